namespace Whistlestop.Platform.Timing;

/// <summary>A component's routines. All of them stop when its object is deactivated.</summary>
public sealed class Routines
{
    private readonly Component _owner;
    private readonly List<RunningRoutine> _running = [];

    internal Routines(Component owner) => _owner = owner;

    public void Start(Routine routine) => Start(null, routine);

    /// <summary>Runs the first step before it returns. On an inactive object nothing starts.</summary>
    public void Start(string? name, Routine routine)
    {
        if (!_owner.SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        var running = new RunningRoutine(_owner, name, routine);
        _running.RemoveAll(static other => other.IsOver);
        _running.Add(running);
        _owner.Engine.Routines.Start(running);
    }

    public void Restart(string name, Routine routine)
    {
        Stop(name);
        Start(name, routine);
    }

    public void Stop(string name)
    {
        foreach (var running in _running)
        {
            running.IsOver |= running.Name == name;
        }
    }

    public void StopAll()
    {
        foreach (var running in _running)
        {
            running.IsOver = true;
        }
    }
}
