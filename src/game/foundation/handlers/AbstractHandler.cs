namespace Whistlestop.Foundation.Handlers;

public abstract class AbstractHandler : Component
{
    public bool _isActive { get => IsActive; init => IsActive = value; }

    /// <summary>A flag for authored events to keep; no handler acts on it.</summary>
    public bool IsActive { get; private set; } = true;

    public virtual void Activate() => IsActive = true;

    public virtual void Deactivate() => IsActive = false;
}
