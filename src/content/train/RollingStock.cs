/*
 * Assembles the whole train under one scene object: locomotive, coach, wagons, wheels, deck,
 * fences, lamps, smoke and sound. Build is the way in. One axle list passes through its helpers,
 * each vehicle appending its wheels, until RunningGear receives it with the coupling rod and a
 * callback for starts and stops. Locomotive stages and wagons are all created up front, and two
 * upgrade handlers hold tables from a level to the objects that belong to it.
 */
using Whistlestop.App.Audio;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Content.Vfx;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The locomotive, the coach and the wagons, at every stage of building.</summary>
internal static class RollingStock
{
    /// <summary>How far inside a car's end its railing stands.</summary>
    private const float RailingInset = 0.24f;

    /// <summary>The middles of the windows that raiders vault through. Benches cover the coach's outer two.</summary>
    private static readonly float[] CoachWindowXs = [-2.93f, -1.07f];
    /// <summary>
    /// Measured from a wagon's rear end, whereas the coach's are positions along the train. Wagon 0
    /// has its rear at −12, so its windows are at −10.82, −9 and −7.18.
    /// </summary>
    private static readonly float[] WagonWindowOffsets = [1.18f, 3, 4.82f];

    /// <summary>
    /// Where along a window raiders hang, from its middle: spread over the opening, so that two slim ones can hang at
    /// its ends at once. The wave keeps a raider off the holds too near one that hangs or has landed there.
    /// </summary>
    private static readonly float[] HoldOffsets = [-0.45f, 0, 0.45f];

    /// <summary>
    /// The other two styles copy this one and override some values, so a new colour, spin or fade
    /// here changes them too. At 3 puffs a second, each living about 2.2 seconds, some 7 hang over
    /// the stack.
    /// </summary>
    private static readonly ParticleStyle IdleSmoke = new()
    {
        PerSecond = 3,
        Seconds = (1.8f, 2.6f),
        Speed = (0.6f, 0.9f),
        SpreadDegrees = 12,
        Size = (0.8f, 1.2f),
        SpinDegreesPerSecond = (-25, 25),
        Acceleration = new Vector3(-0.4f, 0, 0),
        Color = Palette.Cream with { A = 0.6f },
        SizeOverLife = Emitters.Swell,
        AlphaOverLife = Emitters.Dwindle,
    };

    /// <summary>
    /// Denser, though each puff lives less long: 14 a second for about 1.8 seconds keeps some 25 in
    /// the air. The strong pull towards −x lays the plume back over the coach and wagons.
    /// </summary>
    private static readonly ParticleStyle TravelSmoke = IdleSmoke with
    {
        PerSecond = 14,
        Seconds = (1.5f, 2.1f),
        Speed = (1.6f, 2.4f),
        Size = (0.9f, 1.5f),
        Drag = 2.2f,
        Acceleration = new Vector3(-22, 0.3f, 0),
    };

    /// <summary>Blown from the cylinders at every start and stop.</summary>
    private static readonly ParticleStyle Blast = IdleSmoke with
    {
        PerSecond = 0,
        Burst = 16,
        Seconds = (0.7f, 1.5f),
        Speed = (1, 3.5f),
        SpreadDegrees = 100,
        Drag = 2.5f,
        Acceleration = new Vector3(-12, 0.8f, 0),
    };

    /// <summary>Where the panel that sells the next wagon hangs.</summary>
    public static Vector3 BuildSite(int builtWagons) => new(RearX(builtWagons), DeckY + 1.1f, 0);

    public static void Build(SceneObject train, SceneObject whileStopped, RailsController rails)
    {
        // The calls below append to this list. A new vehicle must be given the same one, or
        // RunningGear will not know its wheels.
        List<(Transform Axle, float Radius)> axles = [];
        AddLocomotive(train.AddChild("Locomotive"), axles);
        var coach = train.AddChild("Coach");
        AddCar(coach, TrainModels.Coach, Wheels.OfCoach, CoachWindowXs, axles);
        TrainLight.AddCar(coach, new(CoachRearX, CoachFrontX));
        AddWagons(train, whileStopped, axles);

        var rod = train.AddChild("Coupling rod");
        rod.AddMesh(TrainModels.CouplingRod, Materials.Lit);
        train.Add(new RunningGear
        {
            rails = rails,
            wheels = axles,
            couplingRod = rod.Transform,
            crankRadius = CrankRadius,
            onTravellingChanged = AddSteam(train.AddChild("Steam")),
        });

        // The deck has its full length from the start; the rear fence keeps everyone on what is built.
        train.AddBlock(
            "Deck", GameLayers.Solid, new(new(RearX(Wagons), DeckY - 0.5f, NearZ), new(CoachFrontX, DeckY, FarZ)));
        // Closes the front from x 1.76 to 3 at every level, so it hangs on the train itself and
        // not in the wagons' level table.
        AddEndFence(train, CoachFrontX - RailingInset, CoachFrontX + 1);
    }

