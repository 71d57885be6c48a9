using Whistlestop.Platform.Input;

namespace Whistlestop.Platform.UI;

/// <summary>The live canvases, the layouts that wait to be rebuilt, and which pointer holds which button.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly Queue<LayoutGroup> _dueLayouts = [];
    private readonly HashSet<int> _pointersDown = [];
    private readonly Dictionary<int, PushButton> _heldButtons = [];

    internal UiSystem(InputSystem input) => input.Sampled += OnSample;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The topmost graphic of a screen canvas that takes presses at this point.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Space == CanvasSpace.Screen && _canvases[i].Raycast(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Schedule(LayoutGroup layout) => _dueLayouts.Enqueue(layout);

    internal void Layout()
    {
        // A group that changes its own size queues the one above it.
        while (_dueLayouts.TryDequeue(out var layout))
        {
            layout.RebuildAsRequested();
        }
    }

    /// <summary>A pooled button that comes back under a finger still down must not be clicked by it.</summary>
    internal void LetGo(PushButton button)
    {
        button.IsPressed = false;
        foreach (var (pointer, held) in _heldButtons)
        {
            if (held == button)
            {
                _heldButtons.Remove(pointer);
            }
        }
    }

    private PushButton? ButtonAt(Vector2 point) =>
        Raycast(point)?.SceneObject.GetInParents<PushButton>() is { IsLive: true } button ? button : null;

    private void OnSample(PointerSample sample)
    {
        if (!sample.IsPressed)
        {
            Release(sample);
        }
        else if (_pointersDown.Add(sample.PointerId) && ButtonAt(sample.Position) is { IsAwake: true } button)
        {
            _heldButtons[sample.PointerId] = button;
            button.IsPressed = true;
        }
        else if (_heldButtons.TryGetValue(sample.PointerId, out var held))
        {
            held.IsPressed = ButtonAt(sample.Position) == held;
        }
    }

    private void Release(PointerSample sample)
    {
        _pointersDown.Remove(sample.PointerId);
        if (_heldButtons.Remove(sample.PointerId, out var held))
        {
            held.IsPressed = false;
            if (!sample.IsInterrupted && ButtonAt(sample.Position) == held)
            {
                held.Click();
            }
        }
    }
}
