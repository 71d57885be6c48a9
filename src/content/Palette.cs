/*
 * Fixes the shared colours once, and the furnishing models take them as they are or through
 * Shaded, so a new value here recolours the lever, the med station, the gate and the doors
 * together.
 */
namespace Whistlestop.Content;

/// <summary>The saturated colours. They are kept for what matters; the surroundings stay muted.</summary>
public static class Palette
{
    public static readonly Color Amber = Color.Hex(0xF2A33A);
    public static readonly Color Teal = Color.Hex(0x1F7A7A);
    public static readonly Color Brass = Color.Hex(0xD9B45B);
    public static readonly Color Danger = Color.Hex(0xD9483B);
    public static readonly Color Ink = Color.Hex(0x1B2230);
    public static readonly Color Cream = Color.Hex(0xF6EEDC);

    /// <summary>
    /// These four share their names with the ids in Ids.Items.
    /// </summary>
    public static readonly Color Scrap = Color.Hex(0x8FC1E8);
    public static readonly Color Planks = Color.Hex(0xD98A45);
    public static readonly Color Gears = Color.Hex(0xB98AF0);
    public static readonly Color Key = Color.Hex(0xFFD84A);
    public static readonly Color Health = Color.Hex(0x6BCB6B);
}
