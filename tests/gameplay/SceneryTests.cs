/*
 * Checks the scenery around the train: rails, drifting layers, parallax and the puff of a
 * passenger. The train is started with Move and halted with Stop, and motion is judged from
 * positions after a set time. What passes by jumps back in whole repeats, so the tests compare
 * places within one repeat and not the distance travelled.
 */
using Whistlestop.App.Assets;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.World;
using Whistlestop.Tests.Platform;

namespace Whistlestop.Tests.Gameplay;

public sealed class SceneryTests : IDisposable
{
    private readonly Room _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void The_rails_get_up_to_speed_without_a_gap_and_come_to_rest()
    {
        var background = _room.Spawn(Countryside.Build);
        var rails = background.railsController.railsList;
        float Speed()
        {
            // The piece is taken before the step, so both readings belong to the same one even if
            // the step reorders the list.
            var (piece, before) = (rails[1].Transform, rails[1].Transform.Position.X);
            _room.Step();
            return (piece.Position.X - before) / Clock.PhysicsStepSeconds;
        }

        _room.Step();
        background.Move();
        _room.Run(10);
        Assert.Equal(-7, Speed(), 0.07f);
        // The first piece still lies across x = 0 after ten seconds of travel.
        Assert.InRange(rails[0].Transform.Position.X, -Countryside.RailLength, 0);
        Assert.All(
            rails.Zip(rails.Skip(1)), pair => Near.Equal(pair.First.EndPoint.Position, pair.Second.Transform.Position));

        background.Stop();
        _room.Run(1);
        Assert.Equal(0, Speed(), 0.07f);
    }

    [Fact]
    public void What_passes_keeps_pace_with_the_rails_and_only_ever_jumps_by_whole_repeats()
    {
        var background = _room.Spawn(Countryside.Build);
        var (rails, period) = (background.railsController, new Vector2(Countryside.RailLength, 2));
        var snow = _room.Spawn(
            root => root.Add(new Passing { rails = rails, period = period, drift = -Vector2.UnitY }));

        background.Move();
        _room.Run(10.5f);

        // The drift makes −10.5 in 10.5 seconds; less five repeats of 2 that leaves −0.5.
        // IEEERemainder measures to the nearest multiple, so a gap just under a whole repeat also
        // reads as about zero.
        var place = snow.Transform.LocalPosition;
        Assert.InRange(place.X, -period.X, 0);
        Assert.Equal(0, Math.IEEERemainder(place.X - rails.railsList[0].Transform.Position.X, period.X), 0.01);
        Assert.Equal(-0.5f, place.Y, 0.05f);
    }

    [Fact]
    public void One_layer_slides_only_with_the_camera_and_the_other_only_with_the_train()
    {
        var camera = _room.AddCamera(Vector3.Zero);
        var background = _room.Spawn(Countryside.Build);
        _room.Step();
        var scenery = Assert.Single(_room.Shown<BackgroundParallax>());
        float Offset(float factor) => scenery._parallaxLayers[factor].meshRenderer.Material.MainTextureOffset.X;

        camera.Transform.Position = Vector3.UnitX * 10;
        _room.Step();
        Assert.Equal(-0.245f, Offset(0), 1e-4f);
        Assert.Equal(0, Offset(1));

        // The camera now stands still, so layer 0 must keep its −0.245 while the train moves layer
        // 1 alone.
        background.Move();
        _room.Run(1);
        Assert.Equal(-0.245f, Offset(0), 1e-4f);
        Assert.True(Offset(1) > 1);
    }

    [Fact]
    public void Props_keep_their_share_of_a_camera_that_arrives_late()
    {
        var simulated = _room.Spawn(
            root => root.Add(new ParallaxSimulator
            {
                _parallaxPoint = root.Transform,
                _parallaxStrength = 0.75f,
                _parallaxMask = Vector2.UnitX,
            }),
            Vector3.One);
        var camera = _room.AddCamera(new Vector3(8, 8, 0));
        var simple = _room.Spawn(
            root => root.Add(new parallax { cam = camera.SceneObject, Parallax = 0.75f }), Vector3.One);

        // For both props x becomes 1 + 8 × (1 − 0.75) = 3. The camera is just as far up, yet y
        // stays 1.
        _room.Step(2);

        Near.Equal(new Vector3(3, 1, 1), simulated.Transform.Position);
        Near.Equal(new Vector3(3, 1, 1), simple.Transform.Position);
    }

    [Fact]
    public void A_passenger_comes_and_goes_with_a_puff_unless_the_whole_level_goes()
    {
        var puff = new Template<VfxAsset>("Puff", root => root.Add(new VfxAsset { duration = 0.5f }));
        _room.Engine.Catalogue.Add(puff);
        _room.Furnish = level => level.AddChild("Passenger", Vector3.UnitX * 5)
            .Add(new NpcController { vfxAssetContract = Contract.ToInstantiate<VfxAsset>(puff) });
        _room.RunUntil(() => _room.Shown<VfxAsset>().Count == 1);
        Assert.Equal(new Vector3(5, 1, 0), _room.Shown<VfxAsset>()[0].Transform.Position);
        _room.Run(0.6f);
        Assert.Empty(_room.Shown<VfxAsset>());

        var passenger = _room.Shown<NpcController>()[0].SceneObject;
        passenger.SetActive(false);
        Assert.Single(_room.Shown<VfxAsset>());
        passenger.SetActive(true);
        // This outlasts the half-second puff of his return, so none is left over when the load
        // starts.
        _room.Run(1);

        // The next level is built empty, so no new passenger can bring a puff of his own.
        _room.Furnish = null;
        var load = _room.Game.NextLevel();
        // Stopping at the first puff catches one that would have faded before the load was over.
        _room.RunUntil(() => load.IsCompleted || _room.Shown<VfxAsset>().Count > 0);
        Assert.Empty(_room.Shown<VfxAsset>());
    }
}
