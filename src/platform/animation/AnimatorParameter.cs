namespace Whistlestop.Platform.Animation;

/// <summary>A parameter's name, hashed once.</summary>
public readonly record struct AnimatorParameter(string Name)
{
    private readonly int _hash = Name.GetHashCode();

    public override int GetHashCode() => _hash;
}
