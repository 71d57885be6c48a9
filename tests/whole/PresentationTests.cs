/*
 * Checks what a player sees and hears in the real game: sounds, the loading screen, the curtain,
 * signs and hints. A test usually starts a Journey at a chosen level, finds the component in the
 * scenes, and lets the bot play or steers the survivor itself until a condition holds. It then
 * waits for fades to finish and reads the alpha. Positions are measured against the train's
 * layout, so the distances here depend on it.
 */
using Whistlestop.App.UI;
using Whistlestop.Content.Sounds;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;
using Whistlestop.Tools;
using Whistlestop.Tools.Autoplay;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Tests.Whole;

public sealed class PresentationTests
{
    [Fact]
    public void One_stop_and_its_wave_are_heard_over_music()
    {
        using var journey = new Journey(level: 2);
        HashSet<string> heard = [];
        // Gathers the clips playing at each step, since a short sound may be over long before the
        // level ends. It has to be hooked up before play starts.
        journey.Play.Stepped += () => heard.UnionWith(
            journey.Game.Engine.Audio.Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name));

        journey.Play.PlayLevel();

        // One tune out of all the music is enough, whereas each effect in the list below must have
        // been heard.
        Assert.Contains(Music.All, tune => heard.Contains(tune.Name));
        Assert.All(
            [
                Effects.PistolShot, Effects.Hit, Effects.RaiderDown, Effects.Crowbar, Effects.Rummage, Effects.Pickup,
                Effects.Click, Effects.Purchase, Effects.Chime, Effects.Whistle, Effects.Rolling,
            ],
            sound => Assert.Contains(sound.Name, heard));
    }

    [Fact]
    public void The_first_stop_is_seen_whole_from_the_moment_the_loading_screen_lifts()
    {
        // Uses the game directly, because a Journey's constructor would already have played past
        // the loading screen.
        using var game = new TemporaryGame(seed: 1);
        var play = new Playthrough(game, seed: 1);
        var globals = game.Engine.Rendering.Globals;
        var ui = game.Manager<UiManager>();
        var (seen, hasBeenLoading) = (new List<float>(), false);
        play.Stepped += () =>
        {
            hasBeenLoading |= ui.ContainsUiElement<LoadingScreen>();
            // The screen is also absent before it first appears. The flag keeps those early frames
            // out of the samples.
            if (hasBeenLoading && !ui.ContainsUiElement<LoadingScreen>())
            {
                seen.Add(globals.GetFloat(LevelRenderTexture.ContributionID));
            }
        };

        // The first task arrow, the pan to the goal and back, until the survivor may move.
        play.PlayUntil(() => play.Senses is { Phase: Phase.Exploring, IsPaused: false } && seen.Count > 0);
        for (var end = play.Seconds + 4; play.Seconds < end;)
        {
            play.Step();
        }

        // Would pass on an empty list, which is why the play above goes on until at least one
        // sample has been taken.
        Assert.All(seen, share => Assert.Equal(1, share));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_curtain_is_shut_as_the_landscape_changes_and_opens_again()
    {
        using var journey = new Journey(level: 1);
        var curtain = journey.Game.Engine.Scenes.FindAll<Curtain>().Single().canvasGroup;

        // Stops at the first step on which the level reads 2, when the curtain may still be just
        // short of shut.
        journey.Play.PlayUntil(() => journey.Senses.Level == 2);
        Assert.InRange(curtain.Alpha, 0.8f, 1);

        journey.Wait(1);
        Assert.Equal(0, curtain.Alpha);
    }

    [Fact]
    public void The_step_off_sign_waits_for_the_second_stop_when_the_journey_begins_in_the_first()
    {
        using var journey = new Journey(level: 1);
        var sign = journey.Game.Engine.Scenes.FindAll<BoardingSigns>().Single().stepOff;

        journey.Play.PlayUntil(() => journey.Senses is { Level: 2, Phase: Phase.Exploring, IsPaused: false });
        // Gives the sign time to fade in fully, as the alpha must be exactly 1.
        journey.Wait(0.5f);

        Assert.Equal(1, sign.Alpha);
    }

    [Fact]
    public void The_signs_at_the_steps_point_the_way_that_the_mission_lies()
    {
        using var journey = new Journey(level: 2);
        var signs = journey.Game.Engine.Scenes.FindAll<BoardingSigns>().Single();
        (float StepOff, float ClimbAboard) Shown()
        {
            // Reads the signs after half a second at rest, so a pair such as (1, 0) describes
            // finished fades and not a moment in between.
            journey.Wait(0.5f);
            return (signs.stepOff.Alpha, signs.climbAboard.Alpha);
        }

        Assert.Equal((1, 0), Shown());

        // Past 5 the survivor has gone on from the door, and neither sign is wanted.
        journey.Play.PlayUntil(() => journey.Survivor.Position.X > 5);
        Assert.Equal((0, 0), Shown());

        // Once exploring is over the way leads back to the train, so near the door it is now the
        // other sign that shows.
        journey.Play.PlayUntil(() => journey.Senses.Phase != Phase.Exploring);
        journey.GoTo(new Place(1, DoorX + 3), until: () => MathF.Abs(journey.Survivor.Position.X - DoorX - 3) < 0.5f);
        Assert.Equal((0, 1), Shown());

        // Further along the platform the steps are off the screen, and there is nothing to point at.
        journey.GoTo(new Place(1, DoorX + 11), until: () => journey.Survivor.Position.X > DoorX + 10.5f);
        Assert.Equal((0, 0), Shown());

        // Once followed, the step-off sign has said its piece: the next stop begins without it.
        journey.Play.PlayUntil(() => journey.Senses is { Level: 3, Phase: Phase.Exploring, IsPaused: false });
        // Rules out distance as the reason for the missing sign: the survivor is close enough to
        // the steps, so it must be hidden because it was followed before.
        Assert.True(MathF.Abs(journey.Survivor.Position.X - DoorX) < 8, "Aboard, near the steps.");
        Assert.Equal((0, 0), Shown());
    }

    [Fact]
    public void The_first_stop_s_hints_show_while_they_apply_and_go_once_followed()
    {
        using var journey = new Journey(level: 1);
        // Inactive hints are included because a hint may be switched off at this moment, and
        // Single needs to find it all the same.
        var hints = journey.Game.Engine.Scenes.FindAll<HintSign>(includeInactive: true);
        var climb = hints.Single(hint => Says(hint, "Drag up or down to climb"));
        var gun = hints.Single(hint => Says(hint, "Get in range: the gun fires by itself"));
        bool IsShown(HintSign hint)
        {
            journey.Wait(0.5f);
            // A half-faded hint counts as not shown, as do one that is inactive itself and one
            // under an inactive parent.
            return hint.SceneObject.IsActiveInHierarchy && hint.canvasGroup.Alpha == 1;
        }

        // Upstairs, towards the flight and away from it again without taking it.
        journey.Steer(() => Vector2.UnitX, until: () => journey.Survivor.Position.X > 22.3f);
        Assert.True(IsShown(climb));
        // Walking back hides the hint without the climb being done, so this is the case of a hint
        // that no longer applies.
        journey.Steer(() => -Vector2.UnitX, until: () => journey.Survivor.Position.X < 19);
        Assert.False(IsShown(climb));

        // Down the flight: at its foot the climb is done, and its hint goes.
        journey.GoTo(new Place(1, 23.8f), until: () => journey.Survivor.Position.Y < 0.5f);
        Assert.True(journey.Survivor.Position.X > 23, "Still at the foot, short of where the hint's wire lies.");
        Assert.False(IsShown(climb));

        // A little way from the foot, the raiders still out of range.
        journey.GoTo(new Place(1, 21), until: () => journey.Survivor.Position is { Y: < 0.5f, X: < 21.5f });
        // Each call waits half a second, so the gun's hint is read later than the climb's. The
        // survivor stands still meanwhile.
        Assert.Equal((false, true), (IsShown(climb), IsShown(gun)));

        // Works on a copy, so the loop holds even if the raiders' collection changes as they fall.
        foreach (var raider in journey.Senses.Raiders.ToList())
        {
            var health = raider.Parameter<HealthAttribute>();
            // Deals exactly the health that is left, which brings each raider to zero in one blow.
            health.TakeDamage(health.Value, Vector3.Zero);
        }

        Assert.False(IsShown(gun));

        static bool Says(HintSign hint, string text) =>
            hint.SceneObject.GetAllInChildren<Label>(includeInactive: true).Any(label => label.Text == text);
    }

    [Theory]
    [InlineData(-3.5f, false)]
    [InlineData(CoachRearX + 0.6f, true)]
    public void A_sign_near_the_edge_of_the_screen_keeps_its_words_on_it_or_hides_rather_than_cover_the_steps(
        float survivorX, bool isHidden)
    {
        using var journey = new Journey(level: 2);
        var camera = journey.Game.Engine.Scenes.FindAll<Camera>().Single(camera => camera.IsMain);
        var sign = journey.Game.Engine.Scenes.FindAll<BoardingSigns>().Single().stepOff;
        var panel = sign.SceneObject.GetAllInChildren<KeptOnScreen>().Single().SceneObject;
        var arrow = sign.SceneObject.GetAllInChildren<TutorialArrow>().Single().SceneObject.Get<RectTransform>()!;
        // Gives the screen x of a point on the rectangle: share 0 for one end and 1 for the other.
        // It goes through the world transform, so scaling and turning are taken into account.
        float ScreenX(RectTransform rect, float share) => camera.WorldToScreenPoint(
            Vector3.Transform(new Vector3(rect.Rect.At(new Vector2(share)), 0), rect.Transform.LocalToWorld)).X;

        // The further back along the coach the survivor stands, the nearer the door is to the right-hand edge.
        journey.Steer(
            () => new(Math.Clamp(survivorX - journey.Survivor.Position.X, -1, 1), 0.01f),
            until: () => MathF.Abs(survivorX - journey.Survivor.Position.X) < 0.1f,
            withinSeconds: 6);
        journey.Wait(1);

        // The sign as a whole stays up in both cases. What hides for lack of room is the panel
        // with the words inside it.
        Assert.Equal(1, sign.Alpha);
        Assert.Equal(isHidden ? 0 : 1, panel.Get<CanvasGroup>()!.Alpha);
        if (!isHidden)
        {
            var words = panel.Get<RectTransform>()!;
            // The words must begin to the right of the arrow. The larger of its two ends is taken,
            // since an arrow that is turned round can have either end on the right.
            Assert.InRange(ScreenX(words, 0), MathF.Max(ScreenX(arrow, 0), ScreenX(arrow, 1)), Screen.Width);
            Assert.InRange(ScreenX(words, 1), 0, Screen.Width);
        }
    }

    [Fact]
    public void A_bench_screen_hides_the_sign_that_it_would_cover()
    {
        using var journey = new Journey(level: 3);
        var sign = journey.Game.Engine.Scenes.FindAll<BoardingSigns>().Single().stepOff;

        // Pushes by the distance left, at most 1: from 3 away the stick is at 1, from 0.4 away at
        // 0.4. The survivor slows down before the bench and does not run past it.
        journey.Steer(
            () => new(Math.Clamp(FirstAidBench.X - journey.Survivor.Position.X, -1, 1), 0.01f),
            until: () => MathF.Abs(FirstAidBench.X - journey.Survivor.Position.X) < 0.15f);
        var ui = journey.Senses.Manager<UiManager>();
        // Standing still at the bench is what brings up the screen, so the stick is held at zero
        // until it is there.
        journey.Steer(() => Vector2.Zero, until: () => ui.ContainsUiElement<SurvivorUpgradeScreen>(), withinSeconds: 5);
        journey.Wait(0.5f);
        Assert.Equal(0, sign.Alpha);

        // The survivor has not moved, so it is the closing of the screen alone that brings the
        // sign back.
        ui.GetUiElement<SurvivorUpgradeScreen>()!.Close();
        journey.Wait(0.5f);
        Assert.Equal(1, sign.Alpha);
    }
}
