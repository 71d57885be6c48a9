using Whistlestop.Content.Stops.Plans;

namespace Whistlestop.Content.Stops;

public static class AllStops
{
    /// <summary>Played once, in this order. Each brings in something new.</summary>
    public static IReadOnlyList<Stop> Basic { get; } =
    [
        new(LarkspurHalt.Plan()), new(MillersHalt.Plan()), new(RedMesa.Plan()), new(FrostholmLodge.Plan()),
        new(BlackpineDepot.Plan()),
    ];

    /// <summary>Played in turn from then on, each in the scenery of the basic stop at its position.</summary>
    public static IReadOnlyList<Stop> Loop { get; } =
    [
        new(BarleyCross.Plan()), new(HeronBridge.Plan()), new(CopperGulch.Plan()), new(AuroraTerminus.Plan()),
    ];

    /// <summary>Levels are numbered from 1.</summary>
    public static Stop At(int level) =>
        level <= Basic.Count ? Basic[level - 1] : Loop[(level - Basic.Count - 1) % Loop.Count];
}
