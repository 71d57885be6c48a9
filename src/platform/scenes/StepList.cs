/*
 * Calls one recurring step on the components that override it. Offer queues a component; Run
 * merges the queue in order, drops members no longer live and calls the step on the started rest.
 * The step's flag in ListedFor stays set from offer to drop, which prevents a second listing.
 */
using System.Reflection;

namespace Whistlestop.Platform.Scenes;

/// <summary>The live components that override one recurring step, in execution order.</summary>
internal sealed class StepList(Step step)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _members = [];
    private readonly List<Component> _arrivals = [];

    public void Offer(Component component)
    {
        if ((component.ListedFor & step) == 0 && Overrides(component.GetType()))
        {
            component.ListedFor |= step;
            _arrivals.Add(component);
        }
    }

    public void Run()
    {
        // The list changes only here, so a step may enable, disable or destroy whatever it likes.
        AdmitArrivals();

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsLive)
            {
                component.ListedFor &= ~step;
                continue;
            }

            // Closes gaps in place: of A, B, C with B not live, C moves to index 1 and the tail is
            // cut.
            _members[kept++] = component;
            if (component.IsStarted)
            {
                component.Run(step);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitArrivals()
    {
        foreach (var component in _arrivals)
        {
            var index = _members.Count;
            // Stops at an equal order, so 0 arriving among 0, 0, 5 lands at index 2.
            while (index > 0 && _members[index - 1].ExecutionOrder > component.ExecutionOrder)
            {
                index--;
            }

            _members.Insert(index, component);
        }

        _arrivals.Clear();
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // Finds the method by the step's name, so the two must match.
            var method = type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
