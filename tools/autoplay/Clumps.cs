namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Counts the frames in which two people afoot near the survivor, raiders or a raider and the survivor, stand in one
/// spot: in a still picture of such a frame, one figure is inside another.
/// </summary>
public sealed class Clumps(Senses senses)
{
    /// <summary>People nearer than this along x, on one floor, stand in one spot.</summary>
    private const float OneSpot = 0.3f;
    private const float FloorTolerance = 0.5f;

    /// <summary>Those further from the survivor are off to the side of the picture, or out of it.</summary>
    public const float NearDistance = 6;

    private readonly List<Vector3> _feet = [];

    /// <summary>Frames counted so far, paused ones left out.</summary>
    public int Frames { get; private set; }

    /// <summary>Call after each frame.</summary>
    public void Watch()
    {
        if (!senses.IsPaused && senses.Phase != Phase.Loading && IsSeen())
        {
            Frames++;
        }
    }

    /// <summary>Whether two of those afoot near the survivor stand in one spot, the survivor among them.</summary>
    public bool IsSeen()
    {
        if (senses.Survivor is not { IsAlive: true } survivor)
        {
            return false;
        }

        _feet.Clear();
        _feet.Add(survivor.Position);

        foreach (var raider in senses.Raiders)
        {
            if (!raider.IsHang && Vector3.Distance(raider.Position, survivor.Position) < NearDistance)
            {
                _feet.Add(raider.Position);
            }
        }

        for (var a = 0; a < _feet.Count; a++)
        {
            for (var b = a + 1; b < _feet.Count; b++)
            {
                if (MathF.Abs(_feet[a].X - _feet[b].X) < OneSpot && MathF.Abs(_feet[a].Y - _feet[b].Y) < FloorTolerance)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
