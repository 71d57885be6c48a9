using Whistlestop.Content.Furnishing;
using Whistlestop.Gameplay.Attributes;

namespace Whistlestop.Content.Stops;

/// <summary>What all stops have in common, in world units. The platform's top is at y = 0.</summary>
public static class StopLayout
{
    public const float LaneZ = DepthAttribute.InLevel;
    public const float FrontZ = -6.2f;
    public const float BackZ = RoomSite.WallZ;

    public const float PlatformStartX = -8;
    public const float PlatformFrontZ = -6.4f;
    public const float PlatformBackZ = -4;

    public const float StoreyHeight = 3.2f;
    public const float SlabThickness = 0.3f;
    public const float Headroom = StoreyHeight - SlabThickness;

    /// <summary>An outer wall stands outside its room; a partition takes half its thickness from each side.</summary>
    public const float OuterWallThickness = 0.5f;
    public const float PartitionThickness = 0.24f;

    public const float DoorwayHeight = 2.3f;
    public const float DoorwayFarZ = LaneZ + 0.9f;

    /// <summary>Of the opening that a flight of stairs goes up through.</summary>
    public const float ShaftWidth = 1.5f;

    /// <summary>Floors are counted from 1, which is level with the platform.</summary>
    public static float HeightOf(int floor) => (floor - 1) * StoreyHeight;
}
