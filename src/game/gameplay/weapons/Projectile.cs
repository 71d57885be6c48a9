using Whistlestop.App.Assets;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Weapons;

/// <summary>
/// A bullet. It flies straight until it leaves its range, meets a wall or has hit as many as it can pierce.
/// </summary>
public sealed class Projectile : Component
{
    private const float DamageLostPerHit = 0.33f;

    /// <summary>A target nearer than this along x is knocked neither way.</summary>
    private const float LevelTolerance = 1e-5f;

    private readonly RaycastHit[] _cachedHits = new RaycastHit[10];

    // The ray reaches two steps ahead, so it meets a pierced character again on the next frame.
    private readonly List<SceneObject> _pierced = [];

    private Vector3 _initialPosition;
    private Stack<Projectile>? _spent;
    private AssetsManager _assetsManager = null!;
    private CharacterControllerBase _source = null!;
    private float _damage;
    private int _penetration;

    /// <summary>One is picked at random for each hit on a character.</summary>
    public required IReadOnlyList<ObjectInstantiateContract<ProjectileHit>> bloodHits { get; init; }

    public required ObjectInstantiateContract<ProjectileHit> wallHit { get; init; }

    public required SceneObject mesh { get; init; }

    public required LayerMask layerMask { get; init; }

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 10;

    public float maxDistance { get; init; } = 5;

    /// <summary>Fires it from where it stands.</summary>
    /// <param name="spent">Where it goes once it has flown, to be fired again.</param>
    public void Initialize(
        CharacterControllerBase source,
        int layer,
        AssetsManager assetsManager,
        float damage,
        int penetration,
        Stack<Projectile>? spent = null)
    {
        (_source, _assetsManager, _damage, _penetration, _spent) = (source, assetsManager, damage, penetration, spent);
        SceneObject.Layer = mesh.Layer = layer;
        _initialPosition = Transform.Position;
        _pierced.Clear();
    }

    protected override void FrameStep()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        if (Vector3.DistanceSquared(ray.Origin, _initialPosition) > maxDistance * maxDistance)
        {
            End();
            return;
        }

        var step = speed * Clock.Scaled.Delta;
        var count = Engine.Physics.RaycastAll(ray, 2 * step, layerMask, _cachedHits);
        foreach (var hit in _cachedHits.AsSpan(0, count))
        {
            if (!_pierced.Contains(hit.Collider.SceneObject) && !OnHit(hit.Collider, hit.Point))
            {
                End();
                return;
            }
        }

        Transform.Position += ray.Direction * step;
    }

    private void End()
    {
        if (_spent is null)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.SetActive(false);
        _spent.Push(this);
    }

    /// <returns>Whether the bullet flies on.</returns>
    private bool OnHit(Collider hitObject, Vector3 position)
    {
        hitObject.OwnersParameter<TargetAttribute>()?.SetValue(_source);
        if (hitObject.OwnersParameter<HealthAttribute>() is not { } health)
        {
            PlayParticle(position, isBlood: false);
            return false;
        }

        var dx = hitObject.Transform.Position.X - Transform.Position.X;
        var away = MathF.Abs(dx) > LevelTolerance ? Vector3.UnitX * MathF.Sign(dx) : Vector3.Zero;
        var amount = (int)(_damage * (1 - DamageLostPerHit * _pierced.Count));
        health.TakeDamage(amount, away * amount);
        _pierced.Add(hitObject.SceneObject);
        PlayParticle(position, isBlood: true);
        return _pierced.Count < _penetration;
    }

    private void PlayParticle(Vector3 position, bool isBlood) => Tasks.Forget(
        ProjectileHit.Place(_assetsManager, isBlood ? Random.Pick(bloodHits) : wallHit, position, SceneObject.Layer));
}
