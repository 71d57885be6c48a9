using Whistlestop.Content.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Content.Ids.Upgrades;

namespace Whistlestop.Tools.Autoplay;

/// <summary>Decides what to buy and which gun to carry. Each shopper has a gun that it saves up for.</summary>
public sealed class Shopper(Senses senses, string favouriteGun)
{
    /// <summary>How much dearer than a gun or health the lesser upgrades seem.</summary>
    private const float Reluctance = 2.5f;

    /// <summary>How many raiders a rifle shot is hoped to hit.</summary>
    private const float RifleHits = 1.3f;

    /// <summary>Buys only what a mission asks for.</summary>
    public bool IsFrugal { get; set; }

    private UpgradeManager Upgrades => senses.Manager<UpgradeManager>();

    /// <summary>The best one owned, unless that is the one in hand.</summary>
    public string? GunToEquip =>
        OfWeapons.MaxBy(Firepower) is var best && best != senses.Survivor!.Parameter<WeaponAttribute>().Value
            ? best
            : null;

    /// <summary>The key of an upgrade that is wanted and can be paid for.</summary>
    public string? NextPurchase()
    {
        if (senses.OpenGoals.OfType<UpgradeTaskGoal>().FirstOrDefault() is { } required)
        {
            var choice = required.upgradeIDs.Where(key => IsOnSale(key) && CanAfford(key));
            return IsFrugal ? choice.MinBy(Cost) : choice.MinBy(SeemingCost);
        }

        var wish = OfSurvivor.Append(IsUnlocked(favouriteGun) ? favouriteGun : Pistol).Where(IsOnSale)
            .MinBy(SeemingCost);
        return IsFrugal ? null : new[] { wish, Wagons }.OfType<string>().Where(IsOnSale).FirstOrDefault(CanAfford);
    }

    private bool IsUnlocked(string key) => key != Rifle || senses.Level >= UpgradeScreens.RifleLevel;

    private bool IsOnSale(string key) => IsUnlocked(key) && Upgrades.GetNextUpgradeData(key) is not null;

    private IEnumerable<ItemPrice> Prices(string key) =>
        ((UpgradeData)Upgrades.GetNextUpgradeData(key)!).Prices.OfType<ItemPrice>();

    private bool CanAfford(string key) =>
        Prices(key).All(price => senses.Manager<InventoryManager>().ContainsItem(price.ItemDataId, price.Amount));

    private int Cost(string key) => Prices(key).Sum(price => price.Amount);

    private float SeemingCost(string key) => Cost(key) * (key == favouriteGun || key == Health ? 1 : Reluctance);

    private float Firepower(string gun)
    {
        var data = (UpgradeData)Upgrades.GetUpgradeData(gun)!;
        return data.RequireAttribute<CharactersTag, DamageAttribute>().Value
            * data.RequireAttribute<CharactersTag, FireRateAttribute>().Value * (gun == Rifle ? RifleHits : 1);
    }
}
