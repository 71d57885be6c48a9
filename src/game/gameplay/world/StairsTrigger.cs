using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.World;

/// <summary>A volume in which characters can climb.</summary>
public sealed class StairsTrigger : Component
{
    /// <summary>Whoever entered last, until they leave: by then they may be on other stairs.</summary>
    private AttributableComponent? _attributable;

    public bool isOnTrain { get; init; }

    /// <summary>Where a climber's feet must stay, for stairs that are climbed straight up.</summary>
    public FlightSteps? steps { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        _attributable = other.SceneObject.Get<AttributableComponent>() ?? _attributable;
        other.OwnersParameter<OnStairsAttribute>()?.SetValue(true, isOnTrain, steps);
    }

    protected override void TriggerExited(Collider other)
    {
        _attributable = other.SceneObject == _attributable?.SceneObject ? null : _attributable;
        other.OwnersParameter<OnStairsAttribute>()?.SetValue(false, false);
    }

    protected override void TriggerLost(Collider other) => TriggerExited(other);

    protected override void Disabled()
    {
        _attributable.OrNull()?.GetAttribute<CharactersTag, OnStairsAttribute>()?.SetValue(false, false);
        _attributable = null;
    }
}