    private static void AddLocomotive(SceneObject locomotive, List<(Transform, float)> axles)
    {
        TrainLight.AddLocomotive(locomotive);
        AddWheels(locomotive, Wheels.OfLocomotive, axles);
        // The meshes of all stages are created now, one object for each level from 0 to 5. The
        // wheels and lights added above are outside the table, so they serve every stage.
        locomotive.Add(new UpgradeLevelHandler
        {
            upgradeID = Ids.Upgrades.Locomotive,
            upgradesLevels = Enumerable.Range(0, LocomotiveStages).ToDictionary(
                stage => stage,
                stage => new[]
                {
                    locomotive.AddChild($"Stage {stage}")
                        .AddMesh(TrainModels.Locomotive(stage), Materials.Lit).SceneObject,
                }),
        });
    }

    private static void AddWagons(SceneObject train, SceneObject whileStopped, List<(Transform, float)> axles)
    {
        // The same wagon objects appear under several levels of the table below, while each level
        // has its own build site and rear end. Level 2, for example, lists a site and a rear end
        // at x −18 with wagons 0 and 1; level 0 lists no wagon and ends at the coach's rear, −6.
        var wagons = new SceneObject[Wagons];
        for (var i = 0; i < Wagons; i++)
        {
            var rearX = WagonRearX(i);
            wagons[i] = train.AddChild($"Wagon {i}");
            var windowXs = WagonWindowOffsets.Select(x => rearX + x);
            AddCar(wagons[i], TrainModels.Wagon(i), Wheels.OfWagon(i), windowXs, axles);
            TrainLight.AddCar(wagons[i], new(rearX, rearX + WagonLength));
        }

        // The handler is off during the wave, which takes its panel down and leaves the wagons as they are.
        whileStopped.AddChild("Wagon works").Add(new TrainUpgradeLevelHandler
        {
            upgradeID = Ids.Upgrades.Wagons,
            upgradesLevels = Enumerable.Range(0, Wagons + 1).ToDictionary(
                built => built,
                SceneObject[] (built) =>
                [
                    train.AddChild("Build site", BuildSite(built)), AddRearEnd(train, RearX(built)), .. wagons[..built],
                ]),
        });
    }

    /// <summary>
    /// Groups railing, lamp and fence so that one entry in the level table covers them. The railing
    /// is moved to x and its lamp is placed from there, but the fence is given in train coordinates
    /// and so hangs on the unmoved parent. For x −12 it reaches from −13 to −11.76.
    /// </summary>
    private static SceneObject AddRearEnd(SceneObject train, float x)
    {
        var end = train.AddChild("Rear end");
        var railing = end.AddChild("Railing", new Vector3(x, DeckY, 0));
        railing.AddMesh(TrainModels.EndRailing, Materials.Lit);
        TrainLight.AddTailLamp(railing);
        AddEndFence(end, x - 1, x + RailingInset);
        return end;
    }

    private static void AddEndFence(SceneObject parent, float fromX, float toX) =>
        parent.AddBlock("End", GameLayers.Fences, new(new(fromX, DeckY, NearZ), new(toX, EavesY + 2, FarZ)));

    private static void AddCar(
        SceneObject car, Mesh body, IEnumerable<Wheel> wheels, IEnumerable<float> windowXs,
        List<(Transform, float)> axles)
    {
        car.AddMesh(body, Materials.Lit);
        AddWheels(car, wheels, axles);
        // Each window gives three spawn points: the one at −2.93 gives −3.38, −2.93 and −2.48.
        // That makes 6 on the coach and 9 on each wagon. As children of the car, they belong to
        // the levels that list it.
        foreach (var x in windowXs.SelectMany(x => HoldOffsets.Select(hold => x + hold)))
        {
            car.AddChild("Window", new Vector3(x, DeckY, 0)).Add(new TrainSpawnPoint());
        }
    }

    /// <summary>
    /// The Select is lazy and creates the wheels as AddRange runs through it. Enumerating it a
    /// second time would add a second set to the scene.
    /// </summary>
    private static void AddWheels(SceneObject parent, IEnumerable<Wheel> wheels, List<(Transform, float)> axles) =>
        axles.AddRange(wheels.Select(wheel =>
            (parent.AddChild("Wheel", wheel.Position).AddMesh(wheel.Mesh, Materials.Lit).Transform, wheel.Radius)));

    /// <summary>
    /// Creates the emitters and sounds once and returns a callback that keeps hold of them.
    /// </summary>
    private static Action<bool> AddSteam(SceneObject steam)
    {
        var idle = steam.AddEmitter(Emitters.Smoke, IdleSmoke, StackTop);
        var travel = steam.AddChild("Travel smoke", StackTop)
            .Add(new ParticleEmitter { SharedMaterials = [Emitters.Smoke], Style = TravelSmoke });
        var blast = steam.AddChild("Blast", CylinderCock)
            .Add(new ParticleEmitter { SharedMaterials = [Emitters.Smoke], Style = Blast });
        var whistle = steam.AddSound(Effects.Whistle);
        var rolling = steam.Add(
            new SingleAudioPlayer { _key = Effects.Rolling.Name, _audioSource = steam.Add(new AudioSource()) });

        // Swaps the two stack smokes, stopping one before starting the other. The blast marks both
        // changes, while the whistle sounds only when travel begins.
        return isTravelling =>
        {
            (isTravelling ? idle : travel).Stop();
            (isTravelling ? travel : idle).Play();
            blast.Play();
            rolling.Tasks.Forget(isTravelling ? rolling.Play() : rolling.Stop());
            if (isTravelling)
            {
                whistle();
            }
        };
    }
}
