using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Keeps a camera focus off while the level view comes in or goes, so that the camera stays on whoever it follows
/// until then: a stop that a task arrow points into from the train is first seen rising round the survivor, and only
/// then does the camera pan to the goal.
/// </summary>
public sealed class FocusOnceLevelIsSeen : Component
{
    /// <summary>A level view that the focus comes with starts to come in within these frames.</summary>
    private const int FramesToStart = 3;

    private int _frames;

    public required CameraFocus focus { get; init; }

    protected override void Enabled()
    {
        _frames = 0;
        focus.IsEnabled = false;
    }

    protected override void AfterFrame()
    {
        if (focus.IsEnabled)
        {
            return;
        }

        var contribution = Engine.Rendering.Globals.GetFloat(LevelRenderTexture.ContributionID);
        var isComing = contribution is > 0 and < 1 || (contribution <= 0 && _frames < FramesToStart);
        _frames++;
        focus.IsEnabled = !isComing;
    }
}
