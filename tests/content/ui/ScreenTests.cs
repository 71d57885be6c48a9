/*
 * Checks the upgrade screens, HUD readouts, world-space badges and tutorial by what a player would
 * see or hear. Each test builds its own ScreenRig, so purchases and spawned objects don't carry
 * over, then opens a screen or spawns widgets, lets frames pass and compares alphas, label texts,
 * raycast hits or manager state. Tests of things placed in the world also spawn a camera, register
 * it as the main one and turn screen points into world positions through it. The number of frames
 * before a reading is often part of the check: a single step asks for an instant change, half a
 * second for a finished fade.
 */
using Whistlestop.App.Input;
using Whistlestop.Content;
using Whistlestop.Content.Config;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Tests.Content.UI.ScreenRig;
using World = Whistlestop.Content.UI.Widgets;

namespace Whistlestop.Tests.Content.UI;

public sealed class ScreenTests
{
    private const string Health = Ids.Upgrades.Health;

    /// <summary>
    /// The rig holds 50 Scrap and 5 Gears. The cases are a price in Scrap alone, one that takes the
    /// very last Gear, and one that is a single Gear short, where the Scrap must stay untouched
    /// although there is enough of it.
    /// </summary>
    [Theory]
    [InlineData(20, 0, true)]
    [InlineData(20, 5, true)]
    [InlineData(20, 6, false)]
    public void Every_row_sells_by_its_button_with_one_price_and_with_two(int scrap, int gears, bool isAffordable)
    {
        // A new rig for each row gives each purchase the full purse. Only the row under test has
        // upgrade data, while the screen is still given all the ids, so that index is the row's
        // real place.
        foreach (var (index, id) in Ids.Upgrades.OfSurvivor.Index())
        {
            using var rig = new ScreenRig(new() { [id] = [Level(1), Level(2, scrap, gears)] });
            var screen = rig.Show<SurvivorUpgradeScreen>(7);
            screen.Initialize([.. Ids.Upgrades.OfSurvivor]);

            rig.Tap(screen.upgradeElementUis[index].buttonImage);

            // After a sale the upgrade is at level 2 and 30 Scrap are left; after a refusal it is
            // still at level 1 with 50.
            Assert.Equal(isAffordable ? 2 : 1, ((UpgradeData)rig.Upgrades.GetUpgradeData(id)!).Level);
            Assert.Equal(isAffordable ? 50 - scrap : 50, rig.Inventory.AmountOf(Ids.Items.Scrap));
        }
    }

    [Fact]
    public void A_row_at_its_last_level_covers_its_button_and_the_stale_next_value()
    {
        // With two levels and a price within the purse, one tap takes the row to its last level.
        using var rig = new ScreenRig(new() { [Health] = [Level(1), Level(2, scrap: 10)] });
        var screen = rig.Show<SurvivorUpgradeScreen>(7);
        screen.Initialize([Health]);
        var row = screen.upgradeElementUis[0];

        rig.Tap(row.buttonImage);

        // The raycast gives what lies on top at a point. Getting the row's inactiveObject at the
        // centre of both graphics shows that it hides the old next value and also takes the taps
        // meant for the button.
        Assert.All<Graphic>(
            [row.buttonImage, row.afterValues[0]],
            graphic => Assert.Same(
                row.inactiveObject, rig.Engine.Ui.Raycast(graphic.RectTransform.Center.AsVector2())?.SceneObject));
    }

    [Fact]
    public void A_gun_that_is_not_owned_yet_says_what_it_will_do_rather_than_compare_it_with_nothing()
    {
        // These are the game's own tables, so the figures expected below change whenever the
        // balance does.
        using var rig = new ScreenRig(UpgradeTables.Config()._upgradeDatas);
        var screen = rig.Show<WeaponUpgradeScreen>(7);
        screen.Initialize([.. Ids.Upgrades.OfWeapons], new AttributableContainer());
        rig.Step(2);

        // The pistol is owned, the sweeper is for sale, and the rifle is still locked on the first level.
        Assert.Equal(
            [
                "10 → 12, 2 → 2.3, Level 1, Buy",
                "5, 5.5, Buy",
                "28, 1, Unlocks at Level 4",
            ],
            screen.upgradeElementUis.Select(Reading));
    }

