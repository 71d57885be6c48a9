namespace Whistlestop.Content.Train;

/// <summary>Where the train's parts are, in world units.</summary>
public static class TrainLayout
{
    public const int LocomotiveStages = 6;
    public const int Wagons = 3;

    public const float GroundY = -0.35f;
    public const float RailTopY = -0.1f;
    public const float DeckY = 1.3f;
    public const float SillY = 2;
    public const float EavesY = 4;

    public const float NearZ = -1.4f;
    public const float FarZ = 1.6f;
    public const float RailZ = 1.1f;

    public const float CoachRearX = -6;
    public const float CoachFrontX = 2;
    public const float WagonLength = 6;
    public const float TrackLength = 8;

    public const float DoorX = -1;
    public const float DoorWidth = 1.5f;
    public const float StepsTopZ = -3;
    public const float StepsFootZ = StepsTopZ - DeckY;

    /// <summary>How far the driving wheels' crank pins are from their axles. At rest they point along +x.</summary>
    public const float CrankRadius = 0.34f;

    /// <summary>The mouth of the stack, the same at every stage.</summary>
    public static readonly Vector3 StackTop = new(7.8f, 4.85f, 0);
    public static readonly Vector3 Headlamp = new(8.95f, 3.6f, 0);
    public static readonly Vector3 CylinderCock = new(8.2f, 0.75f, -1.3f);
    public static readonly Vector3 ShutDoor = new(DoorX, DeckY, NearZ - 0.12f);
    public static readonly Vector3 FirstAidBench = new(-4.6f, DeckY, 1.2f);
    public static readonly Vector3 GunsmithBench = new(1, DeckY, 1.2f);

    /// <summary>From the foot of the end railing.</summary>
    public static readonly Vector3 TailLamp = new(-0.1f, 0.52f, NearZ + 0.2f);

    /// <summary>Wagon 0 is the one next to the coach.</summary>
    public static float WagonRearX(int wagon) => CoachRearX - WagonLength * (wagon + 1);

    /// <summary>Where the deck ends with this many wagons built.</summary>
    public static float RearX(int builtWagons) => WagonRearX(builtWagons - 1);
}
