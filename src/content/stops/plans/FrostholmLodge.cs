/*
 * Builds the plan of a three-storey stop whose errand runs key, door, passenger. The storeys come
 * first, because indexing one by an x gives the places where stairs, fixtures and raiders are put.
 * What stop.Add returns for the key, the door and the guard is handed to the steps at the end, so
 * each must be added before its step.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.People;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>Teaches keys and rescues. The guard hands over the second outfit.</summary>
internal static class FrostholmLodge
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Frostholm Lodge", Scenery.Snow, Styles.Chalet)
        {
            Forecourt = Forecourts.SkatingPond,
            Freight = [Outdoors.Snowman, Outdoors.Sledge, Outdoors.Brazier, Outdoors.Brazier, Goods.Logs],
        };
        var ground = stop.Storey(from: 10.5f).Room(Rooms.Parlour, to: 16.5f).Room(Rooms.DiningRoom, to: 22.5f)
            .Room(Rooms.Kitchen, to: 28.5f);
        var bedrooms = stop.Storey(from: 14).Room(Rooms.HotelBedroom, to: 22.5f).Room(Rooms.Laundry, to: 28.5f);
        var attic = stop.Storey(from: 14).Room(Rooms.Attic, to: 25.5f);
        // The second flight leaves at 24.75, which has to lie within the attic's 14 to 25.5 as
        // well as on the bedroom storey.
        stop.Stairs(ground[27.75f], bedrooms[24.75f]);
        stop.OnRoof(Landmarks.Chimney, above: ground[12.6f]);
        stop.Landmark(Landmarks.LogPile, x: 31);

        var key = stop.Add(new LooseKey(attic[17.6f]));
        stop.Add(Trunk(attic[21.4f], Planks(10), Scrap(14)));
        // At 21.7 the door stands between the stairs at 24.75 and both the safe at 19.7 and the
        // guard at 17.5. The med station at 26.2 stays on the stairs' side, within reach before
        // the key is found.
        var door = stop.Add(new KeyDoor(bedrooms[21.7f]));
        var guard = stop.Add(
            new Passenger(bedrooms[17.5f], Passengers.Guard, "His spare uniform! Tickets, please.", Skins.Conductor,
                rescuedFromLeft: true));
        stop.Add(Cabinet(ground[15], Scrap(16)));
        stop.Add(Crates(ground[23.8f], Planks(14)));
        stop.Add(new MedStation(bedrooms[26.2f]));
        stop.Add(Safe(bedrooms[19.7f], Scrap(22), Gears(4)));
        stop.Add(new Gang((Prowler, ground[19.5f]), (Prowler, ground[21.5f]), (Runner, ground[25.5f])));
        stop.Add(new Gang((Prowler, attic[20]), (Runner, attic[18.8f])));

        stop.Step(new(Icons.Key, "Find the key in the attic", "Someone's knocking upstairs."), key);
        stop.Step(new(Icons.Door, "Unlock the bedroom door", "Room service!"), door);
        stop.Step(new(Icons.Passenger, "Help the guard"), guard);
        return stop;
    }
}
