/*
 * Turns the samples of the touch actions into calls on Interactable components and into events for
 * other listeners. Initialize subscribes UpdateTouch to the actions. UpdateTouch brings the
 * pointer's Touch up to date, lets PointerMove find what is under the pointer, and then runs
 * PointerDown, PointerDrag or PointerUp by comparing the contact before with the contact now. The
 * state is kept by input id, so each pointer has its own current and selected component.
 */
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Input;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.App.Input;

/// <summary>
/// Routes each pointer's samples to components. Enter and exit follow the pointer; drag and up go to the component
/// that took the down, wherever the pointer is by then.
/// </summary>
public class InputManager(InputSystem input, UiSystem ui, PhysicsWorld physics, RenderWorld rendering)
    : IInitializable
{
    public const string CameraId = CameraProvider.MainCameraId;

    private const int LastTrackedId = 10;

    private readonly TouchActionSet _touchActionSet = new(input);
    private readonly Dictionary<int, Touch> _touches = [];
    private readonly Dictionary<int, bool> _isPointerDown = [];
    private readonly Dictionary<int, Interactable?> _previousInteractables = [];
    private readonly Dictionary<int, Interactable?> _currentInteractables = [];
    private readonly Dictionary<int, Interactable?> _selectedInteractables = [];
    private Camera? _camera;

    public event Action<InputData>? OnPointerMove;

    public event Action<InputData>? OnPointerDown;

    public event Action<InputData>? OnPointerDrag;

    public event Action<InputData>? OnPointerUp;

    [Inject]
    public void Construct(DataManager dataManager) => dataManager.Follow<Camera>(CameraId, OnCameraChangeHandler);

    public virtual void Initialize()
    {
        foreach (var (inputId, action) in _touchActionSet.Basic.Touches.Index())
        {
            // The index in Touches becomes the input id: Touch #1 feeds id 0.
            action.Performed += context => UpdateTouch(context.ReadValue<Pointer>(), inputId);
        }

        _touchActionSet.Basic.Enable();
        // Other methods index these two dictionaries directly, so an id outside 0 to 10 throws
        // KeyNotFoundException.
        for (var inputId = 0; inputId <= LastTrackedId; inputId++)
        {
            _touches[inputId] = new Touch();
            _isPointerDown[inputId] = false;
        }
    }

    public virtual Touch? GetTouch(int inputId) => _touches.GetValueOrDefault(inputId);

    public virtual Interactable? GetPreviousInteractable(int inputId) =>
        _previousInteractables.GetValueOrDefault(inputId).OrNull();

    public virtual Interactable? GetCurrentInteractable(int inputId) =>
        _currentInteractables.GetValueOrDefault(inputId).OrNull();

    public virtual Interactable? GetSelectedInteractable(int inputId) =>
        _selectedInteractables.GetValueOrDefault(inputId).OrNull();

    public virtual void UpdateTouch(Pointer pointer, int inputId)
    {
        // The tracker comes first because the data handed to the handlers refers to it; they must
        // read the position and offset of this sample, not of the last.
        _touches[inputId].Update(pointer);
        PointerMove(pointer, inputId);
        // IsDown is the state before this sample. With no contact before or now, as when a mouse
        // hovers, no case matches and the move is all that happens.
        switch (IsDown: _isPointerDown[inputId], pointer.Contact)
        {
            case (IsDown: false, Contact: true): PointerDown(pointer, inputId); break;
            case (IsDown: true, Contact: true): PointerDrag(pointer, inputId); break;
            case (IsDown: true, Contact: false): PointerUp(pointer, inputId); break;
        }
    }

    public virtual void PointerMove(Pointer pointer, int inputId)
    {
        var found = HitTest(pointer.Position);
        var data = new InputData(pointer, _touches[inputId], found);
        if (_currentInteractables.TryAdd(inputId, found))
        {
            // A pointer's very first sample enters nothing.
            _previousInteractables[inputId] = found;
        }
        else if (GetCurrentInteractable(inputId) is var left && left != found)
        {
            // When the pointer goes from A to B, A becomes the previous component and B the
            // current one before either is called, so handlers that ask the manager see the new
            // state. A's exit and B's enter both carry data that names B.
            _previousInteractables[inputId] = left;
            _currentInteractables[inputId] = found;
            left?.PointerExit(data);
            found?.PointerEnter(data);
        }

        OnPointerMove?.Invoke(data);
    }

    public virtual void PointerDown(Pointer pointer, int inputId)
    {
        if (_isPointerDown[inputId])
        {
            return;
        }

        _isPointerDown[inputId] = true;
        // PointerMove has just refreshed the current component. The choice holds until the next
        // down, so a press that begins on nothing stores null, and its drags and up reach only the
        // manager's own events.
        _selectedInteractables[inputId] = GetCurrentInteractable(inputId);
        var data = DataForSelected(pointer, inputId);
        // The manager's listeners hear of the down before the component does; drag and up keep the
        // same order.
        OnPointerDown?.Invoke(data);
        data.Interactable?.PointerDown(data);
    }

    public virtual void PointerDrag(Pointer pointer, int inputId)
    {
        if (!_isPointerDown[inputId])
        {
            return;
        }

        var data = DataForSelected(pointer, inputId);
        OnPointerDrag?.Invoke(data);
        data.Interactable?.PointerDrag(data);
    }

    public virtual void PointerUp(Pointer pointer, int inputId)
    {
        if (!_isPointerDown[inputId])
        {
            return;
        }

        // Cleared before the handlers run, so a further PointerUp for this id from one of them
        // returns at once.
        _isPointerDown[inputId] = false;
        var data = DataForSelected(pointer, inputId);
        OnPointerUp?.Invoke(data);
        data.Interactable?.PointerUp(data);
    }

    /// <summary>
    /// A value that is not a Camera, null included, leaves the field null, and HitTest then finds
    /// world objects through the main camera alone.
    /// </summary>
    protected virtual void OnCameraChangeHandler(EngineObject? value) => _camera = value as Camera;

    private InputData DataForSelected(Pointer pointer, int inputId) =>
        new(pointer, _touches[inputId], GetSelectedInteractable(inputId));

    // UI that reacts to nothing does not hide the world behind it.
    private Interactable? HitTest(Vector2 point) =>
        ui.Raycast(point)?.SceneObject.GetInParents<Interactable>()
        ?? (Raycast(_camera, point) ?? Raycast(rendering.MainCamera, point))?.Get<Interactable>();

    /// <summary>
    /// A collider that belongs to a body yields the body's object, so the Interactable is looked up
    /// there and not on the collider's object. Without a camera or a hit the result is null.
    /// </summary>
    private SceneObject? Raycast(Camera? camera, Vector2 point) =>
        camera.Exists()
        && physics.Raycast(camera.ScreenPointToRay(point), float.PositiveInfinity, LayerMask.Everything, out var hit)
            ? hit.Collider.Body?.SceneObject ?? hit.Collider.SceneObject
            : null;
}
