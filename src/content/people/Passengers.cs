using Whistlestop.App.Assets;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Vfx;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>The stranded. Each cowers until help is at hand, and leaves in a puff of smoke.</summary>
public static class Passengers
{
    private const float FacingDegrees = 195;

    private static readonly AnimatorGraph Graph = Graphs.Passenger();

    public static Template<Animator> Guard { get; } = Passenger(PassengerModels.Guard);

    public static Template<Animator> Traveller { get; } = Passenger(PassengerModels.Traveller);

    public static Template<Animator> Mechanic { get; } = Passenger(PassengerModels.Mechanic);

    private static Template<Animator> Passenger(Mesh mesh) => new(mesh.Name, root =>
    {
        var body = Body.Build(root, GameLayers.Level, Skeleton.Slim, mesh, Graph);
        body.Model.Transform.LocalRotation = Rotations.Euler(0, FacingDegrees, 0);
        body.Model.Add(new NpcController { vfxAssetContract = Contract.ToInstantiate<VfxAsset>(Puffs.Poof) });

        // The puff also comes unseen while the stop loads, so it is the leaving that makes the sound.
        var leave = root.AddSound(Effects.Poof) + (() => body.Model.SetActive(false));
        body.OnEvents(new() { [PassengerClips.GoneEvent] = leave });
        return body.Animator;
    })
    {
        InjectsFirst = true,
    };
}
