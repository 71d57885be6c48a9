/*
 * Builds what a shot looks like: a projectile template with its tracer, and a muzzle flash to hang
 * on a gun. The template's recipe takes its hit effects from Impacts and puts the shared tracer
 * mesh on a child object. The flash goes back to the caller without PlaysOnEnable set, unlike the
 * emitters that Emitters.AddEmitter makes.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Vfx;

public static class Gunfire
{
    private static readonly Mesh Tracer = BuildTracer();
    private static readonly Material TracerMaterial = Materials.Alpha();
    private static readonly Material FlashMaterial = Materials.Alpha(UiSprites.MuzzleFlash.Texture);

    /// <summary>
    /// Impacts.Body is mapped entry by entry, so a look added there reaches the bullet with no
    /// change here.
    /// </summary>
    public static Template<Projectile> Bullet { get; } = new("Bullet", root => root.Add(new Projectile
    {
        bloodHits = [.. Impacts.Body.Select(hit => Contract.ToClone(hit))],
        wallHit = Contract.ToClone(Impacts.Wall),
        mesh = root.AddChild(Tracer.Name).AddMesh(Tracer, TracerMaterial).SceneObject,
        layerMask = LayerMask.Of(GameLayers.Raiders, GameLayers.Solid, GameLayers.Screens),
        speed = 18,
        maxDistance = 7,
    }));

    /// <param name="muzzle">On a gun that points along +z.</param>
    public static ParticleEmitter AddMuzzleFlash(SceneObject gun, Vector3 muzzle, float size)
    {
        // Facing left, the weapon turns the flash about its up axis. With that axis along the barrel, it stays put.
        var flash = gun.AddChild("Flash", muzzle + Vector3.UnitZ * size * 0.22f);
        flash.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        // With a size of 0.5, the flash sits 0.11 ahead of the muzzle and its particles measure
        // 0.35 to 0.5.
        return flash.Add(new ParticleEmitter
        {
            SharedMaterials = [FlashMaterial],
            Style = new ParticleStyle
            {
                Burst = 2,
                Seconds = (0.06f, 0.1f),
                Speed = (0, 1.2f),
                Size = (size * 0.7f, size),
                SpreadDegrees = 8,
                FollowsEmitter = true,
                SizeOverLife = Emitters.Dwindle,
            },
        });
    }

    /// <summary>It lies ahead of the bullet, which starts at the survivor's back, to leave from the gun.</summary>
    private static Mesh BuildTracer()
    {
        const float tail = 0.1f;
        const float head = 0.72f;
        var m = new ModelBuilder();
        m.Cone(new(0, 0, head), new(0, 0, tail), 0.045f, Palette.Amber, 6);
        // The loop variable is a ref, so the colours land in the builder's own vertices and not in
        // copies.
        foreach (ref var vertex in m.Vertices)
        {
            // Runs from 0 at the tail to 1 at the head: a vertex at z 0.41 gets (0.41 - 0.1) /
            // 0.62 = 0.5.
            var heat = Maths.Clamp01((vertex.Position.Z - tail) / (head - tail));
            vertex.Color = Color.Lerp(Palette.Amber with { A = 0 }, Color.Hex(0xFFE27A), heat).Pack();
        }

        // Added after the loop, so the fade leaves the tip's own colour alone.
        m.Ellipsoid(new(0, 0, head), new(0.048f, 0.048f, 0.1f), Color.Hex(0xFFF8DC), 6);
        return m.Build(nameof(Tracer));
    }
}
