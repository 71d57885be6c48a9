/*
 * Lists the kinds of item, tying each id to its icons and to the pickup template it is cloned
 * from; every call to Config builds a new list.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Pictures;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Items;

namespace Whistlestop.Content.Items;

public static class ItemKinds
{
    /// <summary>In the order of the HUD's counters.</summary>
    public static ItemsConfig Config() => new()
    {
        _itemsDatas =
        [
            Kind(Ids.Items.Scrap, Icons.Scrap, Icons.ScrapInactive, Pickups.Scrap),
            Kind(Ids.Items.Planks, Icons.Planks, Icons.PlanksInactive, Pickups.Planks),
            Kind(Ids.Items.Gears, Icons.Gears, Icons.GearsInactive, Pickups.Gears),
            Kind(Ids.Items.Key, Icons.Key, Icons.KeyInactive, Pickups.Key),
        ],
    };

    /// <summary>
    /// The id must be the one the pickup was made with, since the two are given separately. The
    /// inner braces make a single Add call with five attributes, on the collection that the new
    /// ItemData already holds.
    /// </summary>
    private static ItemData Kind(string id, Sprite icon, Sprite inactiveIcon, Template<ItemObject> pickup) => new()
    {
        instantiateContract = Contract.ToClone(pickup),
        _attributes =
        {
            {
                new StaticsTag(), new IdAttribute { _value = id }, new SpriteAttribute { _value = icon },
                new ActiveSpriteAttribute { _value = icon }, new InactiveSpriteAttribute { _value = inactiveIcon }
            },
        },
    };
}
