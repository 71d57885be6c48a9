/*
 * Builds the player and the raiders for the gameplay tests out of components alone, with clips
 * that move nothing. Survivor and Enemy each take a bare scene object, hang the controller and its
 * helpers on it, give it attributes through AddParameters and then add the handlers that work on
 * those attributes. Blows travel by animation: the Swing clip raises the hit event, the Animator
 * passes it to the AnimationEventsHandler, and the entry filed there calls the mining handler or
 * the enemy's OnAttack. The entry is filed last, since its target must exist first.
 */
using Whistlestop.App.Assets;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Purchases;

namespace Whistlestop.Tests.Gameplay;

/// <summary>The survivor and an enemy with all their workings, and no looks.</summary>
internal static class Cast
{
    public const int SurvivorHealth = 100;
    public const float SurvivorSpeed = 3;
    public const int EnemyHealth = 30;
    /// <summary>
    /// What a hit takes from the survivor's whole-number health. The attribute in Enemy holds 7.9,
    /// so a test that sees 7 also shows that the fraction is dropped, not rounded up to 8.
    /// </summary>
    public const int EnemyDamage = 7;

    /// <summary>As broad as the slimmer kinds of raider are drawn.</summary>
    public const float EnemyBreadth = 0.6f;

    /// <summary>The blow or the strike lands half-way through.</summary>
    public const float SwingSeconds = 0.6f;

    /// <summary>
    /// Joins the Swing clip to the handlers' event tables: the event raised and the key filed must
    /// be the same text, or a swing plays and hurts nobody.
    /// </summary>
    private const string HitEvent = "Hit";

    private static readonly Material Paint = new("Paint", new Shader("None", "", ""));
    /// <summary>
    /// Its pose callback does nothing, so an idle character's model stays where a test or another
    /// component puts it.
    /// </summary>
    private static readonly AnimationClip Rest = new("Rest", 1, 0, (_, _) => { }) { Loops = true };

    public static MeshRenderer Mesh(SceneObject parent)
    {
        var model = parent.AddChild("Mesh");
        return model.Add(new MeshRenderer { Holder = model.Add(new MeshHolder()), SharedMaterials = [Paint] });
    }

    /// <summary>His pistol fires 10 twice a second; his rifle 10 once a second, through three enemies.</summary>
    public static PlayerController Survivor(SceneObject root)
    {
        root.Layer = Room.SurvivorLayer;
        var (model, gun) = (root.AddChild("Model"), root.AddChild("Gun", Vector3.UnitY / 2));
        // Comes before the Animator, whose EventRaised is bound to this very object; the table
        // inside it is filled further down.
        var events = model.Add(new AnimationEventsHandler());
        var player = root.Add(new PlayerController
        {
            speed = SurvivorSpeed,
            characterController = root.Add(new CharacterMover()),
            animator = model.Add(new Animator { Graph = SurvivorGraph(), EventRaised = events.InvokeEvent }),
            rig = model.Add(new AimRig()),
            cameraTarget = root.AddChild("Camera target").Transform,
            gun = gun.Transform,
            enemiesLayerMask = LayerMask.Of(Room.EnemyLayer),
            wallsLayerMask = LayerMask.Of(Room.SolidLayer),
            interactablesLayerMask = LayerMask.Of(Room.PickupLayer),
        });
        // The speeds of 1 leave a mining swing at its own length, and the pistol is the weapon he
        // starts with.
        AddParameters(
            player,
            SurvivorHealth,
            floor: 1,
            new WeaponAttribute { _value = Campaign.Pistol },
            new CrowbarSpeed { _value = 1 },
            new SearchingSpeed { _value = 1 });
        root.Add(new CharacterProvider { _id = PlayerController.ID, _object = player });

        // One tag serves the handlers below, though AddParameters files the attributes under an
        // instance of its own.
        var (body, tag) = (Mesh(model), new CharactersTag());
        var impact = Campaign.Pooled(effect => effect.Add(new ProjectileHit { viewObjects = [effect] }));
        // The controller and the WeaponAttributeHandler get this same array, so both work on the
        // same two guns.
        Weapon[] weapons = [Gun(gun, Campaign.Pistol, fireRate: 2), Gun(gun, Campaign.Rifle, fireRate: 1, pierces: 3)];
        var weaponController = root.AddChild("Muzzle", Vector3.UnitY / 2).Add(new WeaponController
        {
            IsEnabled = false,
            playerController = player,
            projectileTemplate = new Template<Projectile>("Bullet", bullet => Bullet(bullet, impact)),
            weaponViews = weapons,
        });
        var crowbar = root.AddChild("Crowbar").Add(new CrowbarController { wallHit = impact, point = root.Transform });

        root.Add(new InteractionAttributeHandler { _attributable = player, _tag = tag });
        root.Add(new LootingAttributeHandler { _attributable = player, weapon = gun });
        // OnHit can be bound only once the handler is built, so the entry is filed here and not
        // where the events object is made.
        events._events[HitEvent] =
            root.Add(new MiningAttributeHandler { _attributable = player, weapon = gun, crowbar = crowbar }).OnHit;
        root.Add(new WeaponAttributeHandler { _attributable = player, _tag = tag, weapons = weapons });
        root.Add(new DepthAttributeHandler
        {
            _attributable = player,
            _tag = tag,
            renderers = [body],
            weaponController = weaponController,
        });
        root.Add(new HealthAttributeHandler
        {
            _attributable = player,
            _tag = tag,
            renderers = [body],
            canvasGroup = root.Part<CanvasGroup>(),
            filledImage = root.Part<Image>(),
        });
        root.Add(new DialogueAttributeHandler
        {
            _attributable = player,
            _tag = new DynamicsTag(),
            canvasGroup = root.Part<CanvasGroup>(),
            label = root.Part<Label>(),
            popUpCurve = Curve.Linear,
        });
        return player;
    }

