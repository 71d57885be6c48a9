using Whistlestop.Content.Sounds;
using Whistlestop.Gameplay.Level;
using Whistlestop.Progression.Hud;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tests.Whole;

public sealed class PresentationTests
{
    [Fact]
    public void One_stop_and_its_wave_are_heard_over_music()
    {
        using var journey = new Journey(level: 2);
        HashSet<string> heard = [];
        journey.Play.Stepped += () => heard.UnionWith(
            journey.Game.Engine.Audio.Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name));

        journey.Play.PlayLevel();

        Assert.Contains(Music.All, tune => heard.Contains(tune.Name));
        Assert.All(
            [
                Effects.PistolShot, Effects.Hit, Effects.RaiderDown, Effects.Crowbar, Effects.Rummage, Effects.Pickup,
                Effects.Click, Effects.Purchase, Effects.Chime, Effects.Whistle, Effects.Rolling,
            ],
            sound => Assert.Contains(sound.Name, heard));
    }

    [Fact]
    public void The_curtain_is_shut_as_the_landscape_changes_and_opens_again()
    {
        using var journey = new Journey(level: 1);
        var curtain = journey.Game.Engine.Scenes.FindAll<Curtain>().Single().canvasGroup;

        journey.Play.PlayUntil(() => journey.Senses.Level == 2);
        Assert.InRange(curtain.Alpha, 0.8f, 1);

        journey.Wait(1);
        Assert.Equal(0, curtain.Alpha);
    }

    [Fact]
    public void The_signs_at_the_steps_point_the_way_that_the_mission_lies()
    {
        using var journey = new Journey(level: 2);
        var signs = journey.Game.Engine.Scenes.FindAll<BoardingSigns>().Single();
        (float StepOff, float ClimbAboard) Shown()
        {
            journey.Wait(0.5f);
            return (signs.stepOff.Alpha, signs.climbAboard.Alpha);
        }

        Assert.Equal((1, 0), Shown());

        journey.Play.PlayUntil(() => journey.Survivor.Position.X > 5);
        Assert.Equal((0, 0), Shown());

        journey.Play.PlayUntil(() => journey.Senses.Phase != Phase.Exploring);
        Assert.Equal((0, 1), Shown());
    }
}
