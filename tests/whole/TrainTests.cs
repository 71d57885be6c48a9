using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;
using Whistlestop.Tools.Autoplay;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Tests.Whole;

/// <summary>The train under a hand that is less tidy than the bot's.</summary>
public sealed class TrainTests
{
    [Theory]
    [InlineData(-3.5f, 0.7f)]
    [InlineData(-3.5f, 0.8f)]
    [InlineData(1.2f, -0.7f)]
    [InlineData(1.2f, -0.8f)]
    [InlineData(-1.9f, 0)]
    [InlineData(-0.1f, 0)]
    public void One_rough_drag_toward_the_door_gets_the_survivor_off_the_train_and_on_again(float fromX, float lean)
    {
        using var journey = new Journey(level: 2);
        var (survivor, rise) = (journey.Survivor, MathF.Sqrt(1 - lean * lean));

        StandAt(journey, fromX);
        journey.Steer(() => new(lean, -rise), until: () => survivor.Position.Z < StepsFootZ, withinSeconds: 6);

        StandAt(journey, fromX);
        Assert.Equal(0, survivor.Position.Y, tolerance: 0.1f);
        journey.Steer(() => new(lean, rise), until: () => survivor.Position.Z > -0.7f, withinSeconds: 6);

        StandAt(journey, -3);
        Assert.Equal(DeckY, survivor.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_drag_from_one_bench_to_the_other_leaves_one_screen_up()
    {
        using var journey = new Journey(level: 3);

        // The stick is never let go, since the screen leaves nowhere to take hold of it again.
        var start = journey.Play.Seconds;
        journey.Steer(
            () => Toward(journey, journey.Play.Seconds < start + 4 ? FirstAidBench.X : GunsmithBench.X),
            until: () => journey.Play.Seconds > start + 9);

        Assert.IsType<WeaponUpgradeScreen>(Assert.Single(journey.Senses.All<UpgradeScreen>()));
    }

    [Fact]
    public void Departing_with_one_thumb_while_stepping_off_with_the_other_keeps_the_survivor_on_board()
    {
        using var journey = new Journey(level: 1);
        var (senses, survivor) = (journey.Senses, journey.Survivor);
        journey.Play.PlayUntil(() => senses.Shown<DepartScreen>() is not null);
        StandAt(journey, DoorX);
        var button = senses.Shown<DepartScreen>()!.SceneObject.GetAllInChildren<PushButton>().Single();
        var thumb = button.SceneObject.Get<RectTransform>()!.Center.AsVector2();
        var aboard = senses.All<TrainTrigger>().Single().SceneObject.Get<Collider>()!.Bounds;

        // The release comes after the move that leaves the train's volume, and before that is reported. The thumb is
        // the second finger, since the first one shares its pointer with the mouse that the hand steers with.
        journey.Wait(PushButton.WakeSeconds);
        senses.Engine.Input.Touchscreen.Report(1, thumb, isPressed: true);
        journey.Steer(() => -Vector2.UnitY, until: () => !survivor.characterController.Bounds.Overlaps(aboard));
        senses.Engine.Input.Touchscreen.Report(1, thumb, isPressed: false);
        journey.Wait(2);

        Assert.Equal(Phase.Wave, senses.Phase);
        Assert.True(survivor.characterController.Bounds.Overlaps(aboard));
    }

    [Fact]
    public void A_double_click_on_the_way_back_to_the_train_does_not_also_depart()
    {
        using var journey = new Journey(level: 1);
        var senses = journey.Senses;
        journey.Play.PlayUntil(() => senses.Shown<ReturnScreen>() is not null);
        journey.Wait(PushButton.WakeSeconds);
        var button = senses.Shown<ReturnScreen>()!.SceneObject.GetAllInChildren<PushButton>().Single();
        var point = button.SceneObject.Get<RectTransform>()!.Center.AsVector2();

        // The Depart button comes up in the same place, in time for the second click.
        for (var click = 0; click < 2; click++)
        {
            senses.Engine.Input.Touchscreen.Report(1, point, isPressed: true);
            journey.Wait(0.05f);
            senses.Engine.Input.Touchscreen.Report(1, point, isPressed: false);
            journey.Wait(0.1f);
        }

        Assert.NotNull(senses.Shown<DepartScreen>());
        journey.Wait(1);
        Assert.NotEqual(Phase.Wave, senses.Phase);
        Assert.NotNull(senses.Shown<DepartScreen>());
    }

    /// <summary>
    /// Each boarder hangs at a point picked at random, and hangs a while: the next comes within a body's width of the
    /// last, into one figure with it, at most one time in five, even on the coach alone.
    /// </summary>
    [Fact]
    public void Boarders_one_after_the_other_seldom_hang_in_one_spot()
    {
        using var journey = new Journey(level: 1);
        var xs = journey.Senses.All<TrainSpawnPoint>().Select(point => point.Position.X).ToList();

        var inOneSpot = xs.Sum(a => xs.Count(b => MathF.Abs(a - b) < 0.3f));
        Assert.True(inOneSpot * 5 <= xs.Count * xs.Count, $"{inOneSpot} of {xs.Count * xs.Count} pairs in one spot.");
    }

    private static Vector2 Toward(Journey journey, float x) =>
        new(Math.Clamp(x - journey.Survivor.Position.X, -1, 1), 0.01f);

    private static void StandAt(Journey journey, float x) => journey.Steer(
        () => Toward(journey, x),
        until: () => MathF.Abs(journey.Survivor.Position.X - x) < 0.15f,
        withinSeconds: 6);
}
