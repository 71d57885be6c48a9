/*
 * Checks what depends on whether the player is aboard the train or out in the level: his health,
 * depth and floor, the view of the level, the offers on screen, the camera and the door. Each test
 * has its own Train and drives its Room, where StandAt places the player and lets time pass. In
 * these tests x = 0 is off the train and Train.AboardX is on it. LevelView runs from 0, hidden, to
 * 1, fully shown. Offers counts the return screens first and the departures second.
 */
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Gameplay;

public sealed class BoardingTests : IDisposable
{
    private readonly Train _train = new();

    private Room Room => _train.Room;

    private PlayerController Player => Room.Player;

    public void Dispose() => _train.Dispose();

    [Fact]
    public void Getting_off_and_on_heals_changes_lane_and_fades_the_level()
    {
        Player.Hurt(50);
        Room.StandAt(x: 0, seconds: 3);
        Assert.Equal((Cast.SurvivorHealth, 1), (Player.Health.Value, _train.LevelView));
        Assert.Equal(DepthAttribute.InLevel, Player.Position.Z, 0.01f);

        // Hurt again, so that the healing on boarding shows apart from the one on getting off. The
        // floor is set to 2 because boarding must bring it back to 1.
        Player.Hurt(50);
        Player.Parameter<FloorAttribute>().SetValue(2);
        Room.StandAt(Train.AboardX, seconds: 3);
        Assert.Equal((Cast.SurvivorHealth, 0, 1), (Player.Health.Value, _train.LevelView, Player.CurrentFloor));
        Assert.Equal(DepthAttribute.OnTrain, Player.Position.Z, 0.01f);
    }

    /// <summary>As the mission does: the level is asked for, and the arrow with its focus comes in the same frame.</summary>
    [Theory]
    [InlineData(Train.AboardX, true)]
    [InlineData(Train.AboardX, false)]
    [InlineData(0, false)]
    public void A_task_arrow_draws_the_camera_only_once_the_stop_is_in_view(float standX, bool showsLevel)
    {
        // Three seconds let any fade caused by the placing finish, so that only ShowLevel can
        // start one below.
        Room.StandAt(standX, seconds: 3);
        if (showsLevel)
        {
            Room.Game.ShowLevel();
        }

        var focus = Room.Spawn(root => root.Add(new FocusOnceLevelIsSeen { focus = root.Add(new CameraFocus()) })).focus;
        var (drawnWhileComing, frames) = (false, 0);
        for (; !focus.IsEnabled && frames < 60; frames++)
        {
            Room.Step();
            // Remembers whether the focus was ever switched on while the level was only partly in
            // view.
            drawnWhileComing |= focus.IsEnabled && _train.LevelView is > 0 and < 1;
        }

        Assert.False(drawnWhileComing);
        // With a fade under way the focus has to wait for 25 to 40 frames. With the view at rest,
        // hidden or shown, it comes within 4.
        Assert.InRange(frames, showsLevel ? 25 : 1, showsLevel ? 40 : 4);
    }

    [Fact]
    public void The_departure_is_offered_only_to_a_player_who_is_aboard()
    {
        Room.StandAt(x: 0, seconds: 1);
        Room.Game.CompleteLevel();
        // Completing the level twice must still give a single return screen.
        Room.Game.CompleteLevel();
        Room.Run(1);
        Assert.Equal(((1, 0), 1), (_train.Offers, _train.LevelView));

        // With the mission controller off, the offers below depend only on where he stands. Two
        // rounds show that they change over each time.
        _train.Loop.basicMissionController.SceneObject.SetActive(false);
        for (var boarding = 0; boarding < 2; boarding++)
        {
            Room.StandAt(Train.AboardX, seconds: 0.5f);
            Assert.Equal((0, 1), _train.Offers);
            Room.StandAt(x: 0, seconds: 0.5f);
            Assert.Equal((1, 0), _train.Offers);
        }
    }

    [Fact]
    public void A_return_screen_that_arrives_after_he_has_boarded_is_not_shown()
    {
        Room.StandAt(x: 0);
        Room.Game.CompleteLevel();
        // The return screen does not come in the same instant, which leaves time to board before
        // it arrives.
        Assert.Equal((0, 0), _train.Offers);

        Room.StandAt(Train.AboardX, seconds: 1);
        Assert.Equal(0, _train.Offers.Return);
    }

    [Fact]
    public void A_respawn_takes_down_a_departure_that_has_to_be_earned_again()
    {
        _train.FinishMission();
        _train.PressReturn();
        Player.Kill();
        // Waits for the Counter to read 1 after the death, so that the check below sees the state
        // after the respawn.
        Room.RunUntil(() => _train.Counter == 1);
        _train.Loop.basicMissionController.SceneObject.SetActive(false);

        Room.Run(0.5f);
        Assert.Equal((0, 0), _train.Offers);
    }

    [Fact]
    public void A_glimpse_of_the_level_comes_and_goes_while_the_game_is_paused()
    {
        // A scale of 0 stops game time, so the glimpse has to run on real time. It is still full
        // after 3.4 seconds and gone after 4.2.
        Room.Engine.Clock.Scale = 0;
        Room.Game.ShowLevel();
        Room.Run(3.4f);
        Assert.Equal(1, _train.LevelView);
        Room.Run(0.8f);
        Assert.Equal(0, _train.LevelView);
    }

    [Fact]
    public void The_door_is_open_while_he_stands_in_it_and_the_tutorial_starts_as_he_leaves()
    {
        var door = Room.AddVolume(
            x: 0, root => new TrainDoor { door = root.AddChild("Leaf", TrainDoor.ShutPosition).Transform }).door;
        var hint = Room.Spawn(root => root);
        // Switched off before the trigger exists, so that only the trigger can have activated it.
        hint.SetActive(false);
        Room.AddVolume(x: 0, _ => new TutorialTrigger { activatedObjects = [hint] });

        Room.StandAt(x: 0, seconds: 2);
        // A local position of zero is the open door. The hint is still off, because he has not
        // left the volume yet.
        Assert.Equal((Vector3.Zero, false), (door.LocalPosition, hint.IsActiveSelf));
        Room.StandAt(x: 3, seconds: 0.6f);
        Assert.Equal((TrainDoor.ShutPosition, true), (door.LocalPosition, hint.IsActiveSelf));
    }
}
