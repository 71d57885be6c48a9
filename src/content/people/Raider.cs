/*
 * Turns a raider's mesh, gait and numbers into two templates of the same enemy, one for the train
 * and one for a stop. ToKind makes a single animator graph for both, and each template calls Build
 * with its own layer and depth. Build puts together the body, the ragdoll and the EnemyController,
 * then adds the health bar and the handlers that need that controller. The model must have its
 * scale before the ragdoll is built, as the ragdoll copies it.
 */
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Train;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Purchases;

namespace Whistlestop.Content.People;

/// <summary>The recipe for one kind of raider.</summary>
internal sealed class Raider
{
    public const float Radius = 0.27f;

    /// <summary>Clear of the wall even for a model that has been nudged toward the camera.</summary>
    private const float HangingDepth = TrainLayout.FarZ + 0.65f;

    /// <summary>Rises at once, to clear the sill that is a quarter of the way in.</summary>
    private static readonly Curve Jump = new((0, 0), (0.18f, 0.8f), (0.42f, 1.05f), (0.75f, 0.6f), (1, 0));

    public required Mesh Mesh { get; init; }

    public required Gait Gait { get; init; }

    public required int Health { get; init; }

    public required float Damage { get; init; }

    public required float Speed { get; init; }

    /// <summary>
    /// Goes into the animator graph and not to EnemyController, which hears of each blow through
    /// HitEvent.
    /// </summary>
    public required float AttackSeconds { get; init; }

    public required (string Item, int Amount) Reward { get; init; }

    public Skeleton Skeleton { get; init; } = Skeleton.Slim;

    public float Scale { get; init; } = 1;

    public RaiderKind ToKind()
    {
        // A larger model covers more ground with the same stride, so the graph gets the speed at
        // scale 1: 1.9 / 1.2 = 1.58 for the Brute.
        var graph = Graphs.Raider(Mesh.Name, Gait, Speed / Scale, AttackSeconds);
        return new RaiderKind(
            At(GameLayers.Default, DepthAttribute.OnTrain), At(GameLayers.Level, DepthAttribute.InLevel));

        Template<EnemyController> At(int layer, float depth) =>
            new(Mesh.Name, root => Build(root, graph, layer, depth)) { InjectsFirst = true };
    }

    private EnemyController Build(SceneObject root, AnimatorGraph graph, int layer, float depth)
    {
        root.Layer = GameLayers.Raiders;
        var body = Body.Build(root, layer, Skeleton, Mesh, graph);
        body.Model.Transform.LocalScale = new Vector3(Scale);
        var (ragdoll, fallenSkin) = Ragdoll.Build(root, body, Skeleton);
        ragdoll.SceneObject.AddSoundOnEnable(Effects.RaiderDown);

        // The mesh's bounds know nothing of Scale, so the top is multiplied by it before the gap
        // of 0.12 is added.
        var overhead = CharacterParts.AddOverhead(root, Mesh.Bounds.Max.Y * Scale + 0.12f, layer);
        var enemy = root.Add(new EnemyController
        {
            _attributes = CharacterParts.Attributes(
                Health,
                depth,
                new DamageAttribute { _value = Damage },
                new PriceAttribute { _price = new ItemPrice { _itemDataId = Reward.Item, _amount = Reward.Amount } }),
            speed = Speed,
            characterController = root.Add(new CharacterMover { Radius = Radius }),
            animator = body.Animator,
            ragdollController = ragdoll,
            meshRenderer = body.Skin,
            overhead = overhead.Transform,
            breadth = (Mesh.Bounds.Max.X - Mesh.Bounds.Min.X) * Scale,
        });
        body.OnEvents(new() { [RaiderClips.HitEvent] = enemy.OnAttack });

        CharacterParts.AddHealthBar(enemy, overhead, Palette.Danger, showsHealing: false, body.Skin, fallenSkin);
        // The fallen skin is listed with the living one, so that the ragdoll is covered by the
        // same depth handling.
        root.Add(new DepthAttributeHandler
        {
            _attributable = enemy,
            _tag = new CharactersTag(),
            renderers = [body.Skin, body.Shadow, fallenSkin],
        });

        // Hanging is measured from the hands, not the feet. HangingReach is 0.52 + 0.69 = 1.21, or
        // 1.452 at scale 1.2, and taking that off the sill's height above the deck puts the hands
        // on the sill.
        const float sillHeight = TrainLayout.SillY - TrainLayout.DeckY;
        root.Add(new HangAttributeHandler
        {
            _attributable = enemy,
            _tag = new DynamicsTag(),
            animator = body.Animator,
            hangPosition = new Vector3(0, sillHeight - RaiderClips.HangingReach * Scale, HangingDepth),
            jumpCurve = Jump,
        });
        return enemy;
    }
}
