namespace Whistlestop.Platform.Physics;

/// <summary>
/// Tells triggers and their visitors about each other. Every pair is tested just before it is reported, since an
/// earlier callback may have moved either of them or switched it off.
/// </summary>
internal sealed class TriggerTracker(ColliderIndex colliders, LayerTable layers)
{
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _visitors = [];
    private readonly List<Collider> _entered = [];

    /// <summary>Exits come first. A stay follows on every step inside, the one of the entry too.</summary>
    public void Report()
    {
        colliders.Refresh();
        foreach (var collider in colliders.All)
        {
            if (collider.IsTrigger)
            {
                _triggers.Add(collider);
            }
            else if (collider.IsVisitor || collider.EnteredTriggers.Count > 0)
            {
                _visitors.Add(collider);
            }
        }

        foreach (var visitor in _visitors)
        {
            ReportExits(visitor);
            ReportPresence(visitor);
        }

        _triggers.Clear();
        _visitors.Clear();
    }

    /// <summary>Ends the contacts of a collider that has been switched off, without an exit.</summary>
    public void Forget(Collider collider)
    {
        if (collider.IsTrigger)
        {
            foreach (var visitor in colliders.All)
            {
                visitor.EnteredTriggers.Remove(collider);
            }
        }

        while (collider.EnteredTriggers is [var trigger, ..])
        {
            collider.EnteredTriggers.RemoveAt(0);
            Tell(trigger, Step.TriggerLost, collider);
        }
    }

    private void ReportExits(Collider visitor)
    {
        _entered.AddRange(visitor.EnteredTriggers);
        foreach (var trigger in _entered)
        {
            if (!Touch(trigger, visitor) && visitor.EnteredTriggers.Remove(trigger))
            {
                Tell(trigger, Step.TriggerExited, visitor);
                Tell(visitor, Step.TriggerExited, trigger);
                colliders.Refresh();
            }
        }

        _entered.Clear();
    }

    private void ReportPresence(Collider visitor)
    {
        foreach (var trigger in _triggers)
        {
            if (!Touch(trigger, visitor))
            {
                continue;
            }

            if (!visitor.EnteredTriggers.Contains(trigger))
            {
                visitor.EnteredTriggers.Add(trigger);
                TellBoth(trigger, visitor, Step.TriggerEntered);
            }

            if (visitor.EnteredTriggers.Contains(trigger))
            {
                TellBoth(trigger, visitor, Step.TriggerStayed);
            }

            colliders.Refresh();
        }
    }

    private bool Touch(Collider trigger, Collider visitor) =>
        trigger.ShapeBounds.Overlaps(visitor.ShapeBounds)
        && trigger is { IsLive: true, IsTrigger: true }
        && visitor is { IsLive: true, IsVisitor: true }
        && layers.Touching(trigger.Layer).Contains(visitor.Layer)
        && trigger.SceneObject != visitor.SceneObject
        && trigger.Shape.Overlaps(visitor.Shape);

    // Once a visitor has been reported lost, nobody may go on to hear that it is inside.
    private static void TellBoth(Collider trigger, Collider visitor, Step step)
    {
        var timesDisabled = visitor.TimesDisabled;
        var components = trigger.SceneObject.Components;
        for (var i = 0; i < components.Count && visitor.TimesDisabled == timesDisabled; i++)
        {
            Deliver(components[i], step, visitor);
        }

        if (visitor.TimesDisabled == timesDisabled)
        {
            Tell(visitor, step, trigger);
        }
    }

    private static void Tell(Collider listener, Step step, Collider other)
    {
        var components = listener.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Deliver(components[i], step, other);
        }
    }

    // While a tree is being deactivated, some of its components have yet to get their disable step.
    private static void Deliver(Component component, Step step, Collider other)
    {
        if (component.IsLive && component.SceneObject.IsActiveInHierarchy)
        {
            component.Run(step, other);
        }
    }
}