    [Fact]
    public void A_figure_that_the_next_level_keeps_shows_once_and_not_as_an_upgrade()
    {
        // The sweeper's third level fires as fast as its fourth, which only hits harder.
        var tables = UpgradeTables.Config()._upgradeDatas;
        // Drops the first three entries. The rig starts an upgrade at the first one left, which
        // here is the entry that reads as Level 3.
        tables[Ids.Upgrades.Sweeper] = tables[Ids.Upgrades.Sweeper][3..];
        using var rig = new ScreenRig(tables);
        var screen = rig.Show<WeaponUpgradeScreen>(7);
        screen.Initialize([Ids.Upgrades.Sweeper], new AttributableContainer());
        rig.Step(2);

        // Only the first figure has an arrow, from 7 to 9. The second stays at 7 and must appear
        // once, without one.
        Assert.Equal("7 → 9, 7, Level 3", Reading(screen.upgradeElementUis[0]));
    }

    /// <summary>Each figure as it reads, with its next one where the row shows an arrow, then the row's state.</summary>
    private static string Reading(UpgradeElementUI row)
    {
        // Without an arrow the two labels are joined with nothing between them, so the reading is
        // right only if one of them is empty: a figure of 7 left in both would read 77 and fail
        // the test.
        string[] parts =
        [
            .. row.beforeValues.Select((label, value) => row.valueArrows[value].IsActiveSelf
                ? $"{label.Text} → {row.afterValues[value].Text}"
                : $"{label.Text}{row.afterValues[value].Text}"),
            row.levelLabel.Text,
            row.buyObject.IsActiveSelf ? "Buy" : "",
            row.lockedObject.IsActiveSelf ? $"Unlocks at {row.lockedLabel.Text}" : "",
        ];
        // Labels and states that are empty or switched off drop out here, so they leave no stray
        // commas.
        return string.Join(", ", parts.Where(part => part.Length > 0));
    }

