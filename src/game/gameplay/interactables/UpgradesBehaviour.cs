using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A bench that opens an upgrade screen. It never finishes, so it can be used again.</summary>
public sealed class UpgradesBehaviour : TimedBehaviour
{
    private const int ScreenLayer = 7;

    private ScreenOffer<SurvivorUpgradeScreen> _survivorScreen = null!;
    private ScreenOffer<WeaponUpgradeScreen> _weaponScreen = null!;
    private UiManager _uiManager = null!;
    private bool _isAttended;

    public enum UpgradeType
    {
        Survivor = 0,
        Weapon = 1,
    }

    public required UpgradeType upgradeType { get; init; }

    public required IReadOnlyList<string> upgradeIDs { get; init; }

    public required Image icon { get; init; }

    public override void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager)
    {
        base.Initialize(host, assetsManager, itemsManager, uiManager);
        _uiManager = uiManager;
        _survivorScreen = new(uiManager, ScreenLayer, IsScreenWanted);
        _weaponScreen = new(uiManager, ScreenLayer, IsScreenWanted);
    }

    public override void Initiate()
    {
        _isAttended = true;
        icon.IsEnabled = false;
        base.Initiate();
    }

    public override void Discard()
    {
        // The screen outlasts a step aside or an enemy in sight, but not the death or the return of its user.
        if (_attributable is CharacterControllerBase { characterController.IsLive: false })
        {
            Close<SurvivorUpgradeScreen>();
            Close<WeaponUpgradeScreen>();
        }

        _isAttended = false;
        icon.IsEnabled = true;
        base.Discard();
    }

    protected override void OnTimerFinish() => Host.Tasks.Forget(OpenScreen());

    private async Task OpenScreen()
    {
        // A drag that began before one bench's screen came up can go on to the other bench.
        switch (upgradeType)
        {
            case UpgradeType.Survivor:
                Close<WeaponUpgradeScreen>();
                (await _survivorScreen.ShowIfWanted())?.Initialize([.. upgradeIDs]);
                break;
            case UpgradeType.Weapon:
                Close<SurvivorUpgradeScreen>();
                (await _weaponScreen.ShowIfWanted())?.Initialize([.. upgradeIDs], _attributable);
                break;
        }
    }

    private void Close<T>() where T : UpgradeScreen => _uiManager.GetUiElement<T>()?.Close();

    private bool IsScreenWanted() => _isAttended && Host.IsLive;
}
