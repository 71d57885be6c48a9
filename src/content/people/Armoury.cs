/*
 * Equips the survivor: AddGuns builds the firearms from the Guns table and AddCrowbar builds the
 * melee tool. AddView turns each row into a model with its own damage and fire rate, and the
 * resulting weapons are shared by the attribute handler and the firing controller. Models hang
 * under the holder, while the logic, upgrades and sounds hang under the player's root object. The
 * player needs a WeaponAttribute under CharactersTag before AddGuns runs, because the shot sounds
 * are chosen by it.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Vfx;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Content.People;

/// <summary>The survivor's guns and crowbar.</summary>
internal static class Armoury
{
    /// <summary>
    /// Has to equal the id of a row in Guns, since AddView activates only the view that matches it;
    /// otherwise they would all start inactive.
    /// </summary>
    public const string StartingWeapon = Ids.Upgrades.Pistol;

    /// <summary>Larger than life, to be told apart from across the room.</summary>
    private const float GunScale = 1.18f;

    /// <summary>
    /// Level with the barrel, but at the survivor's back. A bullet passes through whatever it starts in, so from the
    /// muzzle it would miss a raider who stands toe to toe.
    /// </summary>
    private static readonly Vector3 FiringPoint = new(-Raider.Radius - 0.02f, 0.8f, 0);

    // An upgrade level replaces the damage and the fire rate as soon as there is one.
    private static readonly Gun[] Guns =
    [
        new(Ids.Upgrades.Pistol, WeaponModels.Pistol, Effects.PistolShot, Damage: 10, FireRate: 2, FlashSize: 0.6f),
        new(Ids.Upgrades.Sweeper, WeaponModels.Sweeper, Effects.SweeperShot, Damage: 5, FireRate: 6, FlashSize: 0.5f),
        new(Ids.Upgrades.Rifle, WeaponModels.Rifle, Effects.RifleShot, Damage: 30, FireRate: 1, FlashSize: 0.9f, 3),
    ];

    public static WeaponController AddGuns(PlayerController player, SceneObject holder, Animator animator)
    {
        var root = player.SceneObject;
        var weapons = Array.ConvertAll(Guns, gun => AddView(holder, gun));
        root.Add(new WeaponAttributeHandler { _attributable = player, _tag = new CharactersTag(), weapons = weapons });

        // A child of the root and not of the holder, so the point where bullets start does not
        // follow the gun's own movement.
        var controller = root.AddChild("Firing point", FiringPoint).Add(new WeaponController
        {
            playerController = player,
            projectileTemplate = Gunfire.Bullet,
            weaponViews = weapons,
        });
        root.Add(new WeaponAnimationController { weaponController = controller, animator = animator });

        // Upgrades and sounds sit on the survivor, where putting a gun away does not interrupt them.
        foreach (var weapon in weapons)
        {
            // The tag has to be the one AddView files the weapon's attributes under, and the
            // upgrade goes by the same id as the gun.
            root.Add(new UpgradeAttributeHandler
            {
                upgradeIDs = [weapon.ID],
                tag = new CharactersTag(),
                attributableComponent = weapon,
            });
        }

        // The sounds are set up once, keyed by gun id, so that a shot needs only a lookup.
        var reports = Guns.ToDictionary(gun => gun.Id, gun => root.AddSound(gun.Report));
        // The attribute is fetched once but its value is read at each Shooting event, so a change
        // of weapon changes the sound. That value has to be the id of a row in Guns by then, or
        // the lookup throws.
        var equipped = player.GetAttribute<CharactersTag, WeaponAttribute>()!;
        controller.Shooting += () => reports[equipped.Value!]();
        return controller;
    }

    public static (CrowbarController Controller, Renderer View) AddCrowbar(SceneObject hand)
    {
        var crowbar = hand.AddChild("Crowbar");
        crowbar.SetActive(false);
        var controller = crowbar.Add(new CrowbarController
        {
            wallHit = Contract.ToClone(Impacts.Crowbar),
            point = crowbar.AddChild("Claw", new Vector3(0, -0.1f, 0.55f)).Transform,
        });
        return (controller, crowbar.AddMesh(WeaponModels.Crowbar, Materials.Survivor));
    }

    private static Weapon AddView(SceneObject holder, Gun gun)
    {
        var view = holder.AddChild(gun.Id);
        view.Transform.LocalScale = new Vector3(GunScale);
        view.SetActive(gun.Id == StartingWeapon);
        view.AddMesh(gun.Mesh, Materials.Survivor);
        view.Add(new WeaponUpgradeHandler { upgradeID = gun.Id });

        // The flash sits at the foremost point of the mesh along z, so nothing on a gun model may
        // stick out past its barrel. The position is in the mesh's own units, before GunScale.
        var muzzle = new Vector3(0, WeaponModels.BarrelHeight, gun.Mesh.Bounds.Max.Z);
        var flash = Gunfire.AddMuzzleFlash(view, muzzle, gun.FlashSize);
        return view.Add(new Weapon
        {
            _attributes = new()
            {
                {
                    new CharactersTag(),
                    [new DamageAttribute { _value = gun.Damage }, new FireRateAttribute { _value = gun.FireRate }]
                },
            },
            id = gun.Id,
            penetration = gun.Penetration,
            flashParticle = flash,
            viewObjects = [view, flash.SceneObject],
        });
    }

    /// <summary>
    /// One row of the table. Id serves as object name, weapon id, upgrade id and sound key at once,
    /// so a new row gets its view, upgrades and sound without further code.
    /// </summary>
    private sealed record Gun(
        string Id, Mesh Mesh, AudioClip Report, float Damage, float FireRate, float FlashSize, int Penetration = 1);
}
