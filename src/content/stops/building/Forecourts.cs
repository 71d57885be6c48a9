/*
 * Dresses the ground in front of a stop, with one public method for each look. Such a method lays
 * its surface on the Forecourt it is given (road, water, track or strip), then sets plants and
 * objects on or beside it by z, where a smaller z is nearer the camera. The private methods draw a
 * single piece about a local origin and are handed over as delegates: to Scatter if they take just
 * a Sketch, to Run if they also take the length to fill. Nothing is kept between calls but the
 * fixed colours.
 */
using Whistlestop.Content.Furnishing;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;
using static Whistlestop.Content.Stops.Building.Forecourt;

namespace Whistlestop.Content.Stops.Building;

/// <summary>One for each stop, so that it is known at a glance from the train.</summary>
internal static class Forecourts
{
    /// <summary>
    /// Landmarks paints the water wheel's pool with shades of this too, so the pool and the
    /// millrace change colour together.
    /// </summary>
    public static readonly Color MillWater = Color.Hex(0x5C8C8A);

    private static readonly Color PrairieSoil = Color.Hex(0xB39A72);
    private static readonly Color DesertSoil = Color.Hex(0xDDAA7C);
    private static readonly Color TroddenSnow = Color.Hex(0xDCE5F5);
    private static readonly Color Mud = Color.Hex(0x4E5040);
    private static readonly Color Reeds = Color.Hex(0x7C9058);

    public static void CottageGarden(Forecourt ground)
    {
        ground.Road(-9.5f, PrairieSoil);
        ground.Scatter(Outdoors.Larkspurs, spacing: 0.8f, -7.5f, FarZ, scale: 1.05f);
        // The fence stands nearer the camera than the larkspurs, which begin at -7.5, and behind
        // the grass, which ends at -8.
        ground.Run(-7.9f, length: 2.2f, Pickets);
        ground.Grass(Color.Hex(0x8C9456), height: 0.3f, spacing: 0.6f, -8.5f, -8);
    }

    public static void Millrace(Forecourt ground)
    {
        ground.Water(-8.9f, halfWidth: 0.95f, MillWater, Mud);
        // The logs' range has to stay inside the water, which spans -8.9 ± 0.95, or -9.85 to
        // -7.95.
        ground.Scatter(FloatingLog, spacing: 3.4f, -9.2f, -8.5f);
        ground.Verge(-7.5f, FarZ);
    }

    public static void Corral(Forecourt ground)
    {
        ground.Road(-8.2f, DesertSoil);
        ground.Verge(-7.2f, FarZ);
        ground.Run(-9.3f, length: 1.8f, SplitRails);
        ground.Scatter(Skull, spacing: 11, -9.6f, -9.5f, scale: 0.75f, shadow: 0.3f);
        ground.Grass(Burlap, height: 0.3f, spacing: 0.9f, NearZ, -9.2f);
    }

    public static void SkatingPond(Forecourt ground)
    {
        ground.Water(-9.4f, halfWidth: 1.05f, Color.Hex(0x6A88B4), TroddenSnow);
        ground.Verge(-7.9f, FarZ);
        // The ice ends at -9.4 + 1.05 = -8.35, so the lanterns stand on the far bank while the
        // sledge, at -8.9 to -8.7, is out on the ice.
        ground.Scatter(SnowLantern, spacing: 5, -8.1f, -7.9f);
        ground.Scatter(Outdoors.Sledge.Draw, spacing: 17, -8.9f, -8.7f, scale: 0.7f, shadow: 0.6f);
    }

    public static void Siding(Forecourt ground)
    {
        ground.Track(-8.8f, gauge: 1.1f, Color.Hex(0x45464A), Tin);
        ground.Scatter(Spoil, spacing: 4.5f, -7.2f, -6.9f, shadow: 0.7f);
        ground.Grass(Reeds, height: 0.3f, spacing: 0.7f, -7.9f, FarZ);
    }

    public static void BarleyField(Forecourt ground)
    {
        ground.Strip(-10, halfWidth: 2.6f, Color.Hex(0xA88848));
        // Just past the field's far edge, which is at -10 + 2.6 = -7.4.
        ground.Scatter(Outdoors.Bales.Draw, spacing: 7, -7.3f, -7, scale: 0.6f, shadow: 0.6f);
        ground.Grass(Straw, height: 0.16f, spacing: 0.5f, -8.6f, FarZ);
        foreach (var z in new[] { -8.9f, -9.45f, NearZ })
        {
            ground.Run(z, length: 1, Barley);
        }
    }

    public static void River(Forecourt ground)
    {
        ground.Water(-9.7f, halfWidth: 2.4f, Color.Hex(0x5C7F8A), Mud);
        // The reeds start exactly on the far bank, -9.7 + 2.4 = -7.3, so this number must follow
        // the river's centre and width.
        ground.Grass(Reeds, height: 0.6f, spacing: 0.6f, -7.3f, FarZ);
        ground.Scatter(LilyPads, spacing: 2.6f, NearZ, -8.2f);
        ground.Scatter(Heron, spacing: 10, -9.2f, -8.6f);
    }

