using System.Globalization;
using Whistlestop.App.Flow;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Screens;

/// <summary>One row of an upgrade screen: the current level, and the next with its prices.</summary>
public sealed class UpgradeElementUI : Component
{
    private LevelsManager _levelsManager = null!;
    private PriceList _itemPrices = null!;
    private Action? _onBuy;
    private bool _canPurchase;
    private string? _upgradeID;

    /// <summary>With the row's upgrade key, when its main button is clicked.</summary>
    public event Action<string>? OnSelect;

    /// <summary>The game level from which the row is unlocked.</summary>
    public int levelAvailable { get; init; }

    public required PriceUI[] priceUis { get; init; }

    public required PushButton button { get; init; }

    public required Image icon { get; init; }

    public required Image buttonImage { get; init; }

    public Image? selectImage { get; init; }

    public required Label nameLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public required Label levelLabel { get; init; }

    public required Label lockedLabel { get; init; }

    public Label[] beforeValues { get; init; } = [];

    public Label[] afterValues { get; init; } = [];

    /// <summary>Between each present value and the next one; hidden for what is not owned yet.</summary>
    public SceneObject[] valueArrows { get; init; } = [];

    /// <summary>The first is for a row that cannot be bought; the one at index n for a row with n prices.</summary>
    public required Sprite[] buttonSpriteVariants { get; init; }

    /// <summary>Shown with exactly one price.</summary>
    public required SceneObject buyObject { get; init; }

    public required SceneObject maxObject { get; init; }

    public required SceneObject lockedObject { get; init; }

    /// <summary>Shown without any price, but only in a row that has <see cref="nextValueObjects"/>.</summary>
    public SceneObject? inactiveObject { get; init; }

    /// <summary>Shown with more than one price.</summary>
    public SceneObject[] nextValueObjects { get; init; } = [];

    public HorizontalLayout[] layoutGroups { get; init; } = [];

    private bool IsLocked => _levelsManager.CurrentLevel < levelAvailable;

    public void Initialize(ItemsManager itemsManager, InventoryManager inventoryManager, LevelsManager levelsManager) =>
        (_itemPrices, _levelsManager) = (new PriceList(priceUis, itemsManager, inventoryManager), levelsManager);

    public void SetUpgradeData(string id, UpgradeData currentUpgrade, UpgradeData? nextUpgrade, Action onBuy)
    {
        (_upgradeID, _onBuy) = (id, onBuy);
        SetPrices(nextUpgrade);
        button.ClearListeners();
        button.Clicked += () => OnSelect?.Invoke(id);
        Tasks.Forget(SetButtonView(currentUpgrade, nextUpgrade, _itemPrices.Count));
    }

    public void Select(string? id) => selectImage?.SceneObject.SetActive(id == _upgradeID);

    public void OnBuy()
    {
        if (_canPurchase)
        {
            _onBuy?.Invoke();
        }
    }

    public void SetPrices(UpgradeData? upgradeData)
    {
        _itemPrices.Show(IsLocked ? null : upgradeData);
        OnInventoryUpdate();
    }

    public void OnInventoryUpdate() => _canPurchase = _itemPrices.Count > 0 && _itemPrices.UpdateAffordability();

    public async Task SetButtonView(UpgradeData currentUpgrade, UpgradeData? nextUpgrade, int priceCount)
    {
        ShowState(priceCount);
        nameLabel.Text = currentUpgrade.DisplayName ?? "";
        descriptionLabel.Text = currentUpgrade.Description ?? "";
        levelLabel.Text = currentUpgrade.Level != 0 ? LevelUI.TextOf(currentUpgrade.Level) : "";
        icon.Sprite = currentUpgrade.Icon;

        // What is not owned yet has nothing to compare with: it says what it will do.
        var isOwned = currentUpgrade.Level != 0 || nextUpgrade is null;
        foreach (var arrow in valueArrows)
        {
            arrow.SetActive(isOwned);
        }

        FillValues(beforeValues, (isOwned ? currentUpgrade : nextUpgrade!).GetAttributes<CharactersTag, IAttribute>());
        if (nextUpgrade is null)
        {
            return;
        }

        if (isOwned)
        {
            FillValues(afterValues, nextUpgrade.GetAttributes<CharactersTag, IAttribute>());
            HideUnchanged();
        }
        else
        {
            Array.ForEach(afterValues, label => label.Text = "");
        }

        // The groups are rebuilt once the new texts have their sizes.
        SetLayoutsEnabled(false);
        await Tasks.NextFrame();
        SetLayoutsEnabled(true);
    }

    public static void FillValues(Label[] valueLabels, IEnumerable<IAttribute> attributes)
    {
        var filled = 0;
        foreach (var attribute in attributes)
        {
            if (filled < valueLabels.Length && GetAttributeValue(attribute, out var value))
            {
                valueLabels[filled++].Text = value;
            }
        }
    }

    public static bool GetAttributeValue(IAttribute attribute, out string value)
    {
        value = attribute switch
        {
            IntAttribute number => number.Value.GetString(),
            FloatAttribute number => number.Value.ToString(CultureInfo.CurrentCulture),
            _ => "",
        };
        return value.Length > 0;
    }

    /// <summary>A figure that the next level keeps is no upgrade: it shows once, without an arrow.</summary>
    private void HideUnchanged()
    {
        var paired = Math.Min(afterValues.Length, Math.Min(beforeValues.Length, valueArrows.Length));
        for (var value = 0; value < paired; value++)
        {
            if (afterValues[value].Text == beforeValues[value].Text)
            {
                afterValues[value].Text = "";
                valueArrows[value].SetActive(false);
            }
        }
    }

    private void ShowState(int priceCount)
    {
        lockedLabel.Text = LevelUI.TextOf(levelAvailable);
        buttonImage.Sprite = buttonSpriteVariants[_canPurchase ? priceCount : 0];
        buyObject.SetActive(priceCount == 1);
        maxObject.SetActive(priceCount == 0 && !IsLocked);
        lockedObject.SetActive(IsLocked);
        foreach (var nextValueObject in nextValueObjects)
        {
            nextValueObject.SetActive(priceCount > 1);
            inactiveObject?.SetActive(priceCount == 0);
        }
    }

    private void SetLayoutsEnabled(bool value)
    {
        foreach (var group in layoutGroups)
        {
            group.IsEnabled = value;
        }
    }
}
