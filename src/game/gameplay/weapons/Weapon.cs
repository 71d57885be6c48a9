using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Weapons;

/// <summary>One gun: its model, its muzzle flash, and the damage and fire rate that upgrades raise.</summary>
public sealed class Weapon : AttributableComponent
{
    private Quaternion _initialRotation;
    private Quaternion _flipRotation;

    // Looked up on first use, since a gun can be chosen while it is put away and has never been created.
    private DamageAttribute? _damageAttribute;
    private FireRateAttribute? _fireRateAttribute;

    public required string id { get; init; }

    /// <summary>How many characters one bullet may hit.</summary>
    public int penetration { get; init; } = 1;

    public required ParticleEmitter flashParticle { get; init; }

    public required IReadOnlyList<SceneObject> viewObjects { get; init; }

    public string ID => id;

    public int Penetration => penetration;

    public float Damage => (_damageAttribute ??= this.RequireAttribute<CharactersTag, DamageAttribute>()).Value;

    public float FireRate => (_fireRateAttribute ??= this.RequireAttribute<CharactersTag, FireRateAttribute>()).Value;

    public void OnShoot()
    {
        flashParticle.Transform.LocalRotation = Transform.LossyScale.X < 0 ? _flipRotation : _initialRotation;
        flashParticle.Play();
    }

    public void ChangeLayer(int value)
    {
        foreach (var view in viewObjects)
        {
            view.Layer = value;
        }
    }

    protected override void Created()
    {
        _initialRotation = flashParticle.Transform.LocalRotation;
        _flipRotation = _initialRotation * Rotations.About(Vector3.UnitY, 180);
    }
}