    public static void Tramway(Forecourt ground)
    {
        const float trackZ = -8.7f;
        ground.Track(trackZ, gauge: 0.8f, Color.Hex(0xB89478), Slate);
        // The same z for both limits leaves no spread in depth, which keeps each wagon on the
        // rails.
        ground.Scatter(OreWagon, spacing: 9, trackZ, trackZ);
        ground.Verge(-7.6f, FarZ);
        ground.Scatter(Ore, spacing: 3, -9.9f, -9.5f, shadow: 0.4f);
    }

    public static void Promenade(Forecourt ground)
    {
        ground.Road(-7.9f, TroddenSnow.Shaded(0.8f));
        ground.Run(-9.3f, length: 3.6f, Balustrade);
    }

    private static void Pickets(Sketch s, float length)
    {
        using var whitewash = s.Glowing(0.35f);
        s.Patch(0, 0.14f, length, 0.06f, -0.04f, Linen.Shaded(0.75f));
        s.Patch(0, 0.36f, length, 0.06f, -0.04f, Linen.Shaded(0.75f));
        // The filter runs lazily inside the loop, so each picket is first kept or dropped, then
        // given its lean and wear. A dropped one leaves a gap, and the rest keep their places.
        foreach (var x in Row(10, length).Where(_ => s.Chance(0.93f)))
        {
            using var lean = s.At(x, 0, roll: s.Between(-3, 3));
            s.Shape(0, s.Worn(Linen.Shaded(1.1f), 0.04f),
                (-0.06f, 0), (0.06f, 0), (0.06f, 0.48f), (0, 0.57f), (-0.06f, 0.48f));
        }
    }

    private static void SplitRails(Sketch s, float length)
    {
        s.Block(-length / 2, 0, 0.13f, s.Between(0.62f, 0.72f), 0.06f, s.Worn(Oak), -0.06f);
        // Either rail may be missing, but the post above is drawn regardless.
        foreach (var y in new[] { 0.22f, 0.5f }.Where(_ => s.Chance(0.85f)))
        {
            s.Rod(-length / 2, y, length / 2, y + s.Between(-0.06f, 0.06f), 0.04f, 0, s.Worn(Pine));
        }
    }

    private static void Balustrade(Sketch s, float length)
    {
        var pier = -length / 2;
        s.Box(0, 0, length, 0.06f, 0.09f, Stone, -0.09f);
        s.Box(0, 0.36f, length, 0.07f, 0.09f, Stone, -0.09f);
        s.Box(0, 0.43f, length, 0.05f, 0.07f, Snow, -0.07f);
        // The row is shorter than the run by 0.3, the width of the pier. The pier stands at the
        // left end alone: where lengths join, the next one's pier closes the gap.
        foreach (var x in Row(11, length - 0.3f))
        {
            s.Shape(0, Stone, (x - 0.03f, 0), (x - 0.08f, 0.12f), (x - 0.03f, 0.36f), (x + 0.03f, 0.36f),
                (x + 0.08f, 0.12f), (x + 0.03f, 0));
        }

        s.Block(pier, 0, 0.3f, 0.58f, 0.15f, Stone, -0.15f);
        s.Light(pier, 0.7f, 0, reach: 1.9f, strength: 1);
        // Opened after all the stone, since the glow lasts to the end of the method and should
        // reach nothing but the flame.
        using var glow = s.Glowing();
        s.Blob(pier, 0.69f, 0.11f, 0.12f, 0, Flame);
    }

    private static void Barley(Sketch s, float length)
    {
        using var sunlit = s.Glowing(0.3f);
        foreach (var x in Row(5, length))
        {
            using var root = s.At(x + s.Between(-0.06f, 0.06f), 0, s.Between(-0.3f, 0.3f));
            // A second frame inside the first, so that the stalk leans and scales about its own
            // foot. The range is lopsided, averaging -5 degrees, which bends the whole field one
            // way.
            using var stalk = s.At(0, 0, roll: s.Between(-14, 4), scale: s.Between(0.8f, 1.1f));
            s.Shape(0, Ochre.Shaded(0.85f), (-0.025f, 0), (0.025f, 0), (0, 0.46f));
            s.Shape(Skin, s.Worn(Straw), (0, 0.32f), (0.045f, 0.41f), (0, 0.64f), (-0.045f, 0.41f));
        }
    }

    private static void FloatingLog(Sketch s)
    {
        using var adrift = s.At(0, 0.04f, yaw: s.Between(-24, 24));
        var length = s.Between(1.1f, 1.7f);
        s.Roller(0, 0, length, 0.16f, 0, s.Worn(Oak));
        // The pale core is thinner than the bark but 0.04 longer, so it shows at both ends as cut
        // wood.
        s.Roller(0, 0, length + 0.04f, 0.125f, 0, Sand);
        s.Rod(0.2f, 0.1f, 0.3f, 0.28f, 0.035f, 0, Walnut);
    }

