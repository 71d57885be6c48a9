namespace Whistlestop.Platform.Input;

/// <summary>The controls of one finger or of the mouse.</summary>
internal sealed class PointerState(int id, string pressName, bool canHover)
{
    private readonly InputControl _press = new();
    private readonly InputControl _position = new();
    private readonly InputControl _delta = new();
    private readonly InputControl _pressure = new();
    private Vector2? _lastPosition;

    public bool IsPressed => _press.Value.X > 0;

    /// <summary>The latest report, whether or not it has been delivered.</summary>
    public PointerSample LastQueued { get; set; } = new(id, default, false);

    public InputControl? FindControl(string name) => name switch
    {
        "position" => _position,
        "delta" => _delta,
        "pressure" => _pressure,
        _ => name == pressName ? _press : null,
    };

    public void Apply(PointerSample sample, float pressure)
    {
        _press.Value = new Vector2(sample.IsPressed ? 1 : 0, 0);
        _pressure.Value = new Vector2(sample.IsPressed ? pressure : 0, 0);
        _position.Value = sample.Position;
        _delta.Value = sample.Position - (_lastPosition ?? sample.Position);
        _lastPosition = sample.IsPressed || canHover ? sample.Position : null;
    }

    /// <summary>Makes an idle pointer read zero until its next report.</summary>
    public void Rest() => _position.Value = _delta.Value = Vector2.Zero;
}
