using Whistlestop.App.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Screens;

/// <summary>The prices of the next wagon, and the button that builds it.</summary>
public class BuildWagonUI : AbstractScreen
{
    public const string CameraID = CameraProvider.MainCameraId;

    private Camera? _mainCamera;
    private InventoryManager? _inventoryManager;
    private UpgradeManager _upgradeManager = null!;
    private PriceList _itemPrices = null!;
    private bool _canPurchase;
    private string _upgradeID = "";

    /// <summary>Raised when the button is accepted, before the purchase.</summary>
    public event Action<BuildWagonUI>? OnBuildSucceed;

    public required RectTransform rectTransform { get; init; }

    /// <summary>How far the panel reaches to the left of its point, in screen pixels, and so how far from the edge
    /// that point is kept.</summary>
    public float reachLeft { get; init; }

    /// <summary>Hides the panel while the point that it is about is off the screen.</summary>
    public CanvasGroup? canvasGroup { get; init; }

    public required HorizontalLayout horizontalLayout { get; init; }

    public required PriceUI[] pricesUI { get; init; }

    /// <summary>Told whether the wagon can be paid for, each time that is worked out.</summary>
    public Action<bool>? showAffordable { get; init; }

    [Inject]
    public void Construct(
        DataManager dataManager,
        ItemsManager itemsManager,
        InventoryManager inventoryManager,
        UpgradeManager upgradeManager)
    {
        dataManager.Follow<Camera>(CameraID, OnCameraReceiveHandler);
        (_inventoryManager, _upgradeManager) = (inventoryManager, upgradeManager);
        _itemPrices = new PriceList(pricesUI, itemsManager, inventoryManager);
        Subscribe();
    }

    public void Initialize(string upgradeID, UpgradeData upgradeData)
    {
        _upgradeID = upgradeID;
        SetPrices(upgradeData);
        OnInventoryUpdate("", 0);
    }

    public void UpdatePosition(Vector3 worldPosition)
    {
        if (_mainCamera.Exists())
        {
            // Slid in rather than cut off by the screen's edge, as long as what it is about is in sight.
            var point = _mainCamera.WorldToScreenPoint(worldPosition);
            canvasGroup?.Alpha = point is { Z: > 0, X: >= 0 and <= Screen.Width } ? 1 : 0;
            rectTransform.Position = point with { X = MathF.Max(point.X, reachLeft) };
        }
    }

    public void OnBuild()
    {
        if (_canPurchase)
        {
            OnBuildSucceed?.Invoke(this);
            _upgradeManager.TryUpgrade(_upgradeID);
        }
    }

    public void SetPrices(UpgradeData upgradeData)
    {
        horizontalLayout.IsEnabled = false;
        _itemPrices.Show(upgradeData);
        horizontalLayout.IsEnabled = true;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Subscribe();
    }

    protected override void Disabled()
    {
        base.Disabled();
        _inventoryManager?.OnItemAdded -= OnInventoryUpdate;
        _inventoryManager?.OnItemRemoved -= OnInventoryUpdate;
    }

    protected virtual void OnCameraReceiveHandler(EngineObject? value) => _mainCamera = value as Camera ?? _mainCamera;

    // A new panel is enabled first and injected afterwards; whichever comes second subscribes.
    private void Subscribe()
    {
        if (IsLive && _inventoryManager is not null)
        {
            _inventoryManager.OnItemAdded += OnInventoryUpdate;
            _inventoryManager.OnItemRemoved += OnInventoryUpdate;
        }
    }

    private void OnInventoryUpdate(string itemID, int amount)
    {
        _canPurchase = _itemPrices.UpdateAffordability();
        showAffordable?.Invoke(_canPurchase);
    }
}
