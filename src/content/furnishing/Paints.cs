/*
 * Named colours that the furniture drawings share, so that changing one recolours whatever uses
 * it. Drawings vary them with Shaded, below 1 for darker and above 1 for lighter, instead of
 * adding near copies. Inside a Room they are not final: Fade moves whatever doesn't glow 24 %
 * towards grey and then brightens it by 1.07. Dyes copies eight of these fields, and static fields
 * are set from top to bottom, so it must stay below them.
 */
namespace Whistlestop.Content.Furnishing;

/// <summary>The muted colours of the stops and their furniture.</summary>
internal static class Paints
{
    public static readonly Color Pine = Color.Hex(0xBB9C74);
    public static readonly Color Oak = Color.Hex(0x96724F);
    public static readonly Color Walnut = Color.Hex(0x6C4D3A);
    public static readonly Color Mahogany = Color.Hex(0x7A4A3F);
    public static readonly Color Driftwood = Color.Hex(0x8D8274);
    public static readonly Color Soot = Color.Hex(0x292A31);
    public static readonly Color Iron = Color.Hex(0x4B505C);
    public static readonly Color Slate = Color.Hex(0x6B7482);
    public static readonly Color Tin = Color.Hex(0xA6AEB2);
    public static readonly Color Rust = Color.Hex(0x8F6047);
    public static readonly Color Copper = Color.Hex(0xB47C58);
    public static readonly Color Gilt = Color.Hex(0xBFA368);
    public static readonly Color Linen = Color.Hex(0xE0D7C1);
    public static readonly Color Sand = Color.Hex(0xC4B28E);
    public static readonly Color Burlap = Color.Hex(0xAD9870);
    public static readonly Color Stone = Color.Hex(0x938F88);
    public static readonly Color Clay = Color.Hex(0xA26F5A);
    public static readonly Color Wine = Color.Hex(0x8A4F50);
    public static readonly Color Rose = Color.Hex(0xB18D86);
    public static readonly Color Plum = Color.Hex(0x77627A);
    public static readonly Color Denim = Color.Hex(0x5F748F);
    public static readonly Color Mist = Color.Hex(0x9BAEB2);
    public static readonly Color Sage = Color.Hex(0x939F83);
    public static readonly Color Moss = Color.Hex(0x5A715B);
    public static readonly Color Leaf = Color.Hex(0x6E9059);
    public static readonly Color Ochre = Color.Hex(0xB89A5C);
    public static readonly Color Straw = Color.Hex(0xD9BC6E);
    public static readonly Color Snow = Color.Hex(0xEAF0FA);
    /// <summary>
    /// The lamp post draws its lantern in this under s.Glowing; the colour alone gives no light.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFE3A0);
    /// <summary>
    /// Used both under a glow, for the block instruments' lamps, and without one, for the snowman's
    /// nose.
    /// </summary>
    public static readonly Color Ember = Color.Hex(0xF08F45);

    /// <summary>For books, bottles, luggage and whatever else comes in many colours.</summary>
    public static readonly IReadOnlyList<Color> Dyes = [Wine, Denim, Moss, Ochre, Clay, Plum, Sand, Mist];
}
