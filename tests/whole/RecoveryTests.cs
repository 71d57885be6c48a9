/*
 * Checks that neither death nor quitting takes away progress or keeps a level from being won. Each
 * test brings a journey to some phase, by steering or by letting the bot play, and there kills the
 * survivor, restarts the game or looks at the goals. Most then check the state and have the bot
 * win from where it was left, which shows that the state is not only right but playable.
 */
using Whistlestop.Content;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Upgrades;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tests.Whole;

public sealed class RecoveryTests
{
    /// <summary>
    /// Has to outlast the respawn, since the asserts after the wait look once and do not poll.
    /// </summary>
    private const float RespawnSeconds = 6;

    [Fact]
    public void Killed_while_exploring_the_survivor_starts_the_stop_again()
    {
        using var journey = new Journey(level: 9, scrap: 900);
        var raiders = journey.Senses.Raiders.Count();

        // The walk is meant to be cut short: it ends with the survivor's death, not on arrival.
        journey.GoTo(new Place(Floor: 1, X: 27), until: () => !journey.Survivor.IsAlive);
        journey.Wait(RespawnSeconds);

        AssertBackOnBoard(journey, Phase.Exploring);
        Assert.Equal(raiders, journey.Senses.Raiders.Count());
        journey.AssertTheBotWins(level: 9);
    }

    [Fact]
    public void Killed_on_the_way_back_the_survivor_keeps_the_finished_mission()
    {
        using var journey = new Journey(level: 2);
        journey.Play.PlayUntil(() => journey.Senses.Phase == Phase.Returning);

        // Whoever could have done it lies between the train and the mission's goal, and has been dealt with.
        var health = journey.Survivor.Parameter<HealthAttribute>();
        // Damage equal to the present health kills in one blow, whatever the maximum is.
        health.TakeDamage(health.Value, Vector3.Zero);
        journey.Wait(RespawnSeconds);

        AssertBackOnBoard(journey, Phase.Returning);
        journey.AssertTheBotWins(level: 2);
    }

    [Fact]
    public void Killed_in_the_wave_the_survivor_can_shop_and_depart_again()
    {
        using var journey = new Journey(level: 9, scrap: 500);
        journey.Play.PlayUntil(() => journey.Senses.Phase == Phase.Wave);

        // A stick at rest leaves the survivor standing until the raiders have killed it.
        journey.Steer(() => Vector2.Zero, until: () => !journey.Survivor.IsAlive);
        journey.Wait(RespawnSeconds);

        AssertBackOnBoard(journey, Phase.Returning);
        Assert.Empty(journey.Senses.Raiders);
        journey.AssertTheBotWins(level: 9);
    }

    // Levels 2 and 3 make the player buy something, which by the wave has been bought and paid for.
    [Theory]
    [InlineData(1, Phase.Returning)]
    [InlineData(2, Phase.Returning)]
    [InlineData(2, Phase.Wave)]
    [InlineData(3, Phase.Returning)]
    [InlineData(3, Phase.Wave)]
    [InlineData(4, Phase.Exploring)]
    public void Quitting_loses_nothing_gathered_and_the_level_can_still_be_won(int level, Phase phase)
    {
        using var journey = new Journey(level);
        // On level 4 the phase alone is not enough: the key must be in hand too, so that the
        // restart has it to lose.
        journey.Play.PlayUntil(() => journey.Senses.Phase == phase && (level != 4 || journey.Survivor.HasKey));
        var scrap = Scrap(journey);

        journey.Restart();

        // Without this, a run that had gathered nothing would pass the comparison below as 0
        // against 0.
        Assert.NotEqual(0, scrap);
        Assert.Equal(scrap, Scrap(journey));
        journey.AssertTheBotWins(level);
    }

    [Fact]
    public void Scrap_spent_before_the_mission_asks_for_a_purchase_counts_as_that_purchase()
    {
        using var journey = new Journey(level: 3, scrap: 15);
        var upgrades = journey.Game.Manager<UpgradeManager>();
        // Bought before any play, so the 15 scrap must cover the price, or the test stops here.
        Assert.True(upgrades.TryUpgrade(Ids.Upgrades.Crowbar));

        journey.Play.PlayUntil(() =>
        {
            // Asserted within the condition, so it is checked each time the condition is polled; a
            // purchase goal that opened and closed again before the wave would otherwise go
            // unseen.
            Assert.Empty(journey.Senses.OpenGoals.OfType<UpgradeTaskGoal>());
            return journey.Senses.Phase == Phase.Wave;
        });
    }

    /// <summary>
    /// Resolves the manager anew on each call, since a restart replaces the engine and its
    /// managers.
    /// </summary>
    private static int Scrap(Journey journey) => journey.Game.Manager<InventoryManager>().AmountOf(Ids.Items.Scrap);

    private static void AssertBackOnBoard(Journey journey, Phase phase)
    {
        Assert.True(Place.Below(journey.Survivor.Position).IsAboard);
        Assert.Equal((phase, 1f), (journey.Senses.Phase, journey.Senses.HealthShare));
    }
}
