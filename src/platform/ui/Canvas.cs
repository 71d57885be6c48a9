using Whistlestop.Platform.Rendering;

namespace Whistlestop.Platform.UI;

public enum CanvasSpace
{
    /// <summary>Fills the screen and is drawn last. Its object stays at the origin.</summary>
    Screen,

    /// <summary>Drawn by the cameras that see its object's layer, upright and unmirrored whatever carries it.</summary>
    World,
}

/// <summary>The root of a tree of graphics. Later siblings, and children, are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; init; }

    /// <summary>Higher is drawn later.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// For a world canvas: drawn over whatever its camera drew before it, however near, as a pointer should be.
    /// Otherwise anything nearer hides it.
    /// </summary>
    public bool IsOnTop { get; init; }

    /// <summary>World units to one of the canvas's; on the screen, pixels.</summary>
    public float ScaleFactor => MathF.Abs(Transform.LossyScale.X);

    public Camera? WorldCamera { get; set; }

    /// <summary>Hands over everything that shows, from back to front.</summary>
    public void Paint(ICanvasPainter painter)
    {
        if (AlphaOf(SceneObject) <= 0)
        {
            return;
        }

        var upright = Matrix4x4.CreateScale(Vector3.Abs(Transform.LossyScale));
        upright.Translation = Transform.Position;
        Paint(SceneObject, painter, Transform.WorldToLocal * upright, 1);
    }

    protected override void Enabled() => Engine.Ui.Add(this);

    protected override void Disabled() => Engine.Ui.Remove(this);

    internal Graphic? Raycast(Vector2 screenPoint) => Raycast(SceneObject, new Vector3(screenPoint, 0));

    private static float AlphaOf(SceneObject node) =>
        node.Get<CanvasGroup>() is { IsLive: true } group ? group.Alpha : 1;

    private static bool Belongs(SceneObject child) => child.IsActiveInHierarchy && child.Get<Canvas>() is null;

    private static void Paint(SceneObject node, ICanvasPainter painter, in Matrix4x4 toUpright, float alpha)
    {
        alpha *= AlphaOf(node);
        if (alpha <= 0)
        {
            return;
        }

        if (node.Get<Graphic>() is { IsLive: true, Color.A: > 0 } graphic)
        {
            graphic.Paint(painter, node.Transform.LocalToWorld * toUpright, alpha);
        }

        foreach (var child in node.ChildSpan)
        {
            if (Belongs(child))
            {
                Paint(child, painter, toUpright, alpha);
            }
        }
    }

    private static Graphic? Raycast(SceneObject node, Vector3 point)
    {
        if (AlphaOf(node) <= 0)
        {
            return null;
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Belongs(children[i]) && Raycast(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<Graphic>() is { IsLive: true, TakesPresses: true } graphic && graphic.Covers(point)
            ? graphic
            : null;
    }
}
