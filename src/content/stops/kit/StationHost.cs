using Whistlestop.Content.UI;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>
/// The scaffolding of something that the survivor uses by standing at it. Ask it for the views and widgets that the
/// behaviour needs, then <see cref="Run"/> the behaviour on it.
/// </summary>
public sealed class StationHost
{
    /// <summary>The width of the volume.</summary>
    public const float Reach = 1.4f;

    private const float BadgeClearance = 0.45f;
    private const float LowestBadgeY = 2;

    private readonly SceneObject _host;
    private readonly Sprite _icon;
    private readonly Vector3 _badgePosition;

    /// <param name="foot">
    /// Of the model, in the parent's space. It is drawn on the parent's layer, and so are its widgets but for the bar.
    /// </param>
    /// <param name="height">Of the model.</param>
    /// <param name="laneZ">Where the survivor walks past it.</param>
    /// <param name="standX">
    /// How far to the side of the model the survivor stands to use it. The volume is there.
    /// </param>
    /// <param name="lowestBadgeY">Over the foot, the lowest that the badge, the timer and the bar float.</param>
    public StationHost(
        SceneObject parent, string name, Vector3 foot, float height, float laneZ, Sprite icon, float standX = 0,
        float lowestBadgeY = LowestBadgeY)
    {
        // The task arrow points at the host's own position: between the model, which is what a player looks for, and
        // where the survivor stands to use it, so that it marks both the one and the side to stand on. Right over the
        // model it would send the survivor into it, and right over the stand it would mark whoever stands there.
        var top = new Vector3(standX / 2, height, 0);
        var toLane = laneZ - foot.Z;
        _host = parent.AddChild(name, foot + top);
        Foot = _host.AddChild("Foot", -top);
        _host.Layer = GameLayers.SurvivorSensors;
        var waist = new Vector3(standX / 2, 0.75f - height, toLane);
        _host.Add(new BoxCollider { IsTrigger = true, Center = waist, Size = new(Reach, 1, 1) });
        _icon = icon;
        _badgePosition = new(0, MathF.Max(lowestBadgeY, height + BadgeClearance), toLane / 2);
    }

    /// <summary>The parent for whatever is to be seen.</summary>
    public SceneObject Foot { get; }

    /// <param name="view">One of <see cref="Foot"/>'s children, for a badge that comes and goes with it.</param>
    public (CanvasGroup Group, Image Icon) AddBadge(SceneObject? view = null) =>
        Widgets.Badge(view ?? Foot, _badgePosition, _icon);

    public TimerUI AddTimer() => Widgets.Timer(Foot, _badgePosition, _icon);

    public ProgressUI AddProgress() => Widgets.Progress(Foot, _badgePosition, _icon);

    public InteractableObject Run(
        IInteractableBehaviour behaviour, SceneObject? closedView = null, SceneObject? openedView = null) =>
        _host.Add(new InteractableObject { _behaviour = behaviour, closedView = closedView, openedView = openedView });
}
