using System.Buffers.Binary;
using System.Text;

namespace Whistlestop.Platform.UI;

/// <summary>A TrueType face. It knows its own measures, in ems, so text is laid out without a window.</summary>
public sealed class Font : Asset
{
    private const int SegmentedMapFormat = 4;

    private readonly byte[] _data;
    private readonly Dictionary<char, ushort> _glyphs = [];
    private readonly float[] _advances;

    public Font(string name, byte[] data) : base(name)
    {
        _data = data;
        float unitsPerEm = Word(Table("head") + 18);
        CapHeight = Word(Table("OS/2") + 88) / unitsPerEm;

        var metrics = Table("hmtx");
        var metricCount = Word(Table("hhea") + 34);
        _advances = [.. Enumerable.Range(0, metricCount).Select(glyph => Word(metrics + 4 * glyph) / unitsPerEm)];
        ReadCharacterMap();
    }

    /// <summary>The font file, for whoever draws the glyphs.</summary>
    public ReadOnlySpan<byte> Data => _data;

    public float CapHeight { get; }

    /// <summary>0, the missing glyph, for a character that the face lacks.</summary>
    public ushort GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    // The glyphs after the last entry share its advance.
    public float AdvanceOf(ushort glyph) => _advances[Math.Min(glyph, _advances.Length - 1)];

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += AdvanceOf(GlyphOf(character));
        }

        return width;
    }

    private ushort Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(offset));

    private int Offset(int offset) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(offset));

    private int Table(string tag)
    {
        for (var i = 0; i < Word(4); i++)
        {
            var entry = 12 + 16 * i;
            if (Ascii.Equals(_data.AsSpan(entry, 4), tag))
            {
                return Offset(entry + 8);
            }
        }

        throw new InvalidDataException($"{Name} has no {tag} table.");
    }

    private void ReadCharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2))
            .Select(i => maps + Offset(maps + 8 + 8 * i))
            .First(start => Word(start) == SegmentedMapFormat);

        // Four parallel arrays of words: last characters, first characters, deltas, offsets into a list of glyphs.
        var stride = Word(map + 6);
        for (var segment = map + 14; segment < map + 14 + stride; segment += 2)
        {
            var first = Word(segment + 2 + stride);
            var delta = Word(segment + 2 + 2 * stride);
            var listOffset = segment + 2 + 3 * stride;
            for (int code = first; code <= Word(segment) && code < char.MaxValue; code++)
            {
                var glyph = Word(listOffset) == 0 ? code : Word(listOffset + Word(listOffset) + 2 * (code - first));
                _glyphs[(char)code] = (ushort)(glyph == 0 ? 0 : glyph + delta);
            }
        }
    }
}
