/*
 * Models one storey of a stop into the shared ModelBuilder, in world coordinates: floors first,
 * then cross walls, outdoor decks, and roofs over whatever indoor stretch has no storey above it.
 * The plan decides where floors break for stairs, and the style supplies claddings and colours.
 * AddSlab serves both upper floors and roofs, so each gets the same ceiling and front beam. Lamps
 * made here or by the decks are appended to the caller's list, which is turned into light only
 * after all storeys are added.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Kit;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>A storey's shell, cut open toward the camera: floor, cross walls, and a roof if none is above.</summary>
internal sealed class StoreyModel(ModelBuilder m, StopPlan plan, Storey storey, List<Lamp> lamps)
{
    private const float FasciaZ = FrontZ - 0.1f;

    private readonly BuildingStyle _style = plan.Style;
    /// <summary>
    /// Decides where this storey needs a roof, where a roof's overhang must stop, and where
    /// brackets find a beam to carry.
    /// </summary>
    private readonly Stretch[] _above = plan.Above(storey);
    private readonly float _y = storey.Y;

    public void Add()
    {
        AddFloor();
        foreach (var wall in storey.Walls())
        {
            AddWall(wall);
        }

        foreach (var deck in storey.Outdoors())
        {
            new DeckModel(m, plan, storey, lamps).Add(deck);
        }

        foreach (var roofed in storey.Indoors().SelectMany(rooms => rooms.Without(_above)))
        {
            AddRoof(roofed);
        }
    }

    private void AddFloor()
    {
        foreach (var slab in storey.Extent.Without(plan.ShaftsFrom(storey.Floor - 1)))
        {
            // Subtracting the outdoor stretches leaves the indoor floor, and the reverse below
            // leaves the paving, so the two never overlap wherever a stretch is one or the other.
            foreach (var indoors in slab.Without(storey.Outdoors()))
            {
                _style.Floors.Floor(m, indoors, _y, FrontZ, BackZ);
            }

            foreach (var outdoors in slab.Without(storey.Indoors()))
            {
                _style.Paving.Floor(m, outdoors, _y, FrontZ, BackZ);
            }

            if (storey.Floor > 1)
            {
                AddSlab(slab, _y);
            }
        }

        foreach (var shaft in plan.ShaftsFrom(storey.Floor - 1))
        {
            // Covers just the part behind the stair opening; from FrontZ to TopZ the floor stays
            // open for the flight from below. It must come before the Hiding scope, which would
            // otherwise drop the floor's own top faces.
            _style.Floors.Floor(m, shaft, _y, StairsModel.TopZ, BackZ);
            using var hiding = m.Hiding(Faces.Top);
            m.Slab(new(shaft.From, _y - SlabThickness, StairsModel.TopZ), new(shaft.To, _y, BackZ), _style.Frame);
        }
    }

    /// <summary>The ceiling under a floor or a roof, and the beam along its cut edge.</summary>
    private void AddSlab(Stretch x, float topY)
    {
        var underY = topY - SlabThickness;
        using (m.Hiding(Faces.Top))
        {
            m.Slab(new(x.From, underY, FrontZ), new(x.To, topY, BackZ), _style.Frame);
        }

        m.Block(new(x.From, underY - 0.04f, FasciaZ), new(x.To, topY + 0.015f, FrontZ + 0.02f), _style.Frame, 0.03f);
        m.Panel(new(x.From + 0.03f, topY - 0.09f), new(x.To - 0.03f, topY - 0.03f), FasciaZ - 0.01f, _style.Trim);
        foreach (var joist in x.Cut(1.1f))
        {
            m.Box(new(joist.Middle, underY + 0.06f, FasciaZ), new(0.16f, 0.16f, 0.2f), _style.Frame.Shaded(1.3f), 0);
        }
    }

    private void AddWall(CrossWall wall)
    {
        var (x, ceilingY) = (wall.X, _y + Headroom);
        if (wall.Kind == CrossWallKind.Railing)
        {
            m.Railing(new(x.Middle, _y, FrontZ + 0.1f), new(x.Middle, _y, DeckModel.RailingZ - 0.15f), _style.Trim);
            // A railing carries no beam, so it leaves before the brackets.
            return;
        }

        switch (wall.Kind)
        {
            case CrossWallKind.Blank:
                _style.Walls.Wrap(m, new(x.From, _y, FrontZ), new(x.To, ceilingY, BackZ));
                break;
            case CrossWallKind.Entrance:
                AddDoorway(x);
                AddPorchPost(x.Middle);
                break;
            default:
                AddDoorway(x);
                break;
        }

        AddBrackets(x);
    }

    /// <summary>The wall behind the lane and over it. Only a wall that blocks the way comes to the front.</summary>
    private void AddDoorway(Stretch x)
    {
        // Below the lintel the wall starts at DoorwayFarZ, which leaves the lane free; above it,
        // the wall comes forward to FrontZ. The frame is 0.04 wider on each side so that it stands
        // out from the wall.
        var (lintelY, ceilingY, frame) = (_y + DoorwayHeight, _y + Headroom, x.Widened(0.04f));
        _style.Walls.Wrap(m, new(x.From, _y, DoorwayFarZ), new(x.To, lintelY, BackZ));
        _style.Walls.Wrap(m, new(x.From, lintelY, FrontZ), new(x.To, ceilingY, BackZ));
        m.Block(new(frame.From, _y, DoorwayFarZ - 0.05f), new(frame.To, _y + 0.24f, BackZ), _style.Frame);
        m.Block(new(frame.From, lintelY - 0.1f, FrontZ - 0.03f), new(frame.To, lintelY + 0.06f, BackZ), _style.Frame);
    }

    /// <summary>It stands against the doorway's far side, so that it never hides whoever passes through.</summary>
    private void AddPorchPost(float x)
    {
        const float z = DoorwayFarZ - 0.14f;
        m.Box(new(x, _y + DoorwayHeight / 2, z), new(0.15f, DoorwayHeight, 0.15f), _style.Frame, 0.03f);
        m.Box(new(x, _y + 0.12f, z), new(0.26f, 0.24f, 0.26f), _style.Masonry.Color, 0.04f);
        // Hung up under the beam, where it hides none of the lettering on the back wall from the side.
        const float flameY = DoorwayHeight + 0.15f;
        lamps.Add(Glazing.Lantern(m, new(x, _y + flameY, FrontZ - 0.22f), Palette.Ink));
    }

    /// <summary>Knees between a wall or post and the beam that it carries.</summary>
    private void AddBrackets(Stretch post)
    {
        const float size = 0.45f;
        const float z = FrontZ + 0.08f;
        var ceilingY = _y + Headroom;
        foreach (var (root, tip) in ((float, float)[])[(post.From, post.From - size), (post.To, post.To + size)])
        {
            // Tests the tip, not the post: a post from 3 to 3.2 has tips at 2.55 and 3.65, and
            // each is judged alone. A tip needs a room here or a storey above to supply the beam,
            // and no stair opening there, since that interrupts the beam.
            var hasBeam = storey.Indoors().Concat(_above).Any(covered => covered.Contains(tip));
            if (hasBeam && !plan.ShaftsFrom(storey.Floor).Any(shaft => shaft.Contains(tip)))
            {
                m.Beam(new(root, ceilingY - size, z), new(tip, ceilingY, z), 0.11f, _style.Frame);
            }
        }
    }

    private void AddRoof(Stretch x)
    {
        var eavesY = _y + StoreyHeight;
        // Takes a world height, so it has to run before the builder is moved up; inside that scope
        // eavesY would be added twice.
        AddSlab(x, eavesY);
        using var place = m.At(0, eavesY, 0);
        new Roofs(m, _style, plan.Scenery == Scenery.Snow)
            .Add(x, Roofs.Overhanging(x, left: IsOpen(x.From), right: IsOpen(x.To)));

        // An end that touches a higher storey, give or take 0.1, gets no overhang, which would run
        // into its wall. With a storey above from 5 to 12, a roof from 0 to 5 has eaves from -0.4
        // to 5.
        bool IsOpen(float end) => !_above.Any(next => next.Widened(0.1f).Contains(end));
    }
}
