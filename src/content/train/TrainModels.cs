using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Train;

/// <summary>
/// The train's meshes, each built when first asked for. Unless it says otherwise a mesh is modelled in place, so its
/// object stands at the world's origin.
/// </summary>
public static class TrainModels
{
    private static readonly Lazy<Mesh>[] Locomotives = Series(TrainLayout.LocomotiveStages, LocomotiveModel.Build);
    private static readonly Lazy<Mesh>[] Wagons = Series(TrainLayout.Wagons, CarModels.Wagon);
    private static readonly Lazy<Mesh> LazyCoach = new(CarModels.Coach);
    private static readonly Lazy<Mesh> LazyEndRailing = new(BoardingModels.EndRailing);
    private static readonly Lazy<Mesh> LazyDoorLeaf = new(BoardingModels.DoorLeaf);
    private static readonly Lazy<Mesh> LazyGangway = new(BoardingModels.Gangway);
    private static readonly Lazy<Mesh> LazyTrack = new(TrackModel.Build);
    private static readonly Lazy<Mesh> LazyFirstAidBench = new(BenchModels.FirstAid);
    private static readonly Lazy<Mesh> LazyGunsmithBench = new(BenchModels.Gunsmith);
    private static readonly Lazy<Mesh> LazyCouplingRod = new(Wheels.CouplingRod);

    internal static IEnumerable<Lazy<Mesh>> All =>
    [
        .. Locomotives, .. Wagons, LazyCoach, LazyEndRailing, LazyDoorLeaf, LazyGangway, LazyTrack, LazyFirstAidBench,
        LazyGunsmithBench, LazyCouplingRod,
    ];

    public static Mesh Coach => LazyCoach.Value;

    /// <summary>About the middle of its foot: it goes on the deck at <see cref="TrainLayout.RearX"/>.</summary>
    public static Mesh EndRailing => LazyEndRailing.Value;

    /// <summary>About the middle of its foot: it goes at <see cref="TrainLayout.ShutDoor"/> and slides in x.</summary>
    public static Mesh DoorLeaf => LazyDoorLeaf.Value;

    public static Mesh Gangway => LazyGangway.Value;

    /// <summary>Centred on x = 0; it repeats every <see cref="TrainLayout.TrackLength"/>.</summary>
    public static Mesh Track => LazyTrack.Value;

    /// <summary>About the middle of its foot: it goes at <see cref="TrainLayout.FirstAidBench"/>.</summary>
    public static Mesh FirstAidBench => LazyFirstAidBench.Value;

    /// <summary>About the middle of its foot: it goes at <see cref="TrainLayout.GunsmithBench"/>.</summary>
    public static Mesh GunsmithBench => LazyGunsmithBench.Value;

    /// <summary>
    /// In place for wheels at rest. As they turn by an angle, move it by <see cref="TrainLayout.CrankRadius"/> times
    /// (cosine − 1, sine).
    /// </summary>
    public static Mesh CouplingRod => LazyCouplingRod.Value;

    public static Mesh Locomotive(int stage) => Locomotives[stage].Value;

    /// <summary>Wagon 0 is the one next to the coach.</summary>
    public static Mesh Wagon(int index) => Wagons[index].Value;

    private static Lazy<Mesh>[] Series(int count, Func<int, Mesh> build) =>
        [.. Enumerable.Range(0, count).Select(index => new Lazy<Mesh>(() => build(index)))];
}
