/*
 * Builds a three-storey desert stop in which each storey starts farther right than the one below:
 * 14.5, 17 and 22. The lever and the safe are both at the top, so one climb by both flights serves
 * the two steps, first the lever and then the scrap. Plan places things by indexing the storeys
 * and hands the steps what stop.Add returned.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>Teaches levers and med stations, and supplies the scrap for a first upgrade.</summary>
internal static class RedMesa
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Red Mesa", Scenery.Desert, Styles.Adobe)
        {
            Forecourt = Forecourts.Corral,
            Freight = [Outdoors.Trough, Outdoors.Ollas, Outdoors.CartWheel, Goods.Barrels, Outdoors.Ollas],
        };
        var ground = stop.Storey(from: 14.5f).Room(Rooms.Saloon, to: 22).Room(Rooms.PumpRoom, to: 29);
        var terrace = stop.Storey(from: 17).Deck(to: 22).Room(Rooms.Infirmary, to: 29);
        var signalBox = stop.Storey(from: 22).Room(Rooms.SignalRoom, to: 29);
        // The second flight has to leave from 22 or farther right, where the signal box begins;
        // 22.75 is just inside.
        stop.Stairs(ground[28.25f], terrace[22.75f]);
        stop.Landmark(Landmarks.WaterTower, x: 32);

        // The stop's scrap is 12 here, 12 in the locker and 28 in the safe, 52 in all. The quota
        // of 42 takes all three, since the safe and one of the others come to only 40.
        stop.Add(JunkHeap(ground[16.4f], Scrap(12)));
        stop.Add(Locker(ground[23.4f], Scrap(12), Gears(2)));
        var safe = stop.Add(Safe(signalBox[24.8f], Scrap(28), Gears(3)));

        // More than there is without the safe, which is also what the arrow points at.
        var scrap = stop.Add(new Quota(Scrap(42)));
        stop.Add(Crates(terrace[17.8f], Planks(12)));
        stop.Add(Crates(terrace[20.2f], Planks(10)));
        stop.Add(new MedStation(terrace[24.5f]));
        var lever = stop.Add(new Lever(signalBox[27.9f], Boom.AcrossLine));
        stop.Add(new Gang((Prowler, ground[22.6f]), (Runner, ground[26]), (Prowler, terrace[26.5f])));
        stop.Add(new Gang((Prowler, terrace[19]), (Runner, terrace[17.6f])));
        stop.Add(new Gang((Prowler, signalBox[28.3f])));

        stop.Step(new(Icons.Lever, "Pull the lever to raise the gate", "A gate across the line. Of course."), lever);
        stop.Step(
            new(Icons.Scrap, "Collect scrap for an upgrade", "Line's clear. Now for some shopping."),
            scrap, safe);
        return stop;
    }
}
