/*
 * Assembles the playable survivor on a scene object supplied by the caller. Build runs in a fixed
 * order: the gun pivot comes first because the body needs its grip, the PlayerController follows
 * because its attributes and rig are read from the finished body, and the handlers come last
 * because they hold the controller. AddEquipment and AddWidgets then hang the tools, effects and
 * overhead display on that same object. The returned controller is the link between all these
 * parts.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Characters;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Content.People;

public static class Survivor
{
    private const int Health = 100;
    private const float Speed = 4.5f;

    /// <summary>The point in the chest that the gun swings about.</summary>
    private static readonly Vector3 GunPivot = new(0, 0.76f, -0.07f);

    /// <summary>
    /// Built from the same Speed that Build gives the controller, so the animation and the movement
    /// agree. It is created once and shared by each survivor that Build makes.
    /// </summary>
    private static readonly AnimatorGraph Graph = Graphs.Survivor(Speed);

    /// <param name="root">In a scene, or in a template that is injected first.</param>
    public static PlayerController Build(SceneObject root, Transform cameraTarget)
    {
        root.Layer = GameLayers.Survivor;
        var (gun, grip) = AddGunPivot(root);
        var body = Body.Build(
            root, GameLayers.Default, Skeleton.Slim, SurvivorModels.Drifter, Graph, grip, Materials.Survivor);
        // The mesh and material attributes start from what the body's skin already wears, so the
        // attributes and the visible outfit agree from the outset. The skin needs at least one
        // material, or the index 0 fails.
        var player = root.Add(new PlayerController
        {
            _attributes = CharacterParts.Attributes(
                Health,
                DepthAttribute.OnTrain,
                new WeaponAttribute { _value = Armoury.StartingWeapon },
                new CrowbarSpeed { _value = 1 },
                new SearchingSpeed { _value = 1 },
                new CharacterAttribute { _value = Skins.Drifter },
                new MeshAttribute { _value = body.Skin.SharedMesh },
                new MaterialAttribute { _value = body.Skin.SharedMaterials[0] }),
            speed = Speed,
            characterController = root.Add(new CharacterMover { Radius = 0.3f }),
            animator = body.Animator,
            cameraTarget = cameraTarget,
            cameraDistance = 0.42f,
            enemiesLayerMask = LayerMask.Of(GameLayers.Raiders),
            interactablesLayerMask = LayerMask.Of(GameLayers.Pickups),
            wallsLayerMask = GameLayers.Cover,
            gun = gun,
            rig = AddRig(body),
        });
        root.Add(new CharacterProvider { _id = PlayerController.ID, _object = player });
        // Gets the same renderer whose mesh and material seeded the attributes above.
        root.Add(new CharacterAttributeHandler { _attributable = player, _armsMeshRenderer = body.Skin });
        root.Add(new InteractionAttributeHandler { _attributable = player, _tag = new CharactersTag() });
        root.Add(new UpgradeAttributeHandler
        {
            upgradeIDs = [.. Ids.Upgrades.OfSurvivor],
            tag = new CharactersTag(),
            attributableComponent = player,
        });

        var hurt = root.AddSound(Effects.Hurt);
        // Relies on the attributes built above holding a HealthAttribute under CharactersTag;
        // without one, the null would surface here as an exception.
        player.GetAttribute<CharactersTag, HealthAttribute>()!.TakingDamage += _ => hurt();

        AddEquipment(player, body);
        AddWidgets(player, body);
        return player;
    }

    /// <summary>
    /// Returns the outer pivot for the controller to turn, and the grip beneath the correcting
    /// child. At rest the pivot sends local z to world +x and local x to world -y; the child's up
    /// is the pivot's -x, which comes out as world +y, so the gun points sideways and stands
    /// upright.
    /// </summary>
    private static (Transform Gun, Transform Grip) AddGunPivot(SceneObject root)
    {
        // The game points the pivot with its up toward the camera; the roll stands the gun upright again.
        var gun = root.AddChild("Gun", GunPivot);
        gun.Transform.LocalRotation = Rotations.Look(Vector3.UnitX, -Vector3.UnitZ);
        var upright = gun.AddChild("Upright");
        upright.Transform.LocalRotation = Rotations.Look(Vector3.UnitZ, -Vector3.UnitX);
        return (gun.Transform, upright.AddChild(nameof(Bone.Grip), new Vector3(0, 0, 0.33f)).Transform);
    }

    private static AimRig AddRig(Body body)
    {
        // A child of the right hand, so the left arm's target travels with the hand that holds the
        // gun.
        var support = body[Bone.RightHand].AddChild("Support", new Vector3(-0.05f, -0.01f, 0.085f));

        // Along the barrel, but a little toward the camera so that the face still shows.
        var heading = body[Bone.Grip].Parent!.AddChild("Gaze").Transform;
        // The heading is a sibling of Grip, not its child: it turns with the gun, but the recoil
        // clip, which displaces Grip itself, doesn't jerk the gaze.
        heading.LocalRotation = Rotations.Euler(-3, 28, 0);
        return body.Model.Add(new AimRig
        {
            Arms =
            [
                new RigArm(body[Bone.RightHand].Transform, body[Bone.Grip].Transform, new Vector3(0.5f, -1, -0.2f)),
                new RigArm(body[Bone.LeftHand].Transform, support.Transform, new Vector3(-0.5f, -1, 0)),
            ],
            Gaze = (body[Bone.Head].Transform, heading),
            ReleasedBy = AnimationController.Dead,
        });
    }

    private static void AddEquipment(PlayerController player, Body body)
    {
        var root = player.SceneObject;
        var guns = body[Bone.RightHand].AddChild("Guns");
        var weaponController = Armoury.AddGuns(player, guns, body.Animator);
        var (crowbar, crowbarView) = Armoury.AddCrowbar(body[Bone.RightHand]);

        root.Add(new LootingAttributeHandler { _attributable = player, weapon = guns });
        // Kept in a variable because its OnHit is bound to the strike event below.
        var mining = root.Add(new MiningAttributeHandler { _attributable = player, weapon = guns, crowbar = crowbar });
        root.Add(new DepthAttributeHandler
        {
            _attributable = player,
            _tag = new CharactersTag(),
            renderers = [body.Skin, body.Shadow, crowbarView],
            weaponController = weaponController,
        });
        // The renderers are copied into a list at this moment, so this must follow the adding of
        // the guns and crowbar; a renderer added later would not be in it. Inactive ones are
        // included so that a weapon not in hand is covered too.
        root.Add(new SeenThroughFade
        {
            renderers = [.. body.Model.GetAllInChildren<Renderer>(includeInactive: true)],
            trainLayer = GameLayers.Default,
        });
        // The keys are the constants that SurvivorClips puts into its clips, so the blow and the
        // rummaging sound keep time with the animation.
        body.OnEvents(new()
        {
            [SurvivorClips.StrikeEvent] = mining.OnHit,
            [SurvivorClips.RummageEvent] = root.AddSound(Effects.Rummage),
        });
    }

    private static void AddWidgets(PlayerController player, Body body)
    {
        var root = player.SceneObject;
        var overhead = CharacterParts.AddOverhead(root, height: 1.75f, GameLayers.Overlay);
        CharacterParts.AddHealthBar(player, overhead, Palette.Health, showsHealing: true, body.Skin);

        var (bubble, line) = Widgets.Bubble(overhead, new Vector3(0, 0.12f, 0), ClearOfReadouts.SpeechBubbleId);
        // The pop-up curve starts at 0.5, overshoots to 1.08 at 0.6 and settles at 1 by 0.9.
        root.Add(new DialogueAttributeHandler
        {
            _attributable = player,
            _tag = new DynamicsTag(),
            charTime = 0.07f,
            canvasGroup = bubble,
            label = line,
            popUpCurve = new Curve((0, 0.5f), (0.6f, 1.08f), (0.9f, 1)),
        });

        // Beside the shoulders: above the head the bubble would hide them, and higher they would rise into the
        // widgets over whatever is being used.
        var popups = Widgets.PopupAnchor(overhead, new Vector3(1, -0.6f, 0));
        var popup = Contract.ToClone(WidgetTemplates.ItemPopup, popups);
        root.Add(new CharacterInventoryHandler { itemUIContract = popup });
    }
}
