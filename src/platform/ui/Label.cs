using System.Runtime.InteropServices;

namespace Whistlestop.Platform.UI;

/// <summary>Text whose capitals are centred in the height of its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float LineHeightEms = 1.2f;

    private readonly List<Glyph> _glyphs = [];
    private string _text = "";
    private Rect? _typesetIn;
    private float _typesetSize;

    public string Text
    {
        get => _text;
        set
        {
            if (value != _text)
            {
                (_text, _typesetIn) = (value, null);
                FitIfAsked();
            }
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>Without one, the label only keeps its text.</summary>
    public Font? Font { get; init; }

    /// <summary>The height of the em, in canvas units.</summary>
    public float Size { get; init; } = 32;

    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>Lines break between words to stay within this.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Text that would be wider than this is set smaller.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Whether the rectangle takes the size of the text.</summary>
    public bool FitsText { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The widest line, by the height of all the lines.</summary>
    public Vector2 TextSize => Ems * FittedSize;

    private string Shown => _text.Length > 0 ? _text : Placeholder;

    private float FittedSize => MathF.Min(Size, MaxWidth / Ems.X);

    private Vector2 Ems
    {
        get
        {
            var ems = Vector2.Zero;
            for (var rest = Shown.AsSpan(); Font is not null && !rest.IsEmpty;)
            {
                ems = new Vector2(MathF.Max(ems.X, Font.WidthOf(TakeLine(Font, ref rest))), ems.Y + LineHeightEms);
            }

            return ems;
        }
    }

    protected override void Enabled() => FitIfAsked();

    internal override void Paint(ICanvasPainter painter, in Matrix4x4 toWorld, float alpha)
    {
        if (Font is null || Shown.Length == 0)
        {
            return;
        }

        var rect = RectTransform.Rect;
        if (_typesetIn != rect)
        {
            Typeset(Font, rect);
        }

        var style = new TextStyle(
            Font, _typesetSize, Faded(Color, alpha), OutlineWidth, Faded(OutlineColor, alpha * Color.A));
        painter.Text(CollectionsMarshal.AsSpan(_glyphs), style, toWorld);
    }

    private void FitIfAsked()
    {
        if (FitsText && IsLive)
        {
            RectTransform.Size = TextSize;
        }
    }

    private void Typeset(Font font, Rect rect)
    {
        var size = FittedSize;
        (_typesetIn, _typesetSize) = (rect, size);
        _glyphs.Clear();

        var lineHeight = LineHeightEms * size;
        var baseline = rect.Min.Y + (rect.Size.Y + TextSize.Y - lineHeight - font.CapHeight * size) / 2;
        for (var rest = Shown.AsSpan(); !rest.IsEmpty; baseline -= lineHeight)
        {
            var line = TakeLine(font, ref rest);
            var x = rect.Min.X + Alignment.Lead(rect.Size.X - font.WidthOf(line) * size);
            foreach (var character in line)
            {
                var glyph = font.GlyphOf(character);
                if (character != ' ')
                {
                    _glyphs.Add(new Glyph(glyph, new Vector2(x, baseline)));
                }

                x += font.AdvanceOf(glyph) * size;
            }
        }
    }

    /// <summary>As many words as fit, and at least one. The space or line feed after them is dropped.</summary>
    private ReadOnlySpan<char> TakeLine(Font font, ref ReadOnlySpan<char> rest)
    {
        var length = WordEnd(rest, 0);
        while (length < rest.Length && rest[length] == ' ')
        {
            var longer = WordEnd(rest, length + 1);
            if (font.WidthOf(rest[..longer]) * Size > WrapWidth)
            {
                break;
            }

            length = longer;
        }

        var line = rest[..length];
        rest = rest[Math.Min(length + 1, rest.Length)..];
        return line;

        static int WordEnd(ReadOnlySpan<char> text, int start) =>
            text[start..].IndexOfAny(' ', '\n') is >= 0 and var offset ? start + offset : text.Length;
    }
}
