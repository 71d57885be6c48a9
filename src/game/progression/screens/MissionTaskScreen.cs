/*
 * Initialize fills the panel from a step, follows its goals and draws the bar; from then on the
 * goals' events redraw it. Follow is the one place that changes _task and _multiTaskGoal, and it
 * moves the subscriptions along with them. They end when no goal is active any more or when the
 * screen is disabled.
 */
using Whistlestop.App.UI;
using Whistlestop.Foundation;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Missions;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Progression.Screens;

/// <summary>The current mission step, with a bar when there is something to count.</summary>
public sealed class MissionTaskScreen : AbstractScreen
{
    private const float PopUpSeconds = 0.25f;

    private MissionStep? _task;
    private IMultiTaskGoal? _multiTaskGoal;

    public event Action? OnButtonClick;

    /// <summary>The panel's scale while it appears. It holds its first value while a task arrow is up.</summary>
    public required Curve popUpCurve { get; init; }

    public required RectTransform rectTransform { get; init; }

    public required Image icon { get; init; }

    public required Image fillImage { get; init; }

    public required Label label { get; init; }

    public required Label countLabel { get; init; }

    /// <summary>On an object below the panel's own, since that object is switched off for a frame.</summary>
    public required VerticalLayout layoutGroup { get; init; }

    public required SceneObject bar { get; init; }

    /// <summary>
    /// Empty while no step is followed, so the loops and counts below need no null check.
    /// </summary>
    private IEnumerable<ITaskGoal> Goals => _task?.PresentGoals ?? [];

    public async Task Initialize(MissionStep task)
    {
        layoutGroup.SceneObject.SetActive(false);
        icon.Sprite = task.data.Icon;
        icon.Color = icon.Sprite is null ? Color.Clear : Color.White;
        label.Text = task.data.Description ?? "";
        Routines.Restart(nameof(PopUp), PopUp());

        Follow(task);
        // Set before UpdateBarView, which does nothing while the bar is inactive. A single goal
        // gets a bar only if it counts parts of its own.
        bar.SetActive(Goals.Count() > 1 || _multiTaskGoal is not null);
        UpdateBarView();

        // The layout is rebuilt around the new content before it is seen.
        await Tasks.NextFrame();
        layoutGroup.SceneObject.SetActive(true);
    }

    public void OnTap() => OnButtonClick?.Invoke();

    public void UpdateBarView()
    {
        if (!bar.IsActiveSelf || _task is null)
        {
            return;
        }

        // A counting goal in first place supplies both figures, and other goals are then left out
        // of them. Otherwise whole goals are counted: with 1 of 3 no longer active, the bar is a
        // third full.
        var (done, total) = _multiTaskGoal is { } counter
            ? (counter.Count, counter.TotalCount)
            : (Goals.Count(goal => !goal.IsTaskActive), Goals.Count());
        // A total of zero shows as full instead of being divided by, and a count above the total
        // stays at full.
        fillImage.FillAmount = total > 0 ? Maths.Clamp01((float)done / total) : 1;
        countLabel.Text = $"{done.GetString()} / {total.GetString()}";
    }

    protected override void Disabled()
    {
        Follow(null);
        base.Disabled();
    }

    private void Follow(MissionStep? task)
    {
        // The old goals must be released before _task is replaced, because Goals reads them from
        // it. With null, the method only releases.
        _multiTaskGoal?.OnTaskUpdated -= UpdateBarView;
        foreach (var goal in Goals)
        {
            goal.OnTaskComplete -= OnTaskCompleted;
        }

        _task = task;
        // Only the first goal present can drive the bar as a counter.
        _multiTaskGoal = Goals.FirstOrDefault() as IMultiTaskGoal;
        _multiTaskGoal?.OnTaskUpdated += UpdateBarView;
        foreach (var goal in Goals)
        {
            goal.OnTaskComplete += OnTaskCompleted;
        }
    }

    private void OnTaskCompleted()
    {
        // Drawn before Follow(null) clears _task, since UpdateBarView would then return without
        // showing the last count.
        UpdateBarView();
        if (!Goals.Any(goal => goal.IsTaskActive))
        {
            Follow(null);
        }
    }

    private Routine PopUp() => Tween.During(
        Clock.Scaled, PopUpSeconds, t => rectTransform.Transform.LocalScale = new Vector3(popUpCurve.Evaluate(t)));
}
