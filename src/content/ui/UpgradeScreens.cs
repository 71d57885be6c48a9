/*
 * Builds the survivor's and the weapons' upgrade screens on a shared frame. Frame makes the
 * backdrop, panel and header and returns the panel as the list; a template then adds a row per
 * upgrade id, hands the rows to its screen component and ties the close button to it. Frame has to
 * run first, as the rows need the list for a parent.
 */
using Whistlestop.Content.Pictures;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Content.UI;

/// <summary>The two benches' screens. The panel lies under the mission and beside the resource counters.</summary>
public static class UpgradeScreens
{
    /// <summary>
    /// The level handed to the rifle's row as levelAvailable; the other guns get 1.
    /// </summary>
    public const int RifleLevel = 4;

    private const float Width = 1340;
    private const float HeaderHeight = 120;
    private const float Gap = 12;

    public static readonly Template<SurvivorUpgradeScreen> Survivor = new("Survivor upgrade screen", root =>
    {
        var (list, close) = Frame(root, Icons.Heart, "Kit bench", "Upgrades last for the whole journey");
        var screen = root.Add(new SurvivorUpgradeScreen
        {
            upgradeResources = [Ids.Items.Scrap, Ids.Items.Gears],
            upgradeElementUis =
            [
                .. Ids.Upgrades.OfSurvivor.Select(id => UpgradeRows.ForSurvivor(list, isFactor: id != Ids.Upgrades.Health)),
            ],
        });
        close.OnClick += screen.Close;
        return screen;
    });

    public static readonly Template<WeaponUpgradeScreen> Weapons = new("Weapon upgrade screen", root =>
    {
        var (list, close) = Frame(root, Icons.Pistol, "Gun bench", "Tap a gun that you own to carry it");
        var screen = root.Add(new WeaponUpgradeScreen
        {
            upgradeResources = [Ids.Items.Scrap, Ids.Items.Gears],
            upgradeElementUis =
            [
                .. Ids.Upgrades.OfWeapons.Select(
                    id => UpgradeRows.ForWeapon(list, levelAvailable: id == Ids.Upgrades.Rifle ? RifleLevel : 1)),
            ],
        });
        close.OnClick += screen.Close;
        return screen;
    });

    private static (RectTransform List, PushButton Close) Frame(
        SceneObject root, Sprite icon, string title, string hint)
    {
        var screen = root.Occupy(Place.Fill());
        // Without a sprite it is a flat patch of colour, here a 55% dim over the whole screen that
        // also stops presses from reaching what lies behind.
        screen.Plate(null, Place.Fill(), UiKit.Well with { A = 0.55f }).Solid();

        var panel = screen.Plate(UiSprites.Panel, Place.Top(0, 0, y: 256));
        var padding = new Padding(UiKit.Margin, UiKit.Margin, Top: 4, Bottom: UiKit.Margin);
        panel.With(new VerticalLayout { Spacing = Gap, Padding = padding, FitsContent = true });

        // As wide as an upgrade row, 1340 - 2 * 24 = 1292, so a new width has to be matched in
        // UpgradeRows. The height leaves out the layout's gap: 108 + 12 puts the first row 120
        // below the header's top.
        var header = panel.Box("Header", Place.Center(Width - 2 * UiKit.Margin, HeaderHeight - Gap));
        var heading = header.Box("Heading", Place.Left(0, 0, x: 16, y: -4));
        heading.Row(spacing: 22);
        heading.Plate(UiSprites.Badge, Place.Center(84, 84)).Image(icon, Place.Center(60, 60));
        heading.Label(title, Lettering.Heavy(56));
        heading.Label(hint, Lettering.Body(28).In(Lettering.Muted)).RectTransform.AnchoredPosition = new(0, -10);

        // The panel doubles as the list: its vertical layout stacks the rows added later under the
        // header.
        return (panel, header.Plate(UiSprites.CloseButton, Place.Right(84, 84, x: 8, y: -4)).Tappable());
    }
}