    [Fact]
    public void The_wagon_panel_slides_onto_the_screen_and_hides_while_the_end_of_the_train_is_out_of_sight()
    {
        using var rig = new ScreenRig([]);
        var camera = rig.Spawn(root => root.Add(new Camera()));
        // The panel is never handed the camera; this provider, under the main camera's id, is how
        // the test makes it available.
        rig.Spawn(root => root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera }));
        var panel = rig.Show<BuildWagonUI>(5);
        var plate = panel.rectTransform.SceneObject.GetAllInChildren<Image>()[0].RectTransform;
        (float Left, float Right, float Alpha) SeenAt(float screenX)
        {
            // A point 10 units along the ray through a pixel is seen at that same pixel, so
            // screenX says directly where the end of the train appears.
            var ray = camera.ScreenPointToRay(new(screenX, Screen.Height / 2f));
            panel.UpdatePosition(ray.Origin + ray.Direction * 10);
            rig.Step(2);
            return (plate.Center.X - plate.Size.X / 2, plate.Center.X + plate.Size.X / 2, panel.canvasGroup!.Alpha);
        }

        // Where it has room, it hangs to the left of the train's end.
        var (left, right, alpha) = SeenAt(960);
        Assert.True(left > 0 && right < 960 && alpha == 1, $"{left}, {right}, {alpha}");

        (left, _, alpha) = SeenAt(100);
        // So close to the edge there is no room on the left, so only staying on the screen and in
        // full view is asked; the right edge is not compared.
        Assert.True(left > 0 && alpha == 1, $"{left}, {alpha}");

        Assert.Equal(0, SeenAt(-50).Alpha);
    }

    [Fact]
    public void A_badge_fades_where_the_screen_s_edge_the_readouts_the_speech_bubble_or_the_task_arrow_would_cover_it()
    {
        using var rig = new ScreenRig([]);
        var camera = rig.Spawn(root => root.Add(new Camera()));
        rig.Spawn(root => root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera }));
        Label line = null!;
        var speech = rig.Spawn(root =>
        {
            (var group, line) = World.Bubble(root, Vector3.Zero, ClearOfReadouts.SpeechBubbleId);
            return group;
        });
        var holder = speech.Transform.Root;
        line.Text = "Scrap! Finders keepers.";
        var badge = rig.Spawn(root => World.Badge(root, Vector3.Zero, Icons.Search).Icon).SceneObject
            .GetInParents<ClearOfReadouts>()!;
        var arrow = rig.Spawn(root =>
        {
            // A second badge stands in for the task arrow: its icon's rectangle is registered
            // under the id that the arrow would have.
            var tip = World.Badge(root, Vector3.Zero, Icons.Flag).Icon.SceneObject.Get<RectTransform>()!;
            return tip.SceneObject.Add(new RectProvider { _id = ClearOfReadouts.TaskArrowId, _object = tip });
        }).Transform.Root;
        // Puts the badge at a pixel, with the bubble 0.3 units below it and the arrow 0.3 above,
        // near enough to cover it whenever they show. Each call sets both states anew, so nothing
        // lingers from the previous one, and half a second lets the fade finish.
        float AlphaAt(float screenX, float screenY, bool isSpeaking = false, bool isPointing = false)
        {
            var ray = camera.ScreenPointToRay(new(screenX, screenY));
            badge.Transform.Root.Position = ray.Origin + ray.Direction * 10;
            holder.Position = badge.Transform.Root.Position - Vector3.UnitY * 0.3f;
            arrow.Position = badge.Transform.Root.Position + Vector3.UnitY * 0.3f;
            speech.Alpha = isSpeaking ? 1 : 0;
            arrow.SceneObject.SetActive(isPointing);
            rig.Run(0.5f);
            return badge.canvasGroup.Alpha;
        }

        // In order: clear in the middle, at the screen's edge, under the readouts at either side,
        // then in the middle with the bubble and with the arrow. The last call repeats the first
        // to show that the badge comes back.
        Assert.Equal(
            [1, 0, 0, 0, 0, 0, 1],
            [
                AlphaAt(960, 540),
                AlphaAt(1910, 540),
                AlphaAt(Screen.Width - 100, Screen.Height - 100),
                AlphaAt(200, Screen.Height - 150),
                AlphaAt(960, 540, isSpeaking: true),
                AlphaAt(960, 540, isPointing: true),
                AlphaAt(960, 540),
            ]);
    }

    [Fact]
    public void A_badge_that_comes_on_or_is_carried_under_the_readouts_is_gone_from_its_first_frame_there()
    {
        using var rig = new ScreenRig([]);
        var lead = rig.Spawn(root => root.Transform);
        var camera = rig.Spawn(root => root.Add(new Camera()));
        rig.Spawn(root => root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera }));
        // The var pattern matches whatever it is given, so default is never returned; it only
        // gives the ray a name within one expression.
        Vector3 At(float screenX, float screenY) =>
            camera.ScreenPointToRay(new(screenX, screenY)) is var ray ? ray.Origin + ray.Direction * 10 : default;
        var (underCounters, middle) = (At(Screen.Width - 100, Screen.Height - 100), At(960, 540));

        var badge = rig.Spawn(root => World.Badge(root, Vector3.Zero, Icons.Search).Icon, underCounters).SceneObject
            .GetInParents<ClearOfReadouts>()!;
        // One step only: a badge that began visible and faded out would still have some alpha left
        // here.
        rig.Step();
        var onComing = badge.canvasGroup.Alpha;
        badge.Transform.Root.Position = middle;
        rig.Run(0.5f);
        var clear = badge.canvasGroup.Alpha;

        // The camera follows in the same part of the frame as the badge looks, but came alive after it.
        camera.SceneObject.Add(new CameraRig
        {
            Lead = lead,
            Subject = lead,
            CutDistance = 0.5f,
            Offset = camera.Transform.Position,
            Framing = default,
        });
        // Moving the lead by middle - underCounters carries the camera along by as much. The
        // badge, still at middle, is then seen where underCounters was before: under the counters,
        // without having moved itself.
        lead.Position = middle - underCounters;
        rig.Step();

        Assert.Equal((0f, 1f, 0f), (onComing, clear, badge.canvasGroup.Alpha));
    }

    [Fact]
    public void A_remark_gives_way_to_the_timer_of_work_that_it_would_cover_and_comes_back_once_the_timer_goes()
    {
        using var rig = new ScreenRig([]);
        var camera = rig.Spawn(root => root.Add(new Camera()));
        rig.Spawn(root => root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera }));
        var ahead = Vector3.UnitZ * 10;
        Label line = null!;
        var speech = rig.Spawn(
            root =>
            {
                (var group, line) = World.Bubble(root, Vector3.Zero, ClearOfReadouts.SpeechBubbleId);
                return group;
            },
            ahead - Vector3.UnitY * 0.3f);
        // The remark is read from the group of the component that gives way, while the test sets
        // speech.Alpha to say whether someone is speaking. Ring and timer are kept apart in the
        // same manner below.
        var remark = speech.SceneObject.GetAllInChildren<GivesWayToWork>().Single().canvasGroup;
        var timer = rig.Spawn(root => World.Timer(root, Vector3.Zero, Icons.Search), ahead);
        var ring = timer.SceneObject.GetAllInChildren<ClearOfReadouts>().Single().canvasGroup;
        (line.Text, speech.Alpha) = ("Scrap! Finders keepers.", 1);
        rig.Run(0.5f);

        // Within the frames that the two take to find each other, not half faded over the work for a while.
        timer.CanvasGroup.Alpha = 1;
        // Two steps are the whole allowance for the remark to vanish, hence the exact 0 expected
        // of atOnce.
        rig.Step(2);
        var atOnce = remark.Alpha;
        (float Timer, float Remark) AlphasWhile(bool isTiming)
        {
            timer.CanvasGroup.Alpha = isTiming ? 1 : 0;
            rig.Run(0.5f);
            return (ring.Alpha, remark.Alpha);
        }

        Assert.Equal(0, atOnce);
        // The ring stays at 1 throughout, so the timer does not yield to the bubble as a badge
        // does. It is 1 even with no work going on, because the timer is then hidden by its own
        // CanvasGroup and not by this one.
        Assert.Equal([(1, 0), (1, 1)], [AlphasWhile(isTiming: true), AlphasWhile(isTiming: false)]);
    }

    [Fact]
    public void A_readout_is_seen_through_while_someone_stands_under_it_but_not_for_a_pickup_nor_a_new_step()
    {
        using var rig = new ScreenRig([]);
        var camera = rig.Spawn(root => root.Add(new Camera()));
        rig.Spawn(root => root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera }));
        var level = rig.Engine.Scenes.FindAll<LevelUI>().Single().SceneObject.Get<GivesWayToFigures>()!;
        var counter = rig.Engine.Scenes.FindAll<ItemViewUI>()[0].SceneObject.GetAllInChildren<GivesWayToFigures>().Single();
        var quad = CommonMeshes.Quad;
        // Person and pickup share the same quad and material. What sets them apart is the
        // renderer: a person is a skinned mesh, here with a single bone and an identity bind pose,
        // and a pickup is a plain mesh.
        var person = rig.Spawn(root => root.Add(new SkinnedMeshRenderer
        {
            SharedMesh = new Mesh("Figure", [.. quad.Vertices], [.. quad.Indices]) { BindPoses = [Matrix4x4.Identity] },
            Bones = [root.Transform],
            SharedMaterials = [Materials.Character],
        })).Transform.Root;
        var pickup = rig.Spawn(root => root.AddMesh(quad, Materials.Character)).Transform.Root;
        Vector2 Under(GivesWayToFigures readout) => readout.canvasGroup.SceneObject.Get<RectTransform>()!.Center.AsVector2();
        (float, float) AlphasWith(Transform who, Vector2 screenPoint, float seconds = 0.5f)
        {
            var ray = camera.ScreenPointToRay(screenPoint);
            (person.Position, pickup.Position) = (Vector3.UnitZ * -100, Vector3.UnitZ * -100);
            // Both figures were just parked 100 units behind the origin, so only this one can be
            // under a readout. It takes its place 12 units along the ray through the given pixel.
            who.Position = ray.Origin + ray.Direction * 12;
            rig.Run(seconds);
            return (level.canvasGroup.Alpha, counter.canvasGroup.Alpha);
        }

        const float SeeThrough = GivesWayToFigures.SeeThroughAlpha;
        // Each pair is the level readout, then the counter: only the one with the person under it
        // thins. A person in mid-screen or a pickup under the level readout leaves both solid.
        Assert.Equal(
            [(SeeThrough, 1), (1, SeeThrough), (1, 1), (1, 1)],
            [
                AlphasWith(person, Under(level)), AlphasWith(person, Under(counter)),
                AlphasWith(person, Screen.Size / 2), AlphasWith(pickup, Under(level)),
            ]);

        // Its plate thins further than its words, so that the one under it shows through; and comes back with them.
        AlphasWith(person, Under(level));
        // Has to be read before the next call moves the person away and the plate turns solid
        // again.
        var thinned = level.plates[0].Color.A;
        AlphasWith(person, Screen.Size / 2);
        Assert.Equal((GivesWayToFigures.PlateSeeThroughShare, 1f), (thinned, level.plates[0].Color.A));

        // A new step of the mission pops in solid.
        var panel = rig.Show<MissionTaskScreen>(5).SceneObject.GetAllInChildren<GivesWayToFigures>().Single();
        // After a quarter of a second with someone under it the new panel must still be solid. The
        // person stays there for the further second, by whose end it must have thinned, so the
        // grace period lies between the two readings.
        AlphasWith(person, Under(panel), seconds: 0.25f);
        var early = panel.canvasGroup.Alpha;
        rig.Run(1);
        Assert.Equal((1, SeeThrough), (early, panel.canvasGroup.Alpha));
    }

    [Fact]
    public void A_button_that_pops_in_comes_up_once_a_task_arrow_s_pause_is_over()
    {
        using var rig = new ScreenRig([]);
        // Game time stops before the button is spawned, so its whole first second falls within the
        // pause.
        rig.Engine.Clock.Scale = 0;
        // With this straight curve the scale equals the progress, so 0 means not begun and 1 fully
        // grown.
        var pop = rig.Spawn(root => root.Add(new PopsIn { curve = new((0, 0), (1, 1)) }));
        rig.Run(1);
        var paused = (pop.Transform.LocalScale.X, pop.IsGrown);

        rig.Engine.Clock.Scale = 1;
        rig.Run(2 * PopsIn.GrowSeconds);

        Assert.Equal((0, false, 1, true), (paused.X, paused.IsGrown, pop.Transform.LocalScale.X, pop.IsGrown));
    }

    [Fact]
    public void The_click_of_a_button_that_closes_its_screen_is_heard()
    {
        using var rig = new ScreenRig([]);
        var screen = rig.Show<SurvivorUpgradeScreen>(7);
        // With no ids there are no upgrade rows, so the first PushButton found belongs to the
        // screen itself, and pressing it closes the screen.
        screen.Initialize([]);

        rig.Tap(screen.SceneObject.GetAllInChildren<PushButton>()[0].SceneObject.Get<Image>()!);

        Assert.False(screen.IsLive);
        // The sound has to outlive the screen that it came from: the screen is no longer live, yet
        // exactly one source is still playing.
        Assert.Single(rig.Engine.Audio.Sources, source => source.IsPlaying);
    }

    [Fact]
    public void A_drag_that_starts_on_the_tutorial_steers_and_closes_it()
    {
        using var rig = new ScreenRig([]);
        var tutorial = rig.Show<MoveTutorialScreen>(1);
        rig.Step();
        var start = tutorial.SceneObject.GetAllInChildren<Label>()[0].RectTransform.Center.AsVector2();

        rig.Engine.Input.Mouse.Report(start, isPressed: true);
        // No step comes between the press and this move, so both reach the UI in the same frame.
        // The button is never released, which keeps the joystick deflected for the check.
        rig.Engine.Input.Mouse.Report(start + new Vector2(200, 0), isPressed: true);
        rig.Step(2);

        // With the tutorial gone, a raycast at the starting point reaches the joystick beneath.
        // Its direction is exactly one unit to the right, so the 200 pixels count as a full throw.
        Assert.Equal(Vector2.UnitX, rig.Engine.Ui.Raycast(start)!.SceneObject.Get<Joystick>()!.Direction);
        Assert.False(tutorial.IsLive);
    }
}
