namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Counts the frames in which two people afoot near the survivor, raiders or a raider and the survivor, stand in one
/// spot: in a still picture of such a frame, one figure is inside another. Those in which it is only the survivor
/// walking through a raider are counted apart as well, as the player may run through the crowd.
/// </summary>
public sealed class Clumps(Senses senses)
{
    /// <summary>People nearer than this along x, on one floor, stand in one spot.</summary>
    private const float OneSpot = 0.3f;
    private const float FloorTolerance = 0.5f;

    /// <summary>Those further from the survivor are off to the side of the picture, or out of it.</summary>
    public const float NearDistance = 6;

    /// <summary>Units a second along x: a survivor faster than this walks through, rather than stand in, a raider.</summary>
    private const float WalkingSpeed = 1;

    private readonly List<Vector3> _feet = [];

    /// <summary>Frames counted so far, paused ones left out.</summary>
    public int Frames { get; private set; }

    /// <summary>Of <see cref="Frames"/>, those in which it is only the survivor walking through a raider.</summary>
    public int Passes { get; private set; }

    /// <summary>Call after each frame.</summary>
    public void Watch()
    {
        if (!senses.IsPaused && senses.Phase != Phase.Loading && IsSeen(out var isPass))
        {
            Frames++;
            Passes += isPass ? 1 : 0;
        }
    }

    /// <inheritdoc cref="IsSeen(out bool)"/>
    public bool IsSeen() => IsSeen(out _);

    /// <summary>Whether two of those afoot near the survivor stand in one spot, the survivor among them.</summary>
    /// <param name="isPass">Whether it is only the survivor, walking through one or more.</param>
    public bool IsSeen(out bool isPass)
    {
        isPass = false;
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

        // The survivor is the first.
        var (isSeen, isWalking) = (false, MathF.Abs(survivor.Velocity.X) > WalkingSpeed);
        for (var a = 0; a < _feet.Count; a++)
        {
            for (var b = a + 1; b < _feet.Count; b++)
            {
                if (MathF.Abs(_feet[a].X - _feet[b].X) < OneSpot && MathF.Abs(_feet[a].Y - _feet[b].Y) < FloorTolerance)
                {
                    if (a > 0 || !isWalking)
                    {
                        isPass = false;
                        return true;
                    }

                    (isSeen, isPass) = (true, true);
                }
            }
        }

        return isSeen;
    }
}
