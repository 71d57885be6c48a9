using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Purchases;

namespace Whistlestop.Progression.Upgrades;

/// <summary>
/// One level of one upgrade. Its id, number, texts, icon and prices sit under <see cref="StaticsTag"/>, and the
/// values it gives under <see cref="CharactersTag"/>.
/// </summary>
public sealed class UpgradeData : AttributableAsset
{
    /// <summary>0 stands for something not owned yet.</summary>
    public int Level => this.Static<LevelAttribute>()?.Value ?? 0;

    /// <summary>What reaching this level costs, in the order it is paid and shown.</summary>
    public IEnumerable<IPrice> Prices =>
        this.GetAttributes<StaticsTag, PriceAttribute>().Select(attribute => attribute.Price).OfType<IPrice>();

    public override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public override int GetHashCode() => ClassIdentity.HashOf(this);
}
