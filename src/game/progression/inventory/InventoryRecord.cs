using System.Text.Json;
using Whistlestop.Foundation.Database;
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Inventory;

/// <summary>The saved inventory: a list of ids with their amounts.</summary>
internal static class InventoryRecord
{
    private const string IdMember = "_id";
    private const string AmountMember = "_amount";

    /// <summary>Null if it holds a debt, which could put a purchase that a mission asks for out of reach.</summary>
    public static List<ItemParameters>? Parse(JsonElement record)
    {
        List<ItemParameters> entries = [.. Records.Elements(record).Select(ParseEntry)];
        return entries.Any(entry => entry.Amount < 0) ? null : entries;
    }

    public static string Format(IEnumerable<ItemParameters> entries) => Records.FormatList(entries, WriteEntry);

    private static ItemParameters ParseEntry(JsonElement entry) =>
        new(Records.Text(entry.GetProperty(IdMember)), entry.GetProperty(AmountMember).GetInt32());

    private static void WriteEntry(Utf8JsonWriter writer, ItemParameters entry)
    {
        writer.WriteStartTagged<ItemParameters>();
        writer.WriteString(IdMember, entry.Id);
        writer.WriteNumber(AmountMember, entry.Amount);
        writer.WriteEndObject();
    }
}
