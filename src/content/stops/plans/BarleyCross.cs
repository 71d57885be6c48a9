/*
 * Stacks four storeys over the same stretch, 13.5 to 24, then fills them with stores, a passenger
 * and gangs placed through the storeys' indexers. The search step takes a store from each of the
 * three lower floors, and the passenger waits at the far end of the top one, so the mission leads
 * up through the whole building.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.People;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>A tall, narrow grain store with a raider on every landing.</summary>
internal static class BarleyCross
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Barley Cross", Scenery.Prairie, Styles.RedBarn)
        {
            Forecourt = Forecourts.BarleyField,
            Freight = [Outdoors.Bales, Outdoors.Bales, Goods.Sacks, Goods.Produce, Goods.Sack, Outdoors.Churns],
        };
        var ground = stop.Storey(from: 13.5f).Room(Rooms.GeneralStore, to: 19).Room(Rooms.ParcelOffice, to: 24);
        var second = stop.Storey(from: 13.5f).Room(Rooms.Pantry, to: 19).Room(Rooms.SortingRoom, to: 24);
        // The granary stops at 20.5 and the deck runs on to 24, here and on the top storey, so the
        // last flight, at 23.25, starts and ends in the open air.
        var third = stop.Storey(from: 13.5f).Room(Rooms.Granary, to: 20.5f).Deck(to: 24);
        var top = stop.Storey(from: 13.5f).Room(Rooms.ClockLoft, to: 20.5f).Deck(to: 24);
        // The feet alternate, each 0.75 inside an end of the building, so a climber has to cross 9
        // units of each landing, and meet whoever stands there, before the next flight.
        stop.Stairs(ground[23.25f], second[14.25f], third[23.25f]);
        stop.Landmark(Landmarks.Silo, x: 11.6f);
        stop.Landmark(Landmarks.Silo, x: 26);

        var till = stop.Add(Cabinet(ground[17.8f], Scrap(16)));
        var mail = stop.Add(Locker(second[20], Scrap(18), Gears(2)));
        var kitbag = stop.Add(Trunk(third[19.2f], Scrap(20), Gears(2)));
        stop.Add(Crates(second[16.6f], Planks(12)));
        stop.Add(new MedStation(third[16]));
        stop.Add(Crates(top[19.6f], Planks(12)));
        var traveller = stop.Add(
            new Passenger(top[14.6f], Passengers.Traveller, "She asked if the 9.15 is running late."));
        stop.Add(new Gang((Prowler, ground[20]), (Runner, ground[22]), (Prowler, second[21])));
        // A gang is not tied to a floor, since each spot carries its own. This one is spread over
        // two, and its last runner, at 21.5, is out on the deck.
        stop.Add(new Gang(
            (Prowler, second[16]), (Prowler, third[18]), (Runner, third[20]), (Runner, third[21.5f])));
        // The brute keeps clear of the traveller's right, where the task arrow points, lest it mark him.
        stop.Add(new Gang((Brute, top[17.2f]), (Runner, top[18.4f]), (Prowler, top[20])));

        stop.Step(
            new(Icons.Search, "Search the grain store", "So many stairs. Why always stairs?"), till, mail, kitbag);
        stop.Step(
            new(Icons.Passenger, "Reach the traveller at the top", "Is that someone calling for a porter?"), traveller);
        return stop;
    }
}
