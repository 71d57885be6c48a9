namespace Whistlestop.Content.Stops.Kit;

/// <summary>A place on a floor.</summary>
internal readonly record struct Spot(int Floor, float X)
{
    /// <summary>Between the lane and the back wall, where whatever can be used stands.</summary>
    private const float StationZ = -3.8f;

    public float Y => StopLayout.HeightOf(Floor);

    public Vector3 InLane => new(X, Y, StopLayout.LaneZ);

    public Vector3 BesideLane => new(X, Y, StationZ);
}