    /// <summary>Drops two Planks.</summary>
    public static EnemyController Enemy(
        SceneObject root, int floor = 1, int health = EnemyHealth, float speed = 2, float breadth = EnemyBreadth)
    {
        // Bullets look for this layer, and it is also the one the survivor's enemy mask names.
        root.Layer = Room.EnemyLayer;
        var model = root.AddChild("Model");
        model.Layer = Room.LevelLayer;
        var events = model.Add(new AnimationEventsHandler());
        // The ragdoll is built within the initializer and paired with the model's hips, which
        // stand one unit above the feet.
        var enemy = root.Add(new EnemyController
        {
            speed = speed,
            characterController = root.Add(new CharacterMover()),
            animator = model.Add(new Animator { Graph = EnemyGraph(), EventRaised = events.InvokeEvent }),
            meshRenderer = model.Add(new SkinnedMeshRenderer { Bones = [], SharedMaterials = [Paint] }),
            ragdollController = Ragdoll(root, model.AddChild("Hips", Vector3.UnitY).Transform),
            overhead = root.AddChild("Overhead", Vector3.UnitY * 2).Transform,
            breadth = breadth,
        });
        AddParameters(
            enemy,
            health,
            floor,
            new DamageAttribute { _value = EnemyDamage + 0.9f },
            new PriceAttribute { _price = new ItemPrice { _itemDataId = Campaign.Planks, _amount = 2 } });
        // The swing, not the decision to attack, does the damage: OnAttack runs 0.3 seconds in, so
        // a survivor who has stepped out of reach by then is not hurt.
        events._events[HitEvent] = enemy.OnAttack;
        // The curve starts and ends at 0 and peaks at 1 half-way, so a vault clears the sill and
        // still brings the model back to its resting height.
        root.Add(new HangAttributeHandler
        {
            _attributable = enemy,
            _tag = new DynamicsTag(),
            animator = enemy.animator,
            jumpCurve = new Curve((0, 0), (0.5f, 1), (1, 0)),
        });
        return enemy;
    }

    /// <summary>
    /// Each copy takes Enemy's defaults: floor 1, full health, speed 2 and the slim breadth.
    /// </summary>
    public static Template<EnemyController> EnemyTemplate(string name) =>
        new(name, root => Enemy(root)) { InjectsFirst = true };

