using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Plays one run of the game as a decent player would. It remembers next to nothing: a few times a second it looks
/// and decides afresh, so it can take over in any situation.
/// </summary>
public sealed class Bot
{
    private const float ReactionSeconds = 0.2f;

    /// <summary>The time it takes to read a new mission step, or a screen before each click on it.</summary>
    private const float ReadingSeconds = 0.9f;

    /// <summary>A bench that has not opened its screen by then wants to be stepped up to again.</summary>
    private const float BenchPatienceSeconds = 2.5f;

    private const float HurtShare = 0.6f;
    private const float WalksBackChance = 0.4f;

    /// <summary>Where it waits on the deck: clear of both benches and of the door.</summary>
    private static readonly Place MidDeck = Place.Aboard(-2.7f);

    private readonly Senses _senses;
    private readonly Hand _hand;
    private readonly Navigator _navigator;
    private readonly Fighter _fighter;
    private readonly Shopper _shopper;
    private readonly Random _whim;

    private Place? _goal;
    private double _nextThought;
    private double _lastMoved;
    private bool _walksBack;
    private bool _isSteppingBack;
    private UpgradeScreen? _screenRead;
    private string? _stepRead;

    /// <param name="seed">Settles its tastes as well as its luck.</param>
    public Bot(Senses senses, int seed)
    {
        var guns = Ids.Upgrades.OfWeapons;
        (_senses, _whim) = (senses, new Random(seed));
        _hand = new Hand(senses);
        _navigator = new Navigator(senses);
        _fighter = new Fighter(senses, _navigator, _whim);
        _shopper = new Shopper(senses, guns[(int)((uint)seed % guns.Count)]);
    }

    /// <summary>What it is trying to do, for the report when it cannot.</summary>
    public string Intent { get; private set; } = "";

    /// <inheritdoc cref="Shopper.IsFrugal"/>
    public bool IsFrugal { get => _shopper.IsFrugal; set => _shopper.IsFrugal = value; }

    private double Now => _senses.Engine.Clock.Unscaled.Now;

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        if (_hand.IsClicking)
        {
            _hand.FinishClick();
            return;
        }

        if (Now >= _nextThought)
        {
            _nextThought = Now + ReactionSeconds;
            _senses.Look();
            (Intent, _goal) = Decide();
        }