    private static void Skull(Sketch s)
    {
        using var propped = s.At(0, 0, pitch: 35, roll: 10);
        s.Cutout(0, 0.12f, Linen,
            (-0.06f, 0), (0.06f, 0), (0.16f, 0.32f), (0.1f, 0.4f), (-0.1f, 0.4f), (-0.16f, 0.32f));
        // Side is -1, then 1, and mirrors an eye and a horn. Mirroring also reverses the turn in
        // which the horn's points are listed.
        foreach (var side in Pair(1))
        {
            s.Dot(side * 0.07f, 0.26f, 0.035f, 0.12f, Soot, 5);
            s.Shape(0.05f, Linen,
                (side * 0.1f, 0.3f), (side * 0.34f, 0.38f), (side * 0.4f, 0.6f), (side * 0.28f, 0.44f),
                (side * 0.1f, 0.39f));
        }
    }

    private static void SnowLantern(Sketch s)
    {
        s.Turned(0, 0, 0, Soot, 6, (0.13f, 0), (0.1f, 0.1f));
        s.Turned(0, 0.32f, 0, Soot, 6, (0.18f, 0), (0.03f, 0.14f));
        s.Light(0, 0.24f, -0.2f, reach: 1.6f, strength: 0.7f);
        using var glow = s.Glowing();
        // The glass fills the space between the base, which ends at 0.1, and the roof, which
        // starts at 0.1 + 0.22 = 0.32. Change one height and the others must follow.
        s.Turned(0, 0.1f, 0, Flame, 6, (0.08f, 0), (0.115f, 0.22f));
    }

    private static void Spoil(Sketch s)
    {
        s.Mound(0, s.Between(0.5f, 0.8f), 0.36f, 0.2f, Iron.Shaded(0.7f));
        foreach (var x in Row(3, 1.2f))
        {
            s.Blob(x, 0.06f, 0.12f, 0.1f, s.Between(0.45f, 0.65f), s.Worn(Iron, 0.25f), 4);
        }
    }

    private static void LilyPads(Sketch s)
    {
        // Pitched by 90 degrees, the sketch lies flat and its y runs along the water. The block
        // ends before the flower, which has to stand upright.
        using (s.At(0, 0.01f, pitch: 90))
        {
            foreach (var x in Row(3, 1))
            {
                s.Dot(x, s.Between(-0.3f, 0.3f), s.Between(0.1f, 0.17f), 0, s.Worn(Leaf), 7);
            }
        }

        s.Turned(0, 0.02f, 0, Rose.Shaded(1.3f), 5, (0.03f, 0), (0.09f, 0.09f), (0, 0.05f));
    }

    private static void Heron(Sketch s)
    {
        s.Rod(-0.03f, 0, 0, 0.36f, 0.014f, 0, Ochre, 3);
        s.Rod(0.07f, 0, 0.03f, 0.36f, 0.014f, 0, Ochre, 3);
        // Only the body and wing are tilted. The tilt brings the breast to about (0.19, 0.54),
        // where the neck below, placed in untilted coordinates, takes over.
        using (s.At(0, 0.44f, roll: 28))
        {
            s.Blob(0, 0, 0.22f, 0.11f, 0, Tin);
            s.Shape(0.2f, Slate, (0.1f, 0.03f), (-0.08f, 0.08f), (-0.34f, -0.02f), (-0.04f, -0.06f));
        }

        s.Rod(0.16f, 0.52f, 0.2f, 0.64f, 0.04f, 0, Linen);
        s.Rod(0.2f, 0.62f, 0.13f, 0.8f, 0.03f, 0, Linen);
        s.Blob(0.16f, 0.82f, 0.07f, 0.05f, 0, Linen, 5);
        s.Shape(0.02f, Ochre, (0.2f, 0.845f), (0.42f, 0.78f), (0.2f, 0.79f));
        s.Shape(0.06f, Soot, (0.19f, 0.85f), (0, 0.82f), (0.13f, 0.875f));
    }

    private static void OreWagon(Sketch s)
    {
        using var onRails = s.At(0, 0.14f, -0.27f, scale: 0.8f);
        Goods.OreTub.Draw(s);
    }

    private static void Ore(Sketch s)
    {
        s.Mound(0, 0.3f, 0.2f, 0, Rust);
        // Row gives angles here, not places: the crystals fan out from one point across a spread
        // of 90 degrees.
        foreach (var lean in Row(3, 90))
        {
            using var crystal = s.At(0, 0.05f, 0.15f, roll: lean, scale: s.Between(0.7f, 1.1f));
            s.Turned(0, 0, 0, Color.Hex(0x6FB0A0), 4, (0.05f, 0), (0.07f, 0.26f), (0, 0.36f));
        }
    }
}
