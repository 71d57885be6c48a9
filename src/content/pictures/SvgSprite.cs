/*
 * Turns embedded SVG text into sprites. Load and LoadGreyed both go through Read, which takes the
 * size from the root element and hands the full text to the Picture; greying is done on the text
 * beforehand.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

/// <summary>Makes sprites of the embedded SVG files, each at the size its file declares.</summary>
internal static partial class SvgSprite
{
    private const float GreyBrightness = 0.8f;

    /// <summary>
    /// Any border above 0 also marks the picture as sliced.
    /// </summary>
    public static Sprite Load(string name, float border = 0, bool tiles = false) =>
        new(Read(name, Embedded.Text($"{name}.svg"), tiles, isSliced: border > 0)) { Border = border };

    /// <summary>The same drawing with every <c>#RRGGBB</c> colour turned to a dim grey.</summary>
    public static Sprite LoadGreyed(string name) =>
        new(Read($"{name}-greyed", HexColour().Replace(Embedded.Text($"{name}.svg"), Grey), tiles: false, isSliced: false));

    private static Picture Read(string name, string svg, bool tiles, bool isSliced)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        return new Picture(name, Pixels("width"), Pixels("height"), svg) { Tiles = tiles, IsSliced = isSliced };

        // Accepts plain whole numbers only: "128" works, while "128px" throws a FormatException.
        int Pixels(string attribute) =>
            XmlConvert.ToInt32(root[attribute] ?? throw new InvalidDataException($"{name} has no {attribute}."));
    }

    private static string Grey(Match hex)
    {
        var colour = Color.Hex(uint.Parse(hex.ValueSpan[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        var luma = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        // The cast drops the fraction: pure red has luma 0.3, giving 61.2, so #FF0000 becomes
        // #3D3D3D.
        var level = (byte)(luma * GreyBrightness * byte.MaxValue);
        return $"#{level:X2}{level:X2}{level:X2}";
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();
}