        if (!_hand.IsClicking)
        {
            var stick = _goal is { } goal ? _navigator.StickFor(goal) : Vector2.Zero;
            _lastMoved = stick == Vector2.Zero ? _lastMoved : Now;
            _hand.Steer(stick);
        }
    }

    /// <summary>Takes its hand off the mouse, until it is next asked to act.</summary>
    public void LetGo()
    {
        _hand.Lift();
        (_goal, _nextThought) = (null, 0);
    }

    private (string Intent, Place? Goal) Decide()
    {
        if (_senses.Phase == Phase.Loading || _senses.IsPaused || !_senses.Survivor!.IsAlive)
        {
            _stepRead = null;
            return ("wait", null);
        }

        _navigator.Survey();
        if (_senses.Shown<UpgradeScreen>() is { } screen)
        {
            UseScreen(screen);
            return ("use an upgrade screen", null);
        }

        _screenRead = null;
        if (_senses.Target is not null)
        {
            return ("fight", _fighter.Footing());
        }

        if (_stepRead != _senses.StepText)
        {
            (_stepRead, _nextThought) = (_senses.StepText, Now + ReadingSeconds);
            return ("read the mission", null);
        }

        if (_senses.Phase == Phase.Wave)
        {
            return ("sweep the deck", Nearest(_senses.Pickups.Select(pickup => Place.Below(pickup.Transform.Position))
                .Where(place => place.IsAboard)));
        }

        if (_navigator.IsAboard && (_shopper.NextPurchase() ?? _shopper.GunToEquip) is { } key && Shop(key) is { } shop)
        {
            return ($"shop for {key}", shop);
        }

        if (Nearest(Errands()) is { } errand)
        {
            _walksBack = _whim.Chance(WalksBackChance);
            return ($"get to {errand}", errand);
        }

        return _senses.Phase == Phase.Exploring ? ("find a way to the mission's goal", null) : Leave();
    }

    private Place? Nearest(IEnumerable<Place> places) => places
        .Select(place => (Place: (Place?)place, Distance: _navigator.DistanceTo(place)))
        .Where(way => float.IsFinite(way.Distance)).OrderBy(way => way.Distance).FirstOrDefault().Place;

    private IEnumerable<Place> Errands()
    {
        var things = _senses.Pickups.Concat<Component>(_senses.Stations<LootBehaviour>())
            .Concat(_senses.HealthShare < HurtShare ? _senses.Stations<MedStationBehaviour>() : [])
            .Select(thing => thing.Transform.Position)
            .Concat(_senses.Phase == Phase.Exploring ? _senses.OpenGoals.SelectMany(WhereToGo) : []);
        return things.Select(Place.Below);
    }

    /// <summary>
    /// The middle of a station's volume, where the survivor stands to use it, which may be beside where the arrow
    /// points; else where the arrow points.
    /// </summary>
    private static IEnumerable<Vector3> WhereToGo(ITaskGoal goal) => goal switch
    {
        InteractableObject { SceneObject: var station } when station.Get<BoxCollider>() is { } volume =>
            [Vector3.Transform(volume.Center, station.Transform.LocalToWorld)],
        _ when goal.MarkerPosition.Exists() => [goal.MarkerPosition!.Position],
        _ => [],
    };

    private (string, Place?) Leave()
    {
        if (_navigator.IsAboard)
        {
            return ("depart", TryClick(_senses.Shown<DepartScreen>()) ? null : MidDeck);
        }

        return ("get back on the train", !_walksBack && TryClick(_senses.Shown<ReturnScreen>()) ? null : MidDeck);
    }

    /// <summary>Where to stand to buy or equip something. Null if it is not to be had here.</summary>
    private Place? Shop(string key)
    {
        if (key == Ids.Upgrades.Wagons)
        {
            // The panel comes into view on the way to the back of the train.
            return TryClick(_senses.Shown<BuildWagonUI>())
                ? Place.Aboard(_senses.Survivor!.Position.X)
                : Place.Aboard(TrainLayout.RearX(TrainLayout.Wagons));
        }

        var bench = _senses.Stations<UpgradesBehaviour>()
            .FirstOrDefault(bench => ((UpgradesBehaviour)bench._behaviour).upgradeIDs.Contains(key));
        _isSteppingBack = _isSteppingBack
            ? _navigator.StickFor(MidDeck) != Vector2.Zero
            : Now - _lastMoved > BenchPatienceSeconds;
        return bench is null ? null : _isSteppingBack ? MidDeck : Place.Aboard(bench.Transform.Position.X);
    }

    private void UseScreen(UpgradeScreen screen)
    {
        _nextThought = Now + ReadingSeconds;
        if (_screenRead != screen)
        {
            _screenRead = screen;
        }
        else if (RowOf(_shopper.NextPurchase()) is { } purchase)
        {
            _hand.TryClick(purchase.buttonImage);
        }
        else if (RowOf(_shopper.GunToEquip) is { } gun)
        {
            _hand.TryClick(gun.icon);
        }
        else
        {
            TryClick(screen);
        }

        UpgradeElementUI? RowOf(string? key) =>
            screen.upgradeElementUis.ElementAtOrDefault(Array.IndexOf(screen.UpgradeIDs, key));
    }

    /// <summary>Clicks the screen's own button, as against those of its rows.</summary>
    private bool TryClick(UiElement? screen)
    {
        var button = screen?.SceneObject.GetAllInChildren<PushButton>()
            .Find(button => button.SceneObject.GetInParents<UpgradeElementUI>() is null);
        if (button is null || !_hand.TryClick(button))
        {
            return false;
        }

        _nextThought = Now + ReadingSeconds;
        return true;
    }
}
