using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

/// <summary>
/// One landscape: a sky and three layers, with the colours that suit them. All four stand on the ground line and
/// repeat from left to right.
/// </summary>
public sealed class SceneryPictures
{
    /// <summary>The width of one repeat. A picture's height in the world follows from its proportions.</summary>
    public const float TileWidthUnits = 40;

    public static readonly SceneryPictures Prairie = new("prairie")
    {
        Haze = Color.Hex(0xEFBD94),
        Ground = Color.Hex(0x776A54),
        KeyLight = Color.Hex(0xFFDDB4),
        FillLight = Color.Hex(0x9D94BE),
    };

    public static readonly SceneryPictures Forest = new("forest")
    {
        Haze = Color.Hex(0xD3DDD0),
        Ground = Color.Hex(0x556A57),
        KeyLight = Color.Hex(0xF6F3DC),
        FillLight = Color.Hex(0x9DB8B8),
    };

    public static readonly SceneryPictures Desert = new("desert")
    {
        Haze = Color.Hex(0xF0CEA6),
        Ground = Color.Hex(0xB07858),
        KeyLight = Color.Hex(0xFFF0D2),
        FillLight = Color.Hex(0xA9B8C6),
    };

    public static readonly SceneryPictures Snow = new("snow")
    {
        Haze = Color.Hex(0x587298),
        Ground = Color.Hex(0xA5B6D2),
        KeyLight = Color.Hex(0xDCE4F8),
        FillLight = Color.Hex(0x7386B8),
    };

    private SceneryPictures(string name)
    {
        Sky = SvgSprite.Load($"{name}-sky", tiles: true);
        Far = SvgSprite.Load($"{name}-far", tiles: true);
        Mid = SvgSprite.Load($"{name}-mid", tiles: true);
        Near = SvgSprite.Load($"{name}-near", tiles: true);
    }

    public Sprite Sky { get; }

    public Sprite Far { get; }

    public Sprite Mid { get; }

    public Sprite Near { get; }

    public IEnumerable<Sprite> Layers => [Sky, Far, Mid, Near];

    /// <summary>The sky at the horizon.</summary>
    public required Color Haze { get; init; }

    /// <summary>The near layer's bottom edge.</summary>
    public required Color Ground { get; init; }

    public required Color KeyLight { get; init; }

    public required Color FillLight { get; init; }
}
