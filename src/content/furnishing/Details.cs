/*
 * Adds reusable parts to Sketch, drawn in whatever scope the caller has open; scopes opened here
 * close again before the method returns. Books, Bottles, Jars, Parcels, Plates and Linens share
 * one signature so that they can be passed as stock to Shelves or to a wall shelf: they spread
 * things about x = 0 and stand them on y = 0, within the width they are given. The other parts
 * take a place from the caller, usually the foot of the object and its depth.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>The parts and small objects that many pieces share.</summary>
internal static class Details
{
    /// <summary>The top of a table, desk or bench.</summary>
    public const float TableY = 0.68f;

    public static void Table(this Sketch s, float width, float depth = 0.7f, float height = TableY)
    {
        // The slab hangs down from the given height, so its upper face is exactly there: at 0.68
        // it fills 0.6 to 0.68, and the legs end at its underside.
        s.Block(0, height - 0.08f, width, 0.08f, depth, s.Wood.Shaded(1.15f), bevel: 0.02f);
        s.Patch(0, height - 0.19f, width - 0.2f, 0.11f, depth - 0.1f, s.Wood.Shaded(0.75f));
        s.Legs(width - 0.2f, height - 0.08f, depth - 0.08f, s.Wood.Shaded(0.85f));
    }

    public static void Legs(this Sketch s, float width, float height, float depth, Color color, float radius = 0.05f)
    {
        foreach (var x in Pair(width / 2))
        {
            s.Rod(x, 0, x, height, radius, depth, color);
            // The back pair stays at depth 0.1 whatever the table's depth, and is darker to set it
            // behind the front pair.
            s.Rod(x, 0, x, height, radius, 0.1f, color.Shaded(0.7f));
        }
    }

    /// <summary>A grid of drawer fronts or doors, each with a knob.</summary>
    public static void Drawers(
        this Sketch s, float x, float y, float width, float height, float depth, int columns, int rows, Color color)
    {
        // This darker sheet shows through the gaps of 0.035 between the fronts and reads as the
        // joints.
        s.Patch(x, y, width, height, depth, color.Shaded(0.55f));
        foreach (var u in Row(columns, width, x))
        {
            foreach (var v in Row(rows, height, y + height / 2))
            {
                // An equal share of the height less the gap: 0.44 in two rows gives 0.185. Since v
                // is the middle of a row, half of this is taken off below to find the front's
                // foot.
                var tall = height / rows - 0.035f;
                s.Patch(u, v - tall / 2, width / columns - 0.035f, tall, depth + Skin, s.Worn(color.Shaded(1.1f)));
                s.Dot(u, v, 0.035f, depth + 2 * Skin, Gilt.Shaded(1.15f), 4);
            }
        }
    }

    /// <summary>An open case; <paramref name="stock"/> fills a width of each shelf, about its middle.</summary>
    public static void Shelves(
        this Sketch s, float width, float y, float height, int count, Action<Sketch, float> stock, float depth = 0.4f)
    {
        s.Patch(0, y, width - 0.1f, height, 0.01f, s.Wood.Shaded(0.45f));
        s.Block(0, y + height, width, 0.08f, depth + 0.05f, s.Wood.Shaded(1.1f), bevel: 0.02f);
        foreach (var x in Pair(width / 2 - 0.07f))
        {
            s.Box(x, y, 0.07f, height, depth + 0.02f, s.Wood);
        }

        for (var i = 0; i < count; i++)
        {
            // Puts y = 0 on top of each board: a case at 1.05, 0.9 high with two shelves, has them
            // at 1.11 and 1.56. The scope closes at the end of each round, so the shelves do not
            // add up. Stock at depth 0 stands 0.12 behind the board's front edge.
            using var shelf = s.At(0, y + height * i / count + 0.06f, depth - 0.12f);
            s.Box(0, -0.06f, width - 0.2f, 0.06f, 0.12f, s.Wood, 0.12f - depth);
            stock(s, width - 0.26f);
        }
    }

    public static void Books(Sketch s, float width)
    {
        // The step is at the end of the body, since it depends on each book's thickness. Stopping
        // 0.12 short of the end lets even the thickest book, 0.13, overrun the width by less than
        // 0.01.
        for (var x = -width / 2; x < width / 2 - 0.12f;)
        {
            var (thickness, height, depth) = (s.Between(0.07f, 0.13f), s.Between(0.2f, 0.31f), s.Between(0.03f, 0.08f));
            if (s.Chance(0.88f))
            {
                s.Patch(x + thickness / 2, 0, thickness - 0.01f, height, depth, s.Worn(s.Dye()));
                if (s.Chance(0.4f))
                {
                    s.Patch(x + thickness / 2, height - 0.08f, thickness - 0.01f, 0.03f, depth + Skin, Sand);
                }
            }

            // Advances for a left-out book too, which leaves a gap of its thickness in the row.
            x += thickness;
        }
    }

    public static void Bottles(Sketch s, float width)
    {
        // One place for each 0.19 of width, rounded down: 0.85 gives 4, and less than 0.19 gives
        // none. Dropping a bottle leaves its place empty and does not move the others.
        foreach (var x in Row((int)(width / 0.19f), width).Where(_ => s.Chance(0.85f)))
        {
            // Scaling happens about the foot, so bottles of different sizes still stand on the
            // shelf.
            using var place = s.At(x, 0, 0.04f, scale: s.Between(0.8f, 1.15f));
            s.Shape(0, s.Pick(Moss, Clay, Mist, Ochre, Leaf), (-0.06f, 0), (-0.06f, 0.16f), (-0.02f, 0.2f),
                (-0.02f, 0.29f), (0.02f, 0.29f), (0.02f, 0.2f), (0.06f, 0.16f), (0.06f, 0));
            s.Patch(0, 0.05f, 0.09f, 0.07f, Skin, Linen);
        }
    }

    public static void Jars(Sketch s, float width)
    {
        foreach (var x in Row((int)(width / 0.24f), width).Where(_ => s.Chance(0.85f)))
        {
            var height = s.Between(0.14f, 0.25f);
            s.Turned(x, 0, 0, s.Pick(Ochre, Wine, Clay, Sage, Tin), 5, (0.095f, 0), (0.095f, height));
            s.Patch(x, height, 0.17f, 0.04f, 0.05f, Linen);
        }
    }

    public static void Parcels(Sketch s, float width)
    {
        // Rounding down makes each place at least 0.36 wide, and the widest parcel is 0.34, so
        // neighbours cannot overlap.
        foreach (var x in Row((int)(width / 0.36f), width).Where(_ => s.Chance(0.9f)))
        {
            s.Parcel(x, 0, s.Between(0.24f, 0.34f), s.Between(0.16f, 0.32f), 0.09f);
        }
    }

    public static void Plates(Sketch s, float width)
    {
        foreach (var x in Row((int)(width / 0.28f), width))
        {
            // The middle is as high as the radius, so the plate's edge just touches the shelf.
            s.Dot(x, 0.125f, 0.125f, 0, Linen);
            s.Dot(x, 0.125f, 0.07f, Skin, Mist, 6);
        }
    }

    public static void Linens(Sketch s, float width)
    {
        foreach (var x in Row((int)(width / 0.4f), width))
        {
            // The limit is drawn again before each sheet. Those at 0 and 0.085 always fit, 0.17
            // and 0.255 may, and 0.34 never does, so a pile has two to four sheets.
            for (var y = 0f; y < s.Between(0.1f, 0.3f); y += 0.085f)
            {
                s.Patch(x + s.Between(-0.02f, 0.02f), y, 0.33f, 0.072f, 0.06f, s.Pick(Linen, Linen, Mist, Rose));
            }
        }
    }

    public static void Parcel(this Sketch s, float x, float y, float width, float height, float front)
    {
        s.Box(x, y, width, height, front, s.Worn(s.Pick(Burlap, Sand, Pine)), front - 0.3f);
        s.Patch(x, y, 0.025f, height, front, Walnut);
        s.Patch(x + width / 4, y + height * 0.5f, width / 4, height / 4, front, Linen);
    }

    /// <summary>
    /// Each pair is a radius and a height above y, so the bottle narrows from 0.065 to a neck and
    /// ends 0.29 up.
    /// </summary>
    public static void Bottle(this Sketch s, float x, float y, float depth, Color color) =>
        s.Turned(x, y, depth, color, 6, (0.065f, 0), (0.065f, 0.15f), (0.025f, 0.2f), (0.03f, 0.29f));

    public static void Pot(this Sketch s, float x, float y, float depth, float size, Color color)
    {
        // The pot is drawn with a mouth of radius 0.5 and then scaled, so size is its width across
        // the top.
        using var place = s.At(x, y, depth, scale: size);
        s.Turned(0, 0, 0, color, 8, (0.36f, 0), (0.5f, 0.85f));
        // A flat dark disc at 0.8, just below the rim at 0.85, makes the pot look hollow.
        s.Turned(0, 0.8f, 0, color.Shaded(0.4f), 8, (0.49f, 0), (0, 0));
    }

    public static void Kettle(this Sketch s, float x, float y, float depth)
    {
        s.Turned(x, y, depth, Copper, 6, (0.13f, 0), (0.12f, 0.13f), (0, 0.2f));
        s.Rod(x + 0.1f, y + 0.05f, x + 0.22f, y + 0.18f, 0.025f, depth, Copper, 3);
        s.Ring(x, y + 0.18f, 0.09f, 0.015f, depth, Soot, 6);
    }

    public static void Gauge(this Sketch s, float x, float y, float radius, float depth)
    {
        s.Dot(x, y, radius, depth + Skin, Gilt, 10);
        s.Dot(x, y, radius * 0.78f, depth + 2 * Skin, Linen, 10);
        // The tip goes at most 0.55 of the radius sideways and always 0.55 up, so the needle is at
        // most 0.78 long and stays on the pale face.
        s.Line(x, y, x + s.Between(-0.55f, 0.55f) * radius, y + radius * 0.55f, 0.022f, depth + 3 * Skin, Soot);
    }

    public static void Dial(this Sketch s, float x, float y, float radius, float depth)
    {
        using var place = s.At(x, y, depth);
        // Raises the glow to at least 0.35 without dimming a dial inside a brighter scope. The
        // braces end it before the marks and hands, which keep the caller's glow.
        using (s.Glowing(MathF.Max(0.35f, s.Model.Emission)))
        {
            s.Dot(0, 0, radius, 0, Linen, 16);
        }

        // The limit applies to the dial, not its case: a wall clock of 0.29 has a dial of about
        // 0.24 and gets 4 marks, while the great clock's 0.56 gets 12.
        var marks = radius > 0.3f ? 12 : 4;
        foreach (var mark in Star(0, 0, radius, radius, marks))
        {
            s.Line(mark.X * 0.72f, mark.Y * 0.72f, mark.X * 0.9f, mark.Y * 0.9f, radius * 0.08f, Skin, Iron);
        }

        // Both hands are fixed shares of the radius, so every dial shows the same time.
        s.Line(0, 0, -radius * 0.4f, radius * 0.28f, radius * 0.12f, 2 * Skin, Soot);
        s.Line(0, 0, radius * 0.52f, radius * 0.48f, radius * 0.09f, 2 * Skin, Soot);
    }

    /// <summary>A sheet with a heading and some lines of writing.</summary>
    public static void Paper(this Sketch s, float x, float y, float width, float height, float depth)
    {
        using var place = s.At(x, y, depth, roll: s.Between(-6, 6));
        s.Patch(0, 0, width, height, 0, s.Pick(Linen, Linen, Sand));
        foreach (var line in Row(3, height * 0.66f, height / 2))
        {
            s.Patch(0, line, width * s.Between(0.45f, 0.75f), 0.022f, Skin, Driftwood);
        }
    }

    public static void OilLamp(this Sketch s, float x, float y, float depth)
    {
        s.Turned(x, y, depth, Gilt, 6, (0.09f, 0), (0.025f, 0.05f), (0.06f, 0.17f));
        // Level with the flame, which spans 0.17 to 0.39 above y, and 0.1 in front of the lamp.
        s.Light(x, y + 0.3f, depth + 0.1f, reach: 1.3f, strength: 0.6f);
        using var glow = s.Glowing();
        s.Turned(x, y + 0.17f, depth, Flame, 6, (0.05f, 0), (0.09f, 0.08f), (0.035f, 0.22f));
    }

    public static void Candle(this Sketch s, float x, float y, float depth, float height = 0.18f)
    {
        s.Rod(x, y, x, y + height, 0.03f, depth, Linen);
        using var glow = s.Glowing();
        var top = y + height;
        s.Shape(depth, Flame, (x, top), (x + 0.035f, top + 0.05f), (x, top + 0.14f), (x - 0.035f, top + 0.05f));
    }

    /// <summary>Flames in a dark opening.</summary>
    public static void Fire(this Sketch s, float x, float y, float width, float height, float depth)
    {
        s.Patch(x, y, width, height, depth, Soot.Shaded(0.7f));
        // Flames only glows, so the light is added here, 0.45 in front of the opening and halfway
        // up.
        s.Light(x, y + height / 2, depth + 0.45f, reach: 1.5f, strength: 0.7f);
        s.Flames(x, y, width, height, depth);
    }

    public static void Flames(this Sketch s, float x, float y, float width, float height, float depth)
    {
        using var glow = s.Glowing();
        foreach (var (size, layer, color) in new[] { (0.85f, 1, Ember), (0.48f, 2, Flame) })
        {
            // One outline is drawn twice from the same foot: the Ember layer at 0.85 of the size,
            // and the Flame layer at 0.48, one Skin nearer, so that it shows inside the first.
            using var place = s.Model.At(new(x, y, -depth - layer * Skin), scale: new(width * size, height * size, 1));
            s.Shape(0, color, (-0.45f, 0), (-0.5f, 0.3f), (-0.33f, 0.7f), (-0.2f, 0.42f), (0.02f, 1), (0.2f, 0.45f),
                (0.36f, 0.75f), (0.5f, 0.3f), (0.45f, 0));
        }
    }

    public static void Fronds(this Sketch s, float x, float y, float depth, float length, int count = 7)
    {
        foreach (var (i, lean) in Row(count, 130).Index())
        {
            // Row spreads the leans over 130 degrees about one root. The depth cycles through 0,
            // 0.03 and 0.06, so neighbouring fronds do not share a plane where they cross.
            using var place = s.At(x, y, depth + i % 3 * 0.03f, roll: lean, scale: length * s.Between(0.75f, 1));
            s.Shape(0, s.Worn(i % 2 == 0 ? Leaf : Moss, 0.12f), (0, 0), (0.13f, 0.62f), (0, 1), (-0.13f, 0.62f));
        }
    }

    /// <summary>A coat, by the hook that it hangs from.</summary>
    public static void Coat(this Sketch s, float x, float y, float depth)
    {
        // Taken once, so that the body, seam and collar are shades of the same dye.
        var cloth = s.Dye();
        using var place = s.At(x, y, depth);
        s.Cutout(0, 0.08f, cloth, (0, 0), (0.17f, -0.14f), (0.21f, -0.78f), (-0.21f, -0.78f), (-0.17f, -0.14f));
        s.Patch(0, -0.78f, 0.02f, 0.55f, 0.08f, cloth.Shaded(0.6f));
        s.Shape(0.08f, cloth.Shaded(1.3f), (-0.1f, -0.09f), (0.1f, -0.09f), (0, -0.23f));
    }
}
