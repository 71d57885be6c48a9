namespace Whistlestop.Platform.Input;

/// <summary>Either names an action's composite, or binds one of that composite's parts to a control.</summary>
public sealed record InputBinding
{
    public string? Composite { get; init; }

    public string? Part { get; init; }

    /// <summary>A device and one of its controls, such as "&lt;Mouse&gt;/position".</summary>
    public string? Path { get; init; }

    /// <summary>A binding without a group holds under every mask.</summary>
    public string? Group { get; init; }
}
