/*
 * Records component callbacks for tests. Nearly all of them go through Note, which writes the
 * entry and then runs the action hung on that step, and Take hands the entries over and empties
 * the journal. Probes given the same list write into one journal, where prefixes tell them apart.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform;

/// <summary>Writes each step it gets into a journal, and runs whatever a test has hung on that step.</summary>
internal sealed class Probe(List<string>? journal = null, string prefix = "", int order = 0) : Component
{
    private readonly Dictionary<string, Action> _actions = [];

    public List<string> Journal { get; } = journal ?? [];

    protected override int ExecutionOrder => order;

    public Probe On(string step, Action action)
    {
        // One action per step: a second one for the same step replaces the first.
        _actions[step] = action;
        return this;
    }

    /// <summary>The entries since the last call, or only those among them that are named.</summary>
    public string Take(params string[] only)
    {
        // Matches on the ending, so that "frame" also finds "late.frame".
        var entries = string.Join(' ', Journal.Where(entry => only.Length == 0 || only.Any(entry.EndsWith)));
        // Entries that the filter left out are lost as well.
        Journal.Clear();
        return entries;
    }

    protected override void Created() => Note("created");

    protected override void Enabled() => Note("enabled");

    protected override void Started() => Note("started");

    protected override void PhysicsStep() => Note("physics");

    protected override void FrameStep() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void Disabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    /// <summary>
    /// Runs its action without a journal entry, so a change of parent never shows up in Take.
    /// </summary>
    protected override void HierarchyChanged() => _actions.GetValueOrDefault("reparented")?.Invoke();

    protected override void TriggerEntered(Collider other) => Note("enter");

    protected override void TriggerStayed(Collider other) => Note("stay");

    protected override void TriggerExited(Collider other) => Note("exit");

    protected override void TriggerLost(Collider other) => Note("lost");

    private void Note(string step)
    {
        Journal.Add(prefix + step);
        // Looked up without the prefix, and only after the entry has been written, so an action
        // that throws still leaves its trace.
        _actions.GetValueOrDefault(step)?.Invoke();
    }
}
