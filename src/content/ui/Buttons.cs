using Whistlestop.App.Audio;
using Whistlestop.Content.Pictures;
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

/// <summary>
/// Buttons that give under the finger and click audibly. Add to <c>OnClick</c>, never replace it. Whatever does
/// something is an amber key, greyed while it cannot; only the cross that closes a screen is not.
/// </summary>
internal static class Buttons
{
    /// <summary>How far the top of a key sinks, as the pressed sprites draw it.</summary>
    private const float Travel = 8;

    /// <summary>How far above the sprite's middle the middle of its top lies.</summary>
    private const float Lift = 4;

    /// <summary>How much narrower a flat button gets.</summary>
    private const float Squeeze = 8;

    /// <summary>A raised key. What goes on its top sinks with it, unless it wears the disabled sprite.</summary>
    public static (PushButton Button, Image Face, RectTransform Top) Key(this RectTransform parent, Place place)
    {
        var (raised, sunk) = (UiSprites.Button, UiSprites.ButtonPressed);
        var face = parent.Image(raised, place);
        var top = face.RectTransform.Box("Top", Place.Fill() with { Offset = new Vector2(0, Lift) });
        return (Audible(face.RectTransform, Show), face, top);

        void Show(bool isPressed)
        {
            if (face.Sprite == raised || face.Sprite == sunk)
            {
                face.Sprite = isPressed ? sunk : raised;
            }

            top.AnchoredPosition = new Vector2(0, face.Sprite == sunk ? Lift - Travel : Lift);
        }
    }

    /// <summary>Makes a button of a plate, which shrinks a little while it is pressed.</summary>
    public static PushButton Tappable(this RectTransform plate) => Audible(
        plate, isPressed => plate.Transform.LocalScale = new Vector3(isPressed ? 1 - Squeeze / plate.Size.X : 1));

    // The player is the canvas's: one on the screen itself would be stopped by a button that closes the screen.
    private static PushButton Audible(RectTransform plate, Action<bool> showPress) => plate.Solid().With(new PushButton
    {
        OnPressChanged = showPress,
        OnClick = () =>
            plate.SceneObject.GetInParents<InteractableSingleAudioPlayer>()?._interactable?.PointerClick(default),
    });
}
