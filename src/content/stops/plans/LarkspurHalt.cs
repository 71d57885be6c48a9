/*
 * Builds a two-storey stop as a guided walk: the survivor wakes upstairs at 15, passes the locker
 * at 18.7, takes the stairs at 24.25 and turns back left toward the raiders at 15 and 13. The
 * steps follow that walk, and the hints start and end at places along it. The locker, the
 * destination and the gang are kept in variables because steps or hints refer to them.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>Teaches moving, searching, stairs and shooting.</summary>
internal static class LarkspurHalt
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Larkspur Halt", Scenery.Prairie, Styles.Clapboard)
        {
            Forecourt = Forecourts.CottageGarden,
            Freight = [Seating.Bench, Goods.Trolley, Outdoors.Planter, Outdoors.Planter, Outdoors.Churns, Goods.Valise],
        };
        var ground = stop.Storey(from: 10.5f).Room(Rooms.WaitingRoom, to: 18).Room(Rooms.TicketOffice, to: 25);
        var upstairs = stop.Storey(from: 13.5f).Room(Rooms.BunkRoom, to: 20).Room(Rooms.TelegraphOffice, to: 25);
        stop.Stairs(ground[24.25f]);
        stop.OnRoof(Landmarks.Chimney, above: upstairs[15.5f]);
        stop.Landmark(Landmarks.WindPump, x: 27.6f);

        stop.Add(new Awakening(upstairs[15], "Was that a whistle? I must have nodded off."));
        stop.Add(new FrontDoor(ground[11.1f]));
        var locker = stop.Add(Locker(upstairs[18.7f], Scrap(15)));
        stop.Add(Trunk(ground[16.6f], Scrap(10)));
        // Lies 0.85 to the left of the stairs, on the way to the raiders. The first hint and the
        // second step both refer to it, so it is added before them.
        var downstairs = stop.Add(new Destination(ground[23.4f]));
        var raiders = stop.Add(new Gang((Prowler, ground[15]), (Prowler, ground[13])));
        stop.Add(
            new Hint(upstairs[21.5f], "Drag up or down to climb", after: upstairs[19.6f], until: ground[23])
            {
                AtStairs = ground[24.25f],
                About = downstairs,
            });
        // Takes over at ground[23], where the hint before it ends. The walk goes left on this
        // storey, so the end at 18 is a smaller x than the start.
        stop.Add(
            new Hint(ground[20.2f], "Get in range: the gun fires by itself", after: ground[23], until: ground[18])
            {
                About = raiders,
            });

        stop.Step(new(Icons.Search, "Search the locker"), locker);
        stop.Step(new(Icons.Stairs, "Climb down the stairs", "Scrap! Finders keepers."), downstairs);
        stop.Step(new(Icons.Raider, "Deal with the raiders", "They don't look like ticket holders."), raiders);
        return stop;
    }
}
