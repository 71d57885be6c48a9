using Whistlestop.Content.Pictures;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Content.UI;

/// <summary>
/// A row reads: icon, name and description, present value, next value, buy button. The last two are always there; a
/// row with nothing to sell lays a cover over them.
/// </summary>
internal static class UpgradeRows
{
    private const float Width = 1292;
    private const float Inset = 16;
    private const float ButtonWidth = 290;

    /// <summary>From the row's right edge to the gap between a present value and its arrow.</summary>
    private const float OfferWidth = 464;

    /// <summary>How much further from the button, in pixels, a row of factors sets its values and arrow.</summary>
    private const float FactorShift = 20;

    /// <summary>The flat colour of <see cref="UiSprites.Row"/>.</summary>
    private static readonly Color RowColor = Color.Hex(0x2E394F);

    /// <param name="isFactor">Its figure multiplies something, and reads "×1.2".</param>
    public static UpgradeElementUI ForSurvivor(RectTransform list, bool isFactor)
    {
        var row = list.Plate(UiSprites.Row, Place.Center(Width, 150));
        // A factor is longer by its sign and often by a second decimal: set a little smaller and further from the
        // button, it keeps clear of that.
        (Label, Label, SceneObject)[] values = [isFactor ? Factor(row, size: 36) : Value(row, y: 0, size: 40)];
        return Build(
            row, row.With(new PushButton()), values, wrapWidth: 530, levelAvailable: 1,
            shift: isFactor ? FactorShift : 0);
    }

    public static UpgradeElementUI ForWeapon(RectTransform list, int levelAvailable)
    {
        var row = list.Plate(UiSprites.Row, Place.Center(Width, 176));
        (Label, Label, SceneObject)[] values = [Stat(Icons.Damage, "Damage", y: 28), Stat(Icons.FireRate, "Fire rate", y: -28)];
        return Build(row, row.Tappable(), values, wrapWidth: 380, levelAvailable, EquippedFrame(row));

        (Label, Label, SceneObject) Stat(Sprite icon, string name, float y)
        {
            row.Image(icon, Place.Right(44, 44, x: OfferWidth + 206, y));
            row.Label(name, Lettering.Body(26).In(Lettering.Muted).Left, Place.Right(110, 0, x: OfferWidth + 88, y));
            return Value(row, y, size: 34);
        }
    }

    /// <param name="shift">How much further from the button its values stand, and so its cover reaches.</param>
    private static UpgradeElementUI Build(
        RectTransform row, PushButton button, (Label Before, Label After, SceneObject Arrow)[] values, float wrapWidth,
        int levelAvailable, Image? equipped = null, float shift = 0)
    {
        var icon = row.Plate(UiSprites.Badge, Place.Left(116, 116, x: Inset, y: 2)).Image(null, Place.Center(84, 84));
        var title = row.Box("Title", Place.Left(0, 0, x: 152, y: 35));
        var name = title.Label("", Lettering.Heavy(40));
        var level = title.Label("", Lettering.Heavy(28).In(Palette.Amber));
        level.RectTransform.AnchoredPosition = new Vector2(0, -4);
        var description = row.Label(
            "", Lettering.Body(26).In(Lettering.Muted).Left.Wrapped(wrapWidth), Place.Left(0, 0, x: 152, y: -25));

        var offer = Place.Right(ButtonWidth, 120, x: Inset, y: 2);
        var (buy, face, top) = row.Key(offer);
        var line = top.PriceLine();
        var (first, plus, second) = (line.Price(), line.Label("+", Lettering.Outlined(30)), line.Price());

        var cover = row.Plate(null, Place.Right(OfferWidth - 10 + shift, 128, x: 10, y: 2), RowColor).Solid();
        var max = Notice(row, offer, Icons.Star);
        max.Label("Maxed out", Lettering.Heavy(34).In(Palette.Brass).Left, Place.Left(0, 0, x: 96));
        var locked = Notice(row, offer, Icons.Lock);
        locked.Label("Unlocks at", Lettering.Body(26).In(Lettering.Muted).Left, Place.Left(0, 0, x: 96, y: 20));

        var element = row.With(new UpgradeElementUI
        {
            levelAvailable = levelAvailable,
            button = button,
            selectImage = equipped,
            icon = icon,
            nameLabel = name,
            levelLabel = level,
            descriptionLabel = description,
            beforeValues = [.. values.Select(value => value.Before)],
            afterValues = [.. values.Select(value => value.After)],
            valueArrows = [.. values.Select(value => value.Arrow)],
            buttonImage = face,
            buttonSpriteVariants = [UiSprites.ButtonDisabled, UiSprites.Button, UiSprites.Button],
            priceUis = [first, second],
            buyObject = top.Caption("Buy").Hidden(),
            nextValueObjects = [top.Caption("Buy").Hidden(), plus.Hidden()],
            inactiveObject = cover.Hidden(),
            maxObject = max.Hidden(),
            lockedObject = locked.Hidden(),
            lockedLabel = locked.Label("", Lettering.Heavy(34).Left, Place.Left(0, 0, x: 96, y: -16)),
            layoutGroups = [title.Row(spacing: 16), line.Row(spacing: 12)],
        });
        buy.OnClick += element.OnBuy;
        return element;
    }

    private static (Label Before, Label After, SceneObject Arrow) Value(RectTransform row, float y, float size)
    {
        var arrow = row.Image(UiSprites.ArrowRight, Place.Right(36, 36, x: OfferWidth - 42, y));
        return (
            row.Label("", Lettering.Heavy(size).Right, Place.Right(0, 0, x: OfferWidth + 4, y)),
            row.Label("", Lettering.Heavy(size).In(Palette.Health).Left, Place.Right(0, 0, x: OfferWidth - 52, y)),
            arrow.SceneObject);
    }

    /// <summary>A present and a next value, each after a times sign. Rows lay them out round their figures.</summary>
    private static (Label Before, Label After, SceneObject Arrow) Factor(RectTransform row, float size)
    {
        var arrow = row.Image(UiSprites.ArrowRight, Place.Right(36, 36, x: OfferWidth - 42 + FactorShift));
        var before = row.Box("Present", Place.Right(0, 0, x: OfferWidth + 4 + FactorShift));
        var after = row.Box("Next", Place.Right(0, 0, x: OfferWidth - 52 + FactorShift) with { Pivot = new(0, 0.5f) });
        Label Figure(RectTransform box, Lettering lettering)
        {
            box.Row(spacing: 2);
            box.Label("×", lettering);
            return box.Label("", lettering);
        }

        return (Figure(before, Lettering.Heavy(size)), Figure(after, Lettering.Heavy(size).In(Palette.Health)),
            arrow.SceneObject);
    }

    private static RectTransform Notice(RectTransform row, Place place, Sprite icon)
    {
        var notice = row.Plate(UiSprites.Pill, place, Palette.Ink);
        notice.Image(icon, Place.Left(64, 64, x: 20));
        return notice;
    }

    private static Image EquippedFrame(RectTransform row)
    {
        var frame = row.Image(UiSprites.RowFrame, Place.Fill());
        var tag = frame.RectTransform.Plate(UiSprites.Pill, Place.TopLeft(132, 34, x: 152, y: -8), Palette.Amber);
        tag.Label("Equipped", Lettering.Heavy(24).In(Palette.Ink), Place.Fill());
        frame.Hidden();
        return frame;
    }
}
