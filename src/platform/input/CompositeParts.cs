namespace Whistlestop.Platform.Input;

/// <summary>The controls behind a composite's parts. A part with several takes the largest of their values.</summary>
public sealed class CompositeParts
{
    // Part 0 has no controls: it is the index of every part that is not bound.
    private readonly List<InputControl[]> _parts = [[]];

    internal CompositeParts()
    {
    }

    public bool ReadButton(int part) => ReadAxis(part) > 0;

    public float ReadAxis(int part) => ReadVector(part).X;

    public Vector2 ReadVector(int part)
    {
        var largest = Vector2.Zero;
        foreach (var control in _parts[part])
        {
            if (control.Value.LengthSquared() > largest.LengthSquared())
            {
                largest = control.Value;
            }
        }

        return largest;
    }

    /// <returns>The new part's index.</returns>
    internal int Add(IEnumerable<InputControl> controls)
    {
        _parts.Add([.. controls]);
        return _parts.Count - 1;
    }
}
