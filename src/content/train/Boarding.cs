/*
 * Sets up the passage between deck and platform as colliders, triggers and a moving door and
 * gangway. Build puts the side fences, the door and the hinged gangway model on the train itself,
 * but the gangway's colliders under whileStopped, so that they come and go with that object.
 * AddSigns is a call of its own because it needs the train's trigger. Going outward z falls: the
 * deck, NearZ, StepsTopZ, StepsFootZ, then the platform's lane and the backstop behind it.
 */
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Content.UI;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The way on and off: the door, the gangway, and the unseen fences that lead the survivor along it.</summary>
internal static class Boarding
{
    /// <summary>
    /// LeftX and RightX bound the doorway. The gap in the near fence, the door sensor and the
    /// handrails are all measured from them, so they stay in line when the door moves or widens.
    /// </summary>
    private const float LeftX = DoorX - DoorWidth / 2;
    private const float RightX = DoorX + DoorWidth / 2;
    private const float TopY = EavesY + 2;

    /// <summary>The ends of the fenced passage.</summary>
    private const float InnerZ = -1.05f;
    private const float OuterZ = -3.7f;

    private const float BeyondLaneZ = -5.2f;
    private const float ScreenZ = -2.4f;

    public static void Build(SceneObject train, SceneObject whileStopped)
    {
        AddSides(train);
        AddDoor(train);
        AddGangway(whileStopped.AddChild("Gangway"));
        AddGangwayModel(train, whileStopped);
    }

    /// <summary>
    /// Both signs stand over the head of the steps, and their turns of -90 and 90 degrees go with
    /// the down and up of their texts.
    /// </summary>
    public static void AddSigns(SceneObject whileStopped, TrainTrigger trigger)
    {
        var signs = whileStopped.AddChild("Boarding signs");
        signs.Layer = GameLayers.Overlay;
        signs.Add(new BoardingSigns
        {
            train = trigger,
            stepOff = Widgets.Signpost(signs, new(DoorX, 0.75f, StepsTopZ), "Drag down to step off", degrees: -90),
            climbAboard = Widgets.Signpost(signs, new(DoorX, 1.1f, StepsTopZ), "Drag up to board", degrees: 90),
        });
    }

    /// <summary>
    /// The model hangs from the train and not from whileStopped, so it does not vanish along with
    /// that object and Stowable still has something to move.
    /// </summary>
    private static void AddGangwayModel(SceneObject train, SceneObject whileStopped)
    {
        var threshold = new Vector3(DoorX, DeckY, NearZ);
        var hinge = train.AddChild("Gangway hinge", threshold);
        // The mesh is modelled in the train's coordinates. Shifting it back by the threshold
        // leaves it where it was modelled, while the hinge turns about the edge of the deck.
        var model = hinge.AddChild("Model", -threshold);
        model.AddMesh(TrainModels.Gangway, Materials.Lit);
        hinge.Add(new Stowable { outWith = whileStopped, model = model });
    }

    private static void AddSides(SceneObject train)
    {
        var rearX = RearX(Wagons);
        // The near fence comes in two pieces that leave the doorway open between LeftX and RightX.
        // With the far one it keeps the survivor between z -1.05 and 0.8 on the deck.
        train.AddBlock("Near side", GameLayers.Fences, new(new(rearX, DeckY, NearZ), new(LeftX, TopY, InnerZ)));
        train.AddBlock("Near side", GameLayers.Fences, new(new(RightX, DeckY, NearZ), new(CoachFrontX, TopY, InnerZ)));
        train.AddBlock("Far side", GameLayers.Fences, new(new(rearX, DeckY, 0.8f), new(CoachFrontX, TopY, FarZ)));

        // The platform's lane is within the gun's range of the deck.
        train.AddBlock("Screen", GameLayers.Screens, new(new(rearX - 6, 0, ScreenZ), new(12, TopY, ScreenZ + 0.1f)));
    }

    private static void AddDoor(SceneObject train)
    {
        // The two offsets add up to ShutDoor. Splitting them makes the leaf's local position equal
        // TrainDoor.ShutPosition when shut, so TrainDoor need not know where on the train the door
        // is.
        var leaf = train.AddChild("Door", ShutDoor - TrainDoor.ShutPosition).AddChild("Leaf", TrainDoor.ShutPosition);
        leaf.AddMesh(TrainModels.DoorLeaf, Materials.Lit);

        // It stops short of the deck's lane, so that walking past does not open the door.
        var sensor = train.AddVolume(
            "Door sensor", GameLayers.SurvivorSensors, new(new(LeftX, 0, StepsFootZ), new(RightX, EavesY, -0.33f)));
        sensor.SceneObject.Add(new TrainDoor { door = leaf.Transform });
    }

    private static void AddGangway(SceneObject gangway)
    {
        // Not on the stairs layer: the movement's probe then never lifts the survivor, whose feet keep to the steps.
        var volume = new Bounds(new(LeftX - 0.1f, 0, BeyondLaneZ + 0.2f), new(RightX + 0.1f, EavesY, FarZ));
        gangway.AddVolume("Stairs", GameLayers.SurvivorSensors, volume).SceneObject
            .Add(new StairsTrigger { isOnTrain = true });

        gangway.AddBlock("Walkway", GameLayers.Fences, new(new(LeftX, 0, StepsTopZ), new(RightX, DeckY, NearZ)));
        // A square bar turned by 45 degrees serves as the ramp. With a side of DeckY times the
        // root of 2, half its diagonal is DeckY, so its upper edge meets the walkway at deck
        // height and its face comes down to y 0 at StepsTopZ - DeckY. The rest lies below ground
        // or inside the walkway.
        var slope = DeckY * MathF.Sqrt(2);
        AddTilted(gangway, new(DoorX, 0, StepsTopZ), new(2 * DoorWidth, slope, slope), Vector3.UnitX);
        gangway.AddBlock(
            "Backstop", GameLayers.Fences,
            new(new(LeftX - 1, 0, BeyondLaneZ - 0.3f), new(RightX + 1, TopY, BeyondLaneZ)));

        foreach (var (x, outward) in new[] { (LeftX, -1), (RightX, 1) })
        {
            // A post of 1 by 1 on its corner reaches the root of 0.5, about 0.71, to each side.
            // Set that far out, its corner just touches the passage's edge and leaves the full
            // door width free.
            var middle = x + outward * MathF.Sqrt(0.5f);
            // On the left, middle is the smaller x and on the right the larger; Min and Max keep
            // the lower corner first for both.
            var rail = new Bounds(new(Math.Min(x, middle), 0, OuterZ), new(Math.Max(x, middle), TopY, InnerZ));
            gangway.AddBlock("Handrail", GameLayers.Fences, rail);

            // Posts turned on their corners funnel a survivor who is not quite lined up.
            AddTilted(gangway, new(middle, TopY / 2, InnerZ), new(1, TopY, 1), Vector3.UnitY);
            AddTilted(gangway, new(middle, TopY / 2, OuterZ), new(1, TopY, 1), Vector3.UnitY);
        }
    }

    /// <summary>
    /// Expects the block to turn about its own center, which the lengths worked out in AddGangway
    /// depend on.
    /// </summary>
    private static void AddTilted(SceneObject parent, Vector3 center, Vector3 size, Vector3 axis) =>
        parent.AddBlock("Slope", GameLayers.Fences, new(center - size / 2, center + size / 2)).Transform.LocalRotation =
            Rotations.About(axis, 45);
}
