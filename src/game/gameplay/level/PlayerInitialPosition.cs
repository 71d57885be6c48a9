using Whistlestop.App.Flow;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Level;

/// <summary>On the first level, holds the player here for a moment and hands over its own attributes' values.</summary>
public sealed class PlayerInitialPosition : AttributableComponent
{
    private const int HoldMilliseconds = 3000;

    private readonly DynamicsTag _tag = new();
    private PlayerController? _player;

    [Inject]
    public void Construct(LevelsManager levelsManager, DataManager dataManager)
    {
        if (levelsManager.CurrentLevel == 1)
        {
            dataManager.Follow<PlayerController>(PlayerController.ID, OnPlayerReceiveHandler);
        }
    }

    private void OnPlayerReceiveHandler(EngineObject? value)
    {
        if (_player is null && value is PlayerController player)
        {
            _player = player;
            Tasks.Forget(Hold(player));
        }
    }

    private async Task Hold(PlayerController player)
    {
        player.Transform.Position = Transform.Position;
        player.Freeze = true;

        // The train's volume would do both, but only once the first task arrow has let the physics go on.
        player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);
        foreach (var train in Engine.Scenes.FindAll<TrainTrigger>())
        {
            train.SeeOff();
        }

        AttributeCopy.All(this, player, into: _tag);

        // The player's wait, not this component's: the hold must end even if the level goes first.
        await player.Tasks.Delay(HoldMilliseconds);
        player.Freeze = false;
    }
}
