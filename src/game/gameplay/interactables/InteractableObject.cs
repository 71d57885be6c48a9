using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>
/// A station that is worked by standing in its volume. It lends the character an interaction attribute, and runs its
/// behaviour while that is true.
/// </summary>
public sealed class InteractableObject : Component, ITaskGoal
{
    private AssetsManager _assetsManager = null!;
    private ItemsManager _itemsManager = null!;
    private UiManager _uiManager = null!;
    private InteractionAttribute? _attribute;

    /// <summary>The character who was lent <see cref="_attribute"/>, until it is taken back.</summary>
    private AttributableComponent? _tmpAttributable;
    private bool _isActive = true;

    public event Action? OnTaskComplete;

    /// <summary>Whether an enemy in sight pauses the work.</summary>
    public bool isBlockEnemy { get; init; } = true;

    public required IInteractableBehaviour _behaviour { get; init; }

    public SceneObject? closedView { get; init; }

    public SceneObject? openedView { get; init; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && _isActive;

    public Transform MarkerPosition => Transform;

    [Inject]
    public void Inject(AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager) =>
        (_assetsManager, _itemsManager, _uiManager) = (assetsManager, itemsManager, uiManager);

    public void SetActive(bool value)
    {
        _isActive = value;
        openedView?.SetActive(!value);
        closedView?.SetActive(value);
    }

    protected override void Created()
    {
        _behaviour.Initialize(this, _assetsManager, _itemsManager, _uiManager);
        _behaviour.OnBehaviourFinished += OnComplete;
    }

    protected override void Enabled()
    {
        _behaviour.Reset();
        SetActive(true);
    }

    protected override void Disabled() => TakeAttributeBack();

    protected override void TriggerEntered(Collider other)
    {
        // A station has one worker, and a character works at one station.
        if (!_isActive
            || _tmpAttributable is not null
            || other.SceneObject.Get<AttributableComponent>() is not { } character
            || character.ContainAttribute<DynamicsTag, InteractionAttribute>())
        {
            return;
        }

        _tmpAttributable = character;
        _attribute = _behaviour.CreateAttribute(character);
        _attribute.OnValueChanged += OnAttributeValueChanged;
        character.AddAttribute<DynamicsTag, InteractionAttribute>(_attribute);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.SceneObject != _tmpAttributable?.SceneObject)
        {
            return;
        }

        TakeAttributeBack();
        if (_isActive)
        {
            _behaviour.SetActive(false);
        }
    }

    protected override void TriggerLost(Collider other) => TriggerExited(other);

    private void OnAttributeValueChanged(bool value) => _behaviour.SetActive(value || !isBlockEnemy);

    private void OnComplete()
    {
        TakeAttributeBack();
        SetActive(false);
        OnTaskComplete?.Invoke();
    }

    private void TakeAttributeBack()
    {
        var character = _tmpAttributable.OrNull();
        _tmpAttributable = null;
        _attribute?.OnValueChanged -= OnAttributeValueChanged;

        // Attributes are removed by class, and by now the character may hold another station's.
        if (character is not null
            && ReferenceEquals(character.GetAttribute<DynamicsTag, InteractionAttribute>(), _attribute))
        {
            character.RemoveAttribute<DynamicsTag, InteractionAttribute>(_attribute);
        }
    }
}
