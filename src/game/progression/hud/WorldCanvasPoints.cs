using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>Where the parts of a canvas that stands in the world come out on the screen.</summary>
public static class WorldCanvasPoints
{
    /// <summary>A point of the canvas's rectangle, in its own units.</summary>
    public static Vector3 ScreenPointOf(this Camera camera, RectTransform rectTransform, Vector2 point) =>
        camera.WorldToScreenPoint(Vector3.Transform(new Vector3(point, 0), rectTransform.Transform.LocalToWorld));

    /// <summary>What the canvas is about: whoever or whatever it hangs on, or the canvas itself.</summary>
    public static Vector3 ScreenPointOfSubject(this Camera camera, RectTransform rectTransform) =>
        camera.WorldToScreenPoint(rectTransform.Transform.Parent?.Position ?? rectTransform.Transform.Position);
}
