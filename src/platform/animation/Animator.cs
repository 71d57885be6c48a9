namespace Whistlestop.Platform.Animation;

/// <summary>
/// Plays a graph on its bones, in scaled time. Being disabled leaves the bones as they are, clears the parameters and
/// rewinds the graph.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorParameter, float> _parameters = [];
    private readonly List<AnimatorParameter> _triggers = [];
    private readonly List<string> _events = [];

    private LayerPlayer[] _layers = [];
    private Vector3[] _restPositions = [];

    /// <summary>Without one the animator only keeps its parameters.</summary>
    public AnimatorGraph? Graph { get; init; }

    /// <summary>In the order of the clips' bones, and at rest until the animator is created.</summary>
    public IReadOnlyList<Transform> Bones { get; init; } = [];

    /// <summary>Gets the key of each clip event, with the bones already in that frame's pose.</summary>
    public Action<string>? EventRaised { get; set; }

    public float GetFloat(AnimatorParameter parameter) => _parameters.TryGetValue(parameter, out var value) ? value : 0;

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    public int GetInteger(AnimatorParameter parameter) => (int)GetFloat(parameter);

    public void SetFloat(AnimatorParameter parameter, float value) => _parameters[parameter] = value;

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    /// <summary>A bool that is on until the graph has next moved, so an unused request does not linger.</summary>
    public void SetTrigger(AnimatorParameter parameter)
    {
        if (!GetBool(parameter))
        {
            SetBool(parameter, true);
            _triggers.Add(parameter);
        }
    }

    protected override void Created()
    {
        _restPositions = [.. Bones.Select(bone => bone.LocalPosition)];
        _layers = [.. Graph?.Layers.Select(layer => new LayerPlayer(this, layer)) ?? []];
    }

    protected override void Enabled()
    {
        if (Graph is not null)
        {
            Engine.Animation.Animators.Add(this);
        }
    }

    protected override void Disabled()
    {
        if (Engine.Animation.Animators.Remove(this))
        {
            _parameters.Clear();
            _triggers.Clear();
            Array.ForEach(_layers, static layer => layer.Rewind());
        }
    }

    internal void Advance(float seconds)
    {
        _events.Clear();
        foreach (var layer in _layers)
        {
            layer.Advance(seconds, _events);
        }

        foreach (var trigger in _triggers)
        {
            SetBool(trigger, false);
        }

        _triggers.Clear();
        PoseBones();
        for (var i = 0; i < _events.Count && IsLive; i++)
        {
            Raise(_events[i]);
        }
    }

    private void Raise(string key)
    {
        try
        {
            EventRaised?.Invoke(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void PoseBones()
    {
        for (var i = 0; i < _restPositions.Length; i++)
        {
            var pose = _layers[0].Pose[i];
            for (var layer = 1; layer < _layers.Length; layer++)
            {
                pose = pose.Plus(_layers[layer].Pose[i]);
            }

            var bone = Bones[i];
            bone.LocalPosition = _restPositions[i] + pose.Offset;
            bone.LocalRotation = pose.Rotation;
            bone.LocalScale = pose.Scale;
        }
    }
}
