using Whistlestop.App.Input;
using Whistlestop.Content;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Tests.Content.UI.ScreenRig;

namespace Whistlestop.Tests.Content.UI;

public sealed class ScreenTests
{
    private const string Health = Ids.Upgrades.Health;

    [Theory]
    [InlineData(20, 0, true)]
    [InlineData(20, 5, true)]
    [InlineData(20, 6, false)]
    public void Every_row_sells_by_its_button_with_one_price_and_with_two(int scrap, int gears, bool isAffordable)
    {
        foreach (var (index, id) in Ids.Upgrades.OfSurvivor.Index())
        {
            using var rig = new ScreenRig(new() { [id] = [Level(1), Level(2, scrap, gears)] });
            var screen = rig.Show<SurvivorUpgradeScreen>(7);
            screen.Initialize([.. Ids.Upgrades.OfSurvivor]);

            rig.Tap(screen.upgradeElementUis[index].buttonImage);

            Assert.Equal(isAffordable ? 2 : 1, ((UpgradeData)rig.Upgrades.GetUpgradeData(id)!).Level);
            Assert.Equal(isAffordable ? 50 - scrap : 50, rig.Inventory.AmountOf(Ids.Items.Scrap));
        }
    }

    [Fact]
    public void A_row_at_its_last_level_covers_its_button_and_the_stale_next_value()
    {
        using var rig = new ScreenRig(new() { [Health] = [Level(1), Level(2, scrap: 10)] });
        var screen = rig.Show<SurvivorUpgradeScreen>(7);
        screen.Initialize([Health]);
        var row = screen.upgradeElementUis[0];

        rig.Tap(row.buttonImage);

        Assert.All<Graphic>(
            [row.buttonImage, row.afterValues[0]],
            graphic => Assert.Same(
                row.inactiveObject, rig.Engine.Ui.Raycast(graphic.RectTransform.Center.AsVector2())?.SceneObject));
    }

    [Fact]
    public void The_click_of_a_button_that_closes_its_screen_is_heard()
    {
        using var rig = new ScreenRig([]);
        var screen = rig.Show<SurvivorUpgradeScreen>(7);
        screen.Initialize([]);

        rig.Tap(screen.SceneObject.GetAllInChildren<PushButton>()[0].SceneObject.Get<Image>()!);

        Assert.False(screen.IsLive);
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
        rig.Engine.Input.Mouse.Report(start + new Vector2(200, 0), isPressed: true);
        rig.Step(2);

        Assert.Equal(Vector2.UnitX, rig.Engine.Ui.Raycast(start)!.SceneObject.Get<Joystick>()!.Direction);
        Assert.False(tutorial.IsLive);
    }
}
