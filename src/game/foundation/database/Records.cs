using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Whistlestop.Foundation.Database;

/// <summary>
/// The form of the save records: compact JSON in which every object starts with "$type" and a list is an object with
/// "$values". The tags are only ever written; what is built from a record is for its reader to say, never the file.
/// </summary>
public static class Records
{
    private const string TypeMember = "$type";
    private const string ValuesMember = "$values";

    private static readonly JsonWriterOptions WriterSettings =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The record, or null if the caller is to begin anew: it is missing, damaged or cannot be read.</summary>
    /// <param name="parse">Returns null for values out of range; a wrong shape makes the JSON accessors throw.</param>
    public static T? Read<T>(DatabaseManager database, string key, Func<JsonElement, T?> parse) where T : class
    {
        if (!database.Contain(key))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(database.Provide(key));
            if (parse(document.RootElement) is { } record)
            {
                return record;
            }
        }
        catch (Exception exception) when (DatabaseManager.IsFileFailure(exception))
        {
            database.LeaveUntouched(key, exception);
            return null;
        }
        catch (Exception exception) when (IsMalformed(exception))
        {
            // Set aside below, like a record whose values are out of range.
        }

        database.SetAside(key);
        return null;
    }

    /// <summary>The elements of a list, tagged or plain.</summary>
    public static IEnumerable<JsonElement> Elements(JsonElement list) =>
        (list.ValueKind == JsonValueKind.Array ? list : list.GetProperty(ValuesMember)).EnumerateArray();

    /// <summary>The members of an object, without its tag.</summary>
    public static IEnumerable<JsonProperty> Members(JsonElement table) =>
        table.EnumerateObject().Where(member => member.Name != TypeMember);

    /// <summary>Unlike the JSON accessor, refuses null.</summary>
    public static string Text(JsonElement element) => element.GetString() ?? throw new JsonException();

    public static string FormatList<T>(IEnumerable<T> elements, Action<Utf8JsonWriter, T> writeElement) =>
        Format<List<T>>(writer =>
        {
            writer.WriteStartArray(ValuesMember);
            foreach (var element in elements)
            {
                writeElement(writer, element);
            }

            writer.WriteEndArray();
        });

    public static string FormatTable(IEnumerable<KeyValuePair<string, string>> entries) =>
        Format<Dictionary<string, string>>(writer =>
        {
            foreach (var (name, value) in entries)
            {
                writer.WriteString(name, value);
            }
        });

    /// <summary>Opens an object and writes its tag. The caller adds the members and ends it.</summary>
    public static void WriteStartTagged<T>(this Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString(TypeMember, TagOf(typeof(T)));
    }

    private static string Format<T>(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterSettings))
        {
            writer.WriteStartTagged<T>();
            writeMembers(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static string TagOf(Type type)
    {
        var arguments = type.IsGenericType
            ? $"[{string.Join(',', type.GenericTypeArguments.Select(argument => $"[{TagOf(argument)}]"))}]"
            : "";
        return $"{type.Namespace}.{type.Name}{arguments}, {type.Assembly.GetName().Name}";
    }

    private static bool IsMalformed(Exception exception) => exception
        is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException;
}
