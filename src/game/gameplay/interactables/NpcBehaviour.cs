using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A frightened passenger who calms down in company, then leaves and hands over what they have.</summary>
public sealed class NpcBehaviour : TimedBehaviour
{
    public static readonly AnimatorParameter DisappearingID = new("Disappearing");
    public static readonly AnimatorParameter Scared = new("Scared");

    /// <summary>
    /// Set while the rescuer walks into the passenger as they leave, or stands in them: they go at once.
    /// </summary>
    public static readonly AnimatorParameter Hurried = new("Hurried");

    /// <summary>Nearer than this along x, the two heads meet.</summary>
    private const float TouchingWithin = 0.7f;

    /// <summary>
    /// How far ahead a rescuer coming closer is looked for: the vanish and a frame or two, so that the passenger is
    /// gone before the two meet.
    /// </summary>
    private const float VanishLeadSeconds = 0.2f;

    /// <summary>Longest that the leaving is watched for the rescuer walking in.</summary>
    private const float MostLeavingSeconds = 2;

    /// <summary>
    /// How far the passenger leaps aside as they leave, at most: away from their rescuer, who stands beside them, so
    /// that the leap never rises out of the rescuer's head. Toward the camera they may leap as far again.
    /// </summary>
    public const float LeapUnits = 1;

    /// <summary>
    /// How far behind their rescuer's middle a passenger who leaps toward the camera stays, at the least: further than
    /// the rescuer's body reaches back, so that the two figures do not meet, whoever stands nearer.
    /// </summary>
    private const float BehindRescuer = 0.35f;

    /// <summary>
    /// Kept between the middle of a leaping passenger and a wall: further than their hands and hat reach at the top of
    /// the hop, so that neither sinks into the wall.
    /// </summary>
    private const float WallClearance = 0.55f;

    private static readonly Vector3 Waist = new(0, 0.8f, 0);

    /// <summary>The stops are seen from their open front, along +z.</summary>
    private static readonly Vector3 ToCamera = -Vector3.UnitZ;

    private Vector3 _restPosition;

    /// <summary>Seconds from the start of the leaving to landing from the leap.</summary>
    public required float leapSeconds { get; init; }

    /// <summary>What a leap aside must not pass into.</summary>
    public LayerMask walls { get; init; }

    /// <summary>The values that the rescuer's matching attributes take over.</summary>
    public AttributableContainer? attributeContainer { get; init; }

    public required Animator animator { get; init; }

    public required CanvasGroup iconCanvasGroup { get; init; }

    public override void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager)
    {
        base.Initialize(host, assetsManager, itemsManager, uiManager);
        animator.SetBool(Scared, true);
        _restPosition = animator.Transform.LocalPosition;
    }

    public override void Initiate()
    {
        iconCanvasGroup.Alpha = 0;
        if (!timer.IsActive)
        {
            animator.SetBool(Scared, false);
            base.Initiate();
        }
    }

    public override void Discard()
    {
        animator.SetBool(Scared, true);
        base.Discard();
    }

    public override void Reset()
    {
        Host.Routines.Stop(nameof(LeapAside));
        animator.Transform.LocalPosition = _restPosition;
        iconCanvasGroup.Alpha = 1;
        Discard();
    }

    protected override void OnTimerFinish()
    {
        iconCanvasGroup.Alpha = 0;
        animator.SetTrigger(DisappearingID);
        Host.Routines.Start(nameof(LeapAside), LeapAside(AwayFromRescuer()));
        Finish();
        if (attributeContainer is not null)
        {
            AttributeCopy.All(attributeContainer, _attributable);
        }
    }

    /// <summary>
    /// Away from the rescuer, as far as the walls allow, and never back through them. Hemmed in by a wall, the
    /// passenger hops out toward the camera as well, into the open front of the room, though no further than just
    /// behind the rescuer: a hop of a step or two would leave them at the wall, as if stuck there.
    /// </summary>
    private Vector3 AwayFromRescuer()
    {
        var from = animator.Transform.Position + Waist;
        var rescuer = (_attributable as Component)?.Transform.Position;
        var away = rescuer?.X > from.X ? -Vector3.UnitX : Vector3.UnitX;
        var aside = away * RoomTowards(from, away);
        if (aside.Length() >= LeapUnits / 2)
        {
            return aside;
        }

        var behind = rescuer is { } at ? MathF.Max(from.Z - at.Z - BehindRescuer, 0) : LeapUnits;
        return aside + ToCamera * MathF.Min(RoomTowards(from, ToCamera), behind);
    }

    private float RoomTowards(Vector3 from, Vector3 direction)
    {
        var wall = Host.Engine.Physics.Raycast(new Ray(from, direction), LeapUnits + WallClearance, walls, out var hit);
        return wall ? Math.Max(hit.Distance - WallClearance, 0) : LeapUnits;
    }

    private Routine LeapAside(Vector3 leap)
    {
        var from = animator.Transform.Position;
        var rescuer = _attributable as Component;
        var lastGap = float.NaN;
        for (var elapsed = 0f; elapsed < MostLeavingSeconds && animator.SceneObject.IsActiveInHierarchy;
            elapsed += Host.Clock.Scaled.Delta)
        {
            // Quick off the mark, so that the two figures part at once.
            var t = MathF.Min(elapsed / leapSeconds, 1);
            animator.Transform.Position = from + leap * (1 - (1 - t) * (1 - t));

            // A rescuer who stands still beside the passenger sees them off; one who comes on would walk into them
            // before the vanish is over. Set again each frame while it holds: a trigger lasts one step of the animator,
            // and the first is taken by the start of the leaving.
            var gap = rescuer.Exists()
                ? MathF.Abs(rescuer.Transform.Position.X - animator.Transform.Position.X)
                : float.PositiveInfinity;
            var closing = Host.Clock.Scaled.Delta > 0 ? (lastGap - gap) / Host.Clock.Scaled.Delta : float.NaN;
            if (gap < TouchingWithin || gap - closing * VanishLeadSeconds < TouchingWithin)
            {
                animator.SetTrigger(Hurried);
            }

            lastGap = gap;
            yield return Wait.Frame;
        }
    }
}