    /// <summary>
    /// Gives both kinds of character the same base set, then what is particular to one. Health
    /// starts full, as value and maximum are the same number. Walking pace is the controller's
    /// speed field; the SpeedAttribute stays at 1 for both.
    /// </summary>
    private static void AddParameters(AttributableComponent who, int health, int floor, params IAttribute[] more) =>
        who.Attributes.Add(
            new CharactersTag(),
            [
                new HealthAttribute { _value = health, _maxValue = health },
                new SpeedAttribute { _value = 1 },
                new FloorAttribute { _value = floor, _maxValue = 9 },
                new DepthAttribute(),
                new OnStairsAttribute(),
                new TargetAttribute(),
                .. more,
            ]);

    /// <summary>
    /// Damage and fire rate are attributes of the gun itself, not of its holder, so the two guns
    /// can differ. A hit of 10 is a third of EnemyHealth.
    /// </summary>
    private static Weapon Gun(SceneObject hand, string id, float fireRate, int pierces = 1)
    {
        var model = hand.AddChild(id);
        // Both guns start hidden, so a search for one must include inactive objects.
        model.SetActive(false);
        var weapon = model.Add(new Weapon
        {
            id = id,
            penetration = pierces,
            flashParticle = model.AddChild("Flash").Add(new ParticleEmitter { SharedMaterials = [Paint] }),
            viewObjects = [model],
        });
        weapon.Attributes.Add(
            new CharactersTag(), new DamageAttribute { _value = 10 }, new FireRateAttribute { _value = fireRate });
        return weapon;
    }

    /// <summary>
    /// The mask leaves out the layer the ragdolls lie on. Flesh and walls share one impact effect.
    /// </summary>
    private static Projectile Bullet(SceneObject root, ObjectInstantiateContract<ProjectileHit> impact) =>
        root.Add(new Projectile
        {
            bloodHits = [impact],
            wallHit = impact,
            mesh = root.AddChild("Mesh"),
            layerMask = LayerMask.Of(Room.EnemyLayer, Room.SolidLayer),
        });

    /// <summary>
    /// The body that takes over at death. Its hips are made at height 0 but paired with the
    /// animated ones, from which they take their pose, so a corpse starts to fall from height 1.
    /// </summary>
    private static RagdollController Ragdoll(SceneObject enemy, Transform hips)
    {
        var root = enemy.AddChild("Ragdoll");
        // Inactive while the enemy lives, so that the loose body plays no part until then.
        root.SetActive(false);
        root.Layer = Room.PickupLayer;
        var ragdoll = root.AddChild("Hips");
        ragdoll.Add(new SphereCollider { Radius = 0.2f });
        return root.Add(new RagdollController
        {
            bonesPairList = [new BonesPair(hips, ragdoll.Transform)],
            rigidbodies = [ragdoll.Add(new Rigidbody { Mass = 10 })],
        });
    }

    /// <summary>
    /// The event's 0.5 is a share of the clip, not seconds: 0.5 of 0.6 puts the blow at 0.3
    /// seconds. A looping swing strikes again on each turn.
    /// </summary>
    private static AnimationClip Swing(bool loops) =>
        new("Swing", SwingSeconds, 0, (_, _) => { }) { Loops = loops, Events = [new AnimationEvent(0.5f, HitEvent)] };

    private static AnimatorGraph SurvivorGraph()
    {
        var idle = new AnimatorState(Rest);
        var mining = new AnimatorState(Swing(loops: true)) { SpeedParameter = AnimationController.CrowbarSpeed };
        // Mining stops as soon as its flag is off, even mid-swing; a looping clip has no end to
        // wait for.
        return new AnimatorGraph("Survivor", new AnimatorLayer(
            idle,
            new Transition(idle, mining, 0, Condition.On(AnimationController.Mining)),
            new Transition(mining, idle, 0, Condition.Off(AnimationController.Mining))));
    }

    private static AnimatorGraph EnemyGraph()
    {
        var idle = new AnimatorState(Rest);
        var attack = new AnimatorState(Swing(loops: false))
        {
            Behaviour = new AttackStateBehaviour { animationCount = 1 },
        };
        // The way back has no condition and waits for the clip's end, so a swing once begun runs
        // its full 0.6 seconds. That needs a clip that does not loop.
        return new AnimatorGraph("Enemy", new AnimatorLayer(
            idle,
            new Transition(idle, attack, 0, Condition.On(AnimationController.Attack)),
            new Transition(attack, idle, 0) { WaitsForEnd = true }));
    }
}
