using System.Text.Json.Serialization;

namespace Whistlestop.Progression.Items;

/// <summary>An amount of one item: a starting item, a saved entry, a pickup's content or a goal.</summary>
public sealed class ItemParameters(string id, int amount)
{
    public ItemParameters() : this("", 0)
    {
    }

    public string _id { get => Id; init => Id = value; }

    public int _amount { get => Amount; init => Amount = value; }

    [JsonIgnore]
    public string Id { get; private init; } = id;

    [JsonIgnore]
    public int Amount { get; private set; } = amount;

    public void SetAmount(int value) => Amount = value;
}
