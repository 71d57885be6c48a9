using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// The volume around the train. Crossing it changes a character's lane and heals it; for the player it also fades the
/// level in or out, and offers the way back or the departure. As a goal it means "get on the train".
/// </summary>
public sealed class TrainTrigger : Component, ITaskGoal
{
    private const int DepartLayer = 6;
    private const int ReturnLayer = 7;
    private const float FadeSeconds = 0.5f;
    private const float GlimpseSeconds = 3;

    private GameManager _gameManager = null!;
    private ScreenOffer<DepartScreen> _departScreen = null!;
    private ScreenOffer<ReturnScreen> _returnScreen = null!;

    /// <summary>True while the player is off the train.</summary>
    private bool _isActive;

    public event Action? OnTaskComplete;

    public required Transform taskTarget { get; init; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && _isActive;

    public Transform MarkerPosition => taskTarget;

    [Inject]
    public void Construct(GameManager gameManager, UiManager uiManager)
    {
        _gameManager = gameManager;
        _departScreen = new(uiManager, DepartLayer, () => !_isActive && gameManager.TrainMissionCompleted);
        _returnScreen = new(uiManager, ReturnLayer, () => _isActive && gameManager.LevelMissionCompleted);
    }

    protected override void Enabled()
    {
        _gameManager.OnLevelMissionComplete += OnLevelMissionComplete;
        _gameManager.OnShowLevel += OnShowLevel;
    }

    protected override void Disabled()
    {
        _gameManager.OnLevelMissionComplete -= OnLevelMissionComplete;
        _gameManager.OnShowLevel -= OnShowLevel;
    }

    protected override void TriggerEntered(Collider other)
    {
        other.OwnersParameter<DepthAttribute>()?.SetValue(DepthAttribute.OnTrain);
        other.OwnersParameter<FloorAttribute>()?.SetValue(FloorAttribute.OnTrain);
        other.OwnersParameter<HealthAttribute>()?.Heal(1);
        if (other.SceneObject.Get<PlayerController>() is not null)
        {
            Tasks.Forget(ShowDepart());
        }
    }

    protected override void TriggerExited(Collider other)
    {
        other.OwnersParameter<DepthAttribute>()?.SetValue(DepthAttribute.InLevel);
        other.OwnersParameter<HealthAttribute>()?.Heal(1);
        if (other.SceneObject.Get<PlayerController>() is not null)
        {
            Tasks.Forget(ShowReturn());
        }
    }

    /// <summary>
    /// For a player put straight into the level, who is off the train from the first frame: the volume would say so
    /// only at the next physics step, which the task arrow that opens the first stop holds back, and until then the
    /// level would fade in over the train's image as if he had just stepped off.
    /// </summary>
    public void SeeOff()
    {
        Routines.StopAll();
        Engine.Rendering.Globals.SetFloat(LevelRenderTexture.ContributionID, 1);
        _isActive = true;
    }

    private Task ShowDepart()
    {
        FadeLevel(false);
        _isActive = false;
        OnTaskComplete?.Invoke();
        _returnScreen.Hide();
        return _departScreen.ShowIfWanted();
    }

    private Task ShowReturn()
    {
        FadeLevel(true);
        _isActive = true;
        _departScreen.Hide();
        return _returnScreen.ShowIfWanted();
    }

    private void OnLevelMissionComplete()
    {
        if (_isActive)
        {
            Tasks.Forget(ShowReturn());
        }
        else if (_gameManager.TrainMissionCompleted && !_gameManager.TrainDefenceCompleted)
        {
            Tasks.Forget(ShowDepart());
        }
    }

    private void OnShowLevel()
    {
        if (!_isActive)
        {
            Routines.Restart(nameof(DisplayLevel), DisplayLevel());
        }
    }

    private void FadeLevel(bool value)
    {
        Routines.StopAll();
        Routines.Start(nameof(ShowLevel), ShowLevel(value));
    }

    private Routine DisplayLevel()
    {
        yield return Wait.For(ShowLevel(true));
        yield return Wait.UnscaledSeconds(GlimpseSeconds);
        yield return Wait.For(ShowLevel(false));
    }

    // Unscaled, since it is a task arrow, which pauses the game, that asks for a glimpse of the level.
    private Routine ShowLevel(bool value)
    {
        var globals = Engine.Rendering.Globals;
        var (from, to) = (globals.GetFloat(LevelRenderTexture.ContributionID), value ? 1f : 0f);
        return Tween.Smooth(
            Clock.Unscaled,
            FadeSeconds,
            t => globals.SetFloat(LevelRenderTexture.ContributionID, float.Lerp(from, to, t)));
    }
}
