using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Furnishing;

/// <summary>The things at a stop that can be used. They are brighter than the rooms so that they stand out.</summary>
internal static class StationModels
{
    /// <summary>From the gate's post. The arm points along −x, so a quarter turn about −z stands it upright.</summary>
    public static readonly Vector3 GatePivot = new(0, Barriers.PivotY, -0.3f);

    /// <summary>From the key door's frame, whose origin is on the floor in the middle of the lane.</summary>
    public static readonly Vector3 KeyDoorHinge = new(-Barriers.Hinge.X, 0, Barriers.Hinge.Y);

    /// <summary>Aslant across the lane, so that the camera sees its face.</summary>
    public static readonly Quaternion KeyDoorShut = Rotations.Euler(0, Barriers.ShutYaw, 0);

    /// <summary>Swung right back, so that the camera sees an empty frame.</summary>
    public static readonly Quaternion KeyDoorOpen = Rotations.Euler(0, -112, 0);

    private static readonly Lazy<Mesh> LazyGatePost = Sketch.Prop("Gate post", 0, Barriers.GatePost);
    private static readonly Lazy<Mesh> LazyGateArm = new(Barriers.GateArm);
    private static readonly Lazy<Mesh> LazyKeyDoorFrame = Sketch.Prop("Key door frame", 0, Barriers.KeyDoorFrame);
    private static readonly Lazy<Mesh> LazyKeyDoorLeaf = Sketch.Prop("Key door", 0, Barriers.KeyDoorLeaf);
    private static readonly Lazy<Mesh> LazyPadlock = Sketch.Prop("Padlock", 0, Barriers.Padlock);
    private static readonly Lazy<Mesh> LazySlidingDoor = Sketch.Prop("Sliding door", 0, Barriers.SlidingDoor);
    private static readonly Lazy<Mesh> LazySlidingDoorFrame = Sketch.Prop("Door rail", 0, Barriers.SlidingDoorFrame);

    public static StationModel Locker { get; } = new("Locker", 1, 1.7f, Containers.Locker);

    public static StationModel Trunk { get; } = new("Trunk", 1.2f, 0.85f, Containers.Trunk);

    public static StationModel Cabinet { get; } = new("Cabinet", 1.15f, 1.2f, Containers.Cabinet);

    public static StationModel Safe { get; } = new("Safe", 1, 1.15f, Containers.Safe);

    public static StationModel Crates { get; } = new("Crates", 1.45f, 1.35f, Salvage.Crates);

    public static StationModel JunkHeap { get; } = new("Junk heap", 1.5f, 1.3f, Salvage.JunkHeap);

    public static StationModel Lever { get; } = new("Lever", 1, 1.5f, Appliances.Lever);

    public static StationModel MedStation { get; } = new("Med station", 1, 1.65f, Appliances.MedStation);

    /// <summary>About the middle of its foot.</summary>
    public static Mesh GatePost => LazyGatePost.Value;

    /// <summary>About <see cref="GatePivot"/>, 3.2 long. To lay it across the line, turn the post too.</summary>
    public static Mesh GateArm => LazyGateArm.Value;

    /// <summary>2.3 high; it reaches 0.85 to each side in x and in z.</summary>
    public static Mesh KeyDoorFrame => LazyKeyDoorFrame.Value;

    /// <summary>About <see cref="KeyDoorHinge"/>.</summary>
    public static Mesh KeyDoorLeaf => LazyKeyDoorLeaf.Value;

    /// <summary>About the same point as the frame.</summary>
    public static Mesh Padlock => LazyPadlock.Value;

    /// <summary>About the middle of its foot, facing the camera: 1.35 wide, and it opens by as much along +x.</summary>
    public static Mesh SlidingDoor => LazySlidingDoor.Value;

    /// <summary>The doorway and rail, about the same point as the shut door.</summary>
    public static Mesh SlidingDoorFrame => LazySlidingDoorFrame.Value;
}
