/*
 * Furnishes a storey's open-air stretches. Add runs a railing along the back, then splits the
 * stretch by what the next storey covers: an arcade holds up the covered part and a festoon hangs
 * over the rest. Freight then fills the floor that stairs and fixtures leave free. Shapes go into
 * the shared ModelBuilder, and light sources are appended to the caller's list.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Kit;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>What stands on a storey's stretches in the open air.</summary>
internal sealed class DeckModel(ModelBuilder m, StopPlan plan, Storey storey, List<Lamp> lamps)
{
    public const float RailingZ = BackZ - 0.1f;

    private readonly BuildingStyle _style = plan.Style;
    /// <summary>
    /// Worked out once, so the next storey must be in the plan before this is constructed. Empty
    /// for the top storey, which leaves its decks wholly open.
    /// </summary>
    private readonly Stretch[] _above = plan.Above(storey);
    private readonly float _y = storey.Y;

    public void Add(Stretch x)
    {
        const float inset = OuterWallThickness / 2;
        m.Railing(new(x.From + inset, _y, RailingZ), new(x.To - inset, _y, RailingZ), _style.Trim);
        // Taking away the uncovered part leaves the overlap: for a deck from 0 to 10 under a
        // storey from 4 to 20, the inner call gives 0 to 4 and the outer one 4 to 10.
        foreach (var covered in x.Without(x.Without(_above)))
        {
            AddArcade(covered.Widened(-inset));
        }

        foreach (var open in x.Without(_above))
        {
            AddFestoon(open.Widened(-inset));
        }

        // Each deck starts at another place in the list, and is furnished more sparsely than a room.
        var pieces = plan.Freight.Skip(storey.Floor).Concat(plan.Freight.Take(storey.Floor));
        var free = x.Widened(-inset).Without(plan.Occupied(storey.Floor));
        foreach (var (piece, middle) in pieces.Arrange(free, gap: 0.7f))
        {
            lamps.AddRange(piece.Stand(m, new(middle, _y, RailingZ - 0.15f)));
        }
    }

    /// <summary>A string of flags and bulbs between poles on the railing.</summary>
    private void AddFestoon(Stretch x)
    {
        const float poleSpacing = 3.6f;
        const float poleZ = RailingZ + 0.1f;
        const float height = 2.6f;
        const float sag = 0.4f;
        foreach (var poleX in x.Posts(poleSpacing))
        {
            m.Rod(new(poleX, _y, poleZ), new(poleX, _y + height + 0.1f, poleZ), 0.05f, _style.Frame);
        }

        // Cut at the same spacing as the poles, so that the string is tied up where they stand.
        foreach (var span in x.Cut(poleSpacing))
        {
            // One lamp at the lowest point, 2.2 above the deck, lights the whole span; the bulbs
            // themselves add none to the list.
            lamps.Add(new Lamp(Hanging(span.Middle), Reach: 4.2f));
            foreach (var (index, link) in span.Cut(0.4f).Index())
            {
                m.Rod(Hanging(link.From), Hanging(link.To), 0.015f, Palette.Ink, 3);
                using var place = m.At(Hanging(link.Middle));
                // Links alternate between flag and bulb, and the flags between two colors: livery
                // at 0, trim at 2, livery at 4, with bulbs at 1 and 3.
                if (index % 2 == 0)
                {
                    var color = index % 4 == 0 ? _style.Livery.Shaded(1.3f) : _style.Trim;
                    m.Polygon([new(-0.15f, 0), new(0.15f, 0), new(0, -0.34f)], 0, color);
                    continue;
                }

                using var glow = m.Glowing();
                m.Ball(new(0, -0.08f, 0), 0.065f, Paints.Flame, 5);
            }

            // Half a sine wave stands in for the curve: no sag at either end, the full 0.4 in the
            // middle and about 0.28 a quarter of the way along.
            Vector3 Hanging(float along) =>
                new(along, _y + height - sag * float.SinPi((along - span.From) / span.Length), poleZ);
        }
    }

    /// <summary>Carries the storey above over the open air, on posts behind the lane.</summary>
    private void AddArcade(Stretch x)
    {
        const float knee = 0.8f;
        var ceilingY = _y + Headroom;
        foreach (var span in x.Cut(3.2f))
        {
            Knee(span.From, span.From + knee);
            // Mirrors the brace at the other end: its tip lies toward the middle of the span, as
            // far along as it rises, hence at 45 degrees.
            Knee(span.To, span.To - knee);
            m.Rod(new(span.Middle, ceilingY, -3.7f), new(span.Middle, ceilingY - 0.3f, -3.7f), 0.02f, Palette.Ink, 4);
            lamps.Add(Glazing.Lantern(m, new(span.Middle, ceilingY - 0.6f, -3.7f), Palette.Ink));
        }

        foreach (var postX in x.Posts(3.2f))
        {
            // Placed by its middle, so half the headroom up makes it reach exactly from floor to
            // ceiling.
            m.Box(new(postX, _y + Headroom / 2, RailingZ), new(0.24f, Headroom, 0.24f), _style.Frame);
        }

        void Knee(float root, float tip) =>
            m.Beam(new(root, ceilingY - knee, RailingZ), new(tip, ceilingY, RailingZ), 0.12f, _style.Frame);
    }
}
