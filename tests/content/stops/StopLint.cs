using Whistlestop.Content;
using Whistlestop.Content.Items;
using Whistlestop.Content.People;
using Whistlestop.Content.Stops;
using Whistlestop.Content.Train;
using Whistlestop.Content.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Characters;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Tests.Content.Stops;

/// <summary>Looks a loaded stop over for authoring errors. A check yields a sentence for each it finds.</summary>
internal sealed class StopLint(Visit visit)
{
    private const int LongestText = 45;
    private const int LongestLine = 50;
    private const float ViewWidth = 15;
    private const float ScreenAspect = (float)Screen.Width / Screen.Height;

    /// <summary>
    /// The share of the picture's height along its top and its bottom where the HUD is, and where a sign is passing out
    /// of the picture. Only a sign clear of them has to read whole.
    /// </summary>
    private const float ScreenMargin = 0.12f;

    /// <summary>A person in a lane: how far they reach towards the camera, and from the ankles to the head.</summary>
    private const float PersonDepth = 0.5f;
    private const float PersonFrom = 0.2f;
    private const float PersonTo = 1.7f;

    /// <summary>Further along than any stop reaches from the start of the platform.</summary>
    private const float FarthestX = 70;

    /// <summary>A part of the model that is longer than this is a beam, a rail or a slab.</summary>
    private const float LongestProp = 1.5f;

    /// <summary>What the train mission of a level has the player pay.</summary>
    private static readonly Dictionary<int, ItemParameters> Fares = new()
    {
        [2] = new(Ids.Items.Planks, 20),
        [3] = new(Ids.Items.Scrap, 30),
    };

    private readonly MissionController _mission = visit.All<MissionController>().Single();
    private readonly List<InteractableObject> _stations = visit.All<InteractableObject>();

    private IEnumerable<ITaskGoal?> Goals => _mission._tasks.SelectMany(step => step.Goals);

    private IEnumerable<LootBehaviour> Stores =>
        _stations.Select(station => station._behaviour).OfType<LootBehaviour>();

    private IEnumerable<ItemParameters> Supplies =>
        Stores.SelectMany(store => store.itemsList).Concat(visit.All<ItemObject>().Select(pickup => pickup.itemParams));

    private IEnumerable<IAttributable> Gifts =>
    [
        .. _mission._tasks.Select(step => step.data), .. visit.All<PlayerInitialPosition>(),
        .. _stations.Select(station => (station._behaviour as NpcBehaviour)?.attributeContainer)
            .OfType<IAttributable>(),
    ];

    public IEnumerable<string> Faults() =>
    [
        .. Steps(), .. Lines(), .. UnknownIds(), .. StairEnds(), .. Crowding(), .. Footing(), .. PileSplit(),
        .. Quotas(), .. Keys(), .. Reinforcements(), .. Look(), .. Screening(),
        .. Underfoot(), .. Pointing(), .. Legibility(),
    ];

    private IEnumerable<string> Steps() =>
    [
        .. from step in _mission._tasks
           where step.data.Icon is null || step.data.Description is not { Length: > 0 and <= LongestText }
           select $"The step \"{step.data.Description}\" needs an icon and a short text.",
        .. from step in _mission._tasks
           where step.Goals.Length == 0 || step.Goals.Any(goal => goal?.IsTaskActive != true)
           select $"The step \"{step.data.Description}\" has no goal, or one that is done from the start.",
        .. from step in _mission._tasks
           where step.Goals.All(goal => goal?.MarkerPosition is null)
           select $"The step \"{step.data.Description}\" gives the arrow nothing to point at.",
        .. from station in Goals.OfType<InteractableObject>()
           where station._behaviour is MedStationBehaviour
           select $"{Where(station)} is a goal that the unhurt cannot finish.",
    ];

    private IEnumerable<string> Lines() =>
        from gift in Gifts
        let line = gift.GetAttribute<DynamicsTag, StringAttribute>()?.Value
        where line?.Length > LongestLine
        select $"The line \"{line}\" is too long for the bubble.";

    private IEnumerable<string> UnknownIds() =>
    [
        .. Supplies.Concat(visit.All<InventoryTaskGoal>().Select(goal => goal.itemsRequest)).Select(entry => entry.Id)
            .Except(ItemKinds.Config()._itemsDatas.Select(item => item.Id))
            .Select(id => $"There is no item \"{id}\"."),
        .. Gifts.Select(gift => gift.GetAttribute<CharactersTag, CharacterAttribute>()?.Value).OfType<string>()
            .Except(Skins.Config()._charactersData.Select(skin => skin.Id))
            .Select(id => $"There is no skin \"{id}\"."),
    ];

    private IEnumerable<string> StairEnds() =>
        from end in visit.All<Waypoint>()
        let landing = end.Position with { Y = StopLayout.HeightOf(end.Floor) }
        let aside = Vector3.UnitX * StopLayout.ShaftWidth
        where MathF.Abs(landing.Y - end.Position.Y) > 1 || !(HasFloor(landing - aside) || HasFloor(landing + aside))
        select $"{Where(end)} leads to no floor.";

    /// <summary>Nobody may be inside two flights' volumes, or two stations', at once.</summary>
    private IEnumerable<string> Crowding() => [.. Overlaps(visit.All<StairsTrigger>()), .. Overlaps(_stations)];

    private IEnumerable<string> Footing() =>
        from thing in (IEnumerable<Transform>)
        [
            .. _stations.Select(station => station.Transform),
            .. visit.All<EnemyController>().Select(raider => raider.Transform),
            .. visit.All<ItemObject>().Select(pickup => pickup.Transform),
            .. visit.All<EnemiesSpawner>().SelectMany(gang => gang.spawnPointsList),
        ]
        let floorY = MathF.Floor((thing.Position.Y + 0.5f) / StopLayout.StoreyHeight) * StopLayout.StoreyHeight
        where !HasFloor(new(thing.Position.X, floorY, StopLayout.LaneZ))
        select $"{thing.SceneObject.Name} at {thing.Position:0.#} has no floor under it.";

    private IEnumerable<string> PileSplit() =>
        from store in Stores
        let listed = Totals(store.itemsList)
        let dropped = Totals(Piles.Split(store.itemsList))
        where listed != dropped || listed.Length == 0
        select $"A loot of [{listed}] comes out as [{dropped}].";

    private IEnumerable<string> Quotas()
    {
        var quotas = Goals.OfType<InventoryTaskGoal>().Select(goal => goal.itemsRequest).ToList();
        foreach (var quota in quotas.Where(quota => Supplied(quota.Id) < quota.Amount))
        {
            yield return $"The mission asks for {quota.Amount} {quota.Id}, of {Supplied(quota.Id)}.";
        }

        if (Fares.TryGetValue(visit.Level, out var fare)
            && !quotas.Any(quota => quota.Id == fare.Id && quota.Amount >= fare.Amount))
        {
            yield return $"The mission can end without the {fare.Amount} {fare.Id} that the train will ask for.";
        }
    }

    private IEnumerable<string> Keys()
    {
        var (doors, keys) = (visit.All<DoorController>().Count, Supplied(Ids.Items.Key));
        return doors == keys && doors <= 1 ? [] : [$"There are {keys} keys for {doors} doors."];
    }

    private IEnumerable<string> Reinforcements() =>
        from gang in visit.All<EnemiesSpawner>()
        let xs = gang.spawnPointsList.Select(point => point.Position.X).DefaultIfEmpty()
        where gang.maxCount > 0 && (gang.enemyTemplateList.Count == 0 || xs.Max() - xs.Min() < ViewWidth)
        select "A gang's reinforcements have no kind, or no way in that is surely off screen.";

    private IEnumerable<string> Look()
    {
        foreach (var stray in visit.All<Renderer>().Where(view => view.SceneObject.Layer != GameLayers.Level))
        {
            yield return $"{Where(stray)} is not on the stop's layer.";
        }

        var shown = visit.Engine.Scenes.FindAll<BackgroundParallax>().Select(flats => flats.SceneObject.Name).ToList();
        if (!shown.SequenceEqual([Visit.Line[visit.Level - 1].Scenery.ToString()]))
        {
            yield return $"The scenery is [{string.Join(", ", shown)}], not the one that the stop was dressed for.";
        }
    }

    /// <summary>
    /// Nothing tall of the stop's own model may stand between the camera and a lane that people walk, where it would
    /// hide them: the floors of the platform and the station, and the train's deck. A part of the model hides a lane
    /// where, seen from the camera, it covers a person standing in it from the ankles to the head. Beams, rails and
    /// slabs, which are long, are not props; and only where someone can stand counts, so not where a wall ends a
    /// floor.
    /// </summary>
    private IEnumerable<string> Screening()
    {
        var floors = Walkways();
        (float Y, float Z) deck = (TrainLayout.DeckY, DepthAttribute.OnTrain);
        var hidden = new SortedSet<(float X, string Lane)>();
        foreach (var bounds in visit.ModelFaces())
        {
            var x = bounds.Center.X;
            if (bounds.Size.X > LongestProp)
            {
                continue;
            }

            foreach (var (floor, runs) in floors.Index())
            {
                var lane = (Y: StopLayout.HeightOf(floor + 1), Z: StopLayout.LaneZ);
                if (runs.Any(run => x >= run.From && x <= run.To) && Hides(bounds, lane))
                {
                    hidden.Add((MathF.Round(x), $"floor {floor + 1}"));
                }
            }

            if (x > TrainLayout.RearX(TrainLayout.Wagons) && x < TrainLayout.CoachFrontX && Hides(bounds, deck))
            {
                hidden.Add((MathF.Round(x), "the train's deck"));
            }
        }

        return hidden.Select(spot => $"Something tall at x = {spot.X} stands in front of {spot.Lane}.");
    }

    /// <summary>
    /// A board hung in front of the lanes below a floor that people walk must, seen from the camera that follows
    /// someone on the floor under it, stay below the feet of whoever walks that floor.
    /// </summary>
    private IEnumerable<string> Underfoot()
    {
        var floors = Walkways();
        foreach (var sign in Visit.Line[visit.Level - 1].Lettering.Where(sign => sign.Max.Z < StopLayout.LaneZ))
        {
            var above = Enumerable.Range(2, floors.Count - 1)
                .FirstOrDefault(floor => StopLayout.HeightOf(floor) >= sign.Center.Y);
            if (above == 0 || !floors[above - 1].Any(run => run.From < sign.Max.X && run.To > sign.Min.X))
            {
                continue;
            }

            var camera = CameraFollowing(new(sign.Center.X, StopLayout.HeightOf(above - 1), StopLayout.LaneZ));
            var seen = camera.Y + (sign.Max.Y - camera.Y) * (StopLayout.LaneZ - camera.Z) / (sign.Min.Z - camera.Z);
            if (seen > StopLayout.HeightOf(above))
            {
                yield return $"A board at {sign.Center:0.#} hides the feet of whoever walks on floor {above}.";
            }
        }
    }

    /// <summary>
    /// The task arrow that a step shows at its start, over the first of its goals, covers no sign or board, seen from
    /// the camera panned to it. It floats over its goal as high as it must to clear a head, and bobs.
    /// </summary>
    private IEnumerable<string> Pointing()
    {
        const float halfWidth = WidgetTemplates.ArrowWidth / 2;
        const float feetBelow = Headroom.Tolerance;
        var signs = Visit.Line[visit.Level - 1].Lettering;
        var firsts = _mission._tasks
            .Select(step => step.Goals.FirstOrDefault(goal => goal?.MarkerPosition is not null)?.MarkerPosition)
            .OfType<Transform>();
        foreach (var goal in firsts)
        {
            var at = goal.Position;
            var floorY = at.Y - ((at.Y + feetBelow) % StopLayout.StoreyHeight - feetBelow);
            var bottom = MathF.Max(at.Y + WidgetTemplates.ArrowOverGoal, floorY + WidgetTemplates.ArrowOverFloor);
            var arrow = new Bounds(
                new(at.X - halfWidth, bottom, at.Z), new(at.X + halfWidth, bottom + WidgetTemplates.ArrowReach, at.Z));

            // Whoever the camera follows comes up to the goal, or has it at the edge of the framing from either side.
            var cameras = ((float[])[0, JourneyCamera.Framing.Min.X, JourneyCamera.Framing.Max.X])
                .Select(aside => CameraFollowing(new(at.X - aside, floorY, StopLayout.LaneZ)));
            foreach (var sign in signs.Where(sign => cameras.Any(camera => Overlap(camera, arrow, sign))))
            {
                yield return $"The task arrow over {goal.SceneObject.Name} at {at:0.#} covers the sign at "
                    + $"{sign.Center:0.#}.";
            }
        }
    }

    /// <summary>Whether two upright faces, each at one depth, overlap as the camera sees them.</summary>
    private static bool Overlap(Vector3 camera, Bounds near, Bounds far)
    {
        (Vector2 Min, Vector2 Max) Seen(Bounds face)
        {
            var distance = face.Center.Z - camera.Z;
            return (new((face.Min.X - camera.X) / distance, (face.Min.Y - camera.Y) / distance),
                new((face.Max.X - camera.X) / distance, (face.Max.Y - camera.Y) / distance));
        }

        var (a, b) = (Seen(near), Seen(far));
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>
    /// A sign or board that the camera sees whole, from wherever it follows the survivor or pans to the task arrow's
    /// goal, must read whole: no part of the stop or its stations, nor a badge or an arrow floating over them, may
    /// stand between the camera and any of its lettering; and a widget drawn on top of the scenery covers it from
    /// wherever it is. The survivor may be on any floor, on a flight between two, or on the train's deck. A station's
    /// timer or bar shows only while the survivor works at it, so only from the station's own floor.
    /// </summary>
    private IEnumerable<string> Legibility()
    {
        var cameras = Cameras();
        var scenery = Triangles(visit.All<MeshRenderer>().Where(IsScenery));
        var widgets = Widgets().ToList();
        List<Triangle> parts =
            [.. scenery, .. widgets.Where(widget => widget.WorkFloor is null).SelectMany(widget => widget.Shape)];
        var views = widgets.Select(widget => widget.WorkFloor).OfType<int>().Distinct()
            .Select(floor => (Cameras(floor), (List<Triangle>)
                [.. parts, .. widgets.Where(widget => widget.WorkFloor == floor).SelectMany(widget => widget.Shape)]))
            .Prepend((cameras, parts)).ToList();
        foreach (var sign in Visit.Line[visit.Level - 1].Lettering)
        {
            if (views.Select(view => Hidden(sign, Grid(sign, 9, 3), view.Item1, view.Item2))
                    .FirstOrDefault(hidden => hidden is not null) is var (cover, from))
            {
                yield return $"A sign at {sign.Center:0.#} is partly hidden by {cover.Owner} at "
                    + $"{cover.Bounds.Center:0.##} from {from}.";
            }
        }

        // A badge and the arrow at either end of a flight are discs, which have to be seen whole. The scenery cuts one
        // that is not drawn on top of it. One that is may pass over the edge of a beam or a post, but may not have most
        // of it behind the scenery, where it would seem to mark something that it shows through. Among themselves,
        // widgets are drawn from far to near.
        foreach (var widget in widgets.Where(widget => widget.IsDisc))
        {
            List<Triangle> others =
            [
                .. widget.IsOnTop ? [] : scenery,
                .. widgets.Where(other => other != widget)
                    .SelectMany(other => other.Shape.Select(part => part with { IsOnTop = false })),
            ];
            var disc = Grid(widget.Face, 7, 7).Where(point =>
                Vector2.Distance(new(point.X, point.Y), new(widget.Face.Center.X, widget.Face.Center.Y))
                <= widget.Face.Size.X / 2);
            if (Hidden(widget.Face, [.. disc], cameras, others) is var (cover, from))
            {
                yield return $"{widget.Owner} at {widget.Face.Center:0.##} is cut by {cover.Owner} at "
                    + $"{cover.Bounds.Center:0.##} from {from}.";
            }

            if (widget.IsOnTop && MostlyHidden(widget.Face, [.. disc], cameras, scenery) is var (screen, seenFrom))
            {
                yield return $"{widget.Owner} at {widget.Face.Center:0.##} shows through {screen.Owner} at "
                    + $"{screen.Bounds.Center:0.##} from {seenFrom}.";
            }
        }
    }

    /// <summary>The first camera, of those that see the face whole, that something hides a point of it from.</summary>
    private static (Triangle Cover, string From)? Hidden(
        Bounds face, List<Vector3> points, List<(Vector3 Position, string From)> cameras, List<Triangle> parts)
    {
        var (seen, near) = InSight(face, cameras, parts);
        foreach (var (camera, from) in seen)
        {
            if (Covering(camera, points, near) is { } cover)
            {
                return (cover, from);
            }
        }

        return null;
    }

    /// <summary>
    /// The first camera, of those that see the face whole, that the parts hide more than three quarters of its points
    /// from.
    /// </summary>
    private static (Triangle Cover, string From)? MostlyHidden(
        Bounds face, List<Vector3> points, List<(Vector3 Position, string From)> cameras, List<Triangle> parts)
    {
        var (seen, near) = InSight(face, cameras, parts);
        foreach (var (camera, from) in seen)
        {
            var covers = points.Select(point => Covering(camera, [point], near)).OfType<Triangle>().ToList();
            if (covers.Count > points.Count * 3 / 4)
            {
                return (covers[0], from);
            }
        }

        return null;
    }

    /// <summary>
    /// The cameras that see the face whole, and the parts that could stand between any of them and it: those in front of
    /// it within the room that the cameras and the face span, and those drawn on top, wherever they are.
    /// </summary>
    private static (List<(Vector3 Position, string From)> Seen, List<Triangle> Near) InSight(
        Bounds face, List<(Vector3 Position, string From)> cameras, List<Triangle> parts)
    {
        var seen = cameras.Where(camera => SeesWhole(camera.Position, face)).ToList();
        var region = seen.Aggregate(face, (all, camera) => all.Including(camera.Position));
        var near = parts.Where(part => part.IsOnTop || (part.Bounds.Overlaps(region) && part.Bounds.Min.Z < face.Min.Z))
            .ToList();
        return (seen, near);
    }

    /// <summary>
    /// Where the camera stands while it follows the survivor on any floor, on a flight between two or on the train's
    /// deck; and where it comes to rest when it pans from there to bring a goal of the mission into view.
    /// </summary>
    /// <param name="floor">Counted from 0, to take only those that follow the survivor on it, unpanned.</param>
    private List<(Vector3 Position, string From)> Cameras(int? floor = null)
    {
        const float along = 0.5f;
        const float climb = 0.4f;
        var leads = new List<(Vector3 Lead, string From)>();
        foreach (var (at, runs) in Walkways().Index().Where(walkway => floor is null || walkway.Index == floor))
        {
            foreach (var run in runs)
            {
                for (var x = run.From; x <= run.To; x += along)
                {
                    leads.Add((new(x, StopLayout.HeightOf(at + 1), StopLayout.LaneZ),
                        $"floor {at + 1} at x = {MathF.Round(x)}"));
                }
            }
        }

        foreach (var foot in visit.All<Waypoint>().Where(end => floor is null && !end.IsUpstairs))
        {
            for (var rise = climb; rise < StopLayout.StoreyHeight; rise += climb)
            {
                leads.Add((foot.Position with { Y = foot.Position.Y + rise },
                    $"the flight at x = {MathF.Round(foot.Position.X)}"));
            }
        }

        for (var x = TrainLayout.RearX(TrainLayout.Wagons); floor is null && x <= TrainLayout.CoachFrontX; x += along)
        {
            leads.Add((new(x, TrainLayout.DeckY, DepthAttribute.OnTrain), "the train's deck"));
        }

        // Work is not done while the task arrow pans away.
        var goals = floor is null
            ? Goals.Select(goal => goal?.MarkerPosition).OfType<Transform>().Distinct().ToList()
            : [];
        var cameras = leads.Select(lead => (CameraFollowing(lead.Lead), lead.From)).ToList();
        var panned = new HashSet<(int X, int Y, int Z)>();
        foreach (var (lead, from) in leads)
        {
            foreach (var goal in goals)
            {
                var toFocus = goal.Position - lead;
                var camera = CameraFollowing(lead + toFocus - Vector3.Clamp(
                    toFocus, JourneyCamera.Framing.Min, JourneyCamera.Framing.Max));
                // Many places pan to the same rest: one of them stands for all.
                if (panned.Add(((int)MathF.Round(camera.X * 10), (int)MathF.Round(camera.Y * 10),
                        (int)MathF.Round(camera.Z * 10))))
                {
                    cameras.Add((camera, $"{from}, panned to {goal.SceneObject.Name} at {goal.Position:0.#}"));
                }
            }
        }

        return cameras;
    }

    private static Vector3 CameraFollowing(Vector3 lead) =>
        (lead with { Y = MathF.Max(lead.Y, JourneyCamera.LowestY) }) + JourneyCamera.Offset;

    private static bool SeesWhole(Vector3 camera, Bounds sign)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(JourneyCamera.PitchDegrees));
        var (forward, up) = (new Vector3(0, -sin, cos), new Vector3(0, cos, sin));
        var tan = MathF.Tan(float.DegreesToRadians(JourneyCamera.FieldOfView) / 2);
        return Corners(sign).All(corner =>
        {
            var seen = corner - camera;
            var depth = Vector3.Dot(seen, forward);
            return MathF.Abs(seen.X) < depth * tan * ScreenAspect
                && MathF.Abs(Vector3.Dot(seen, up)) < depth * tan * (1 - 2 * ScreenMargin);
        });
    }

    /// <summary>Whatever is in the way of a ray from the camera to any of the points.</summary>
    private static Triangle? Covering(Vector3 camera, List<Vector3> points, List<Triangle> near)
    {
        const float clearance = 0.01f;
        foreach (var point in points)
        {
            var (ray, length) = (point - camera, Vector3.Distance(point, camera) - clearance);
            var sight = Bounds.At(camera).Including(point);
            var direction = ray / ray.Length();
            foreach (var part in near)
            {
                if ((part.IsOnTop || part.Bounds.Overlaps(sight))
                    && part.Hit(camera, direction) < (part.IsOnTop ? float.PositiveInfinity : length))
                {
                    return part;
                }
            }
        }

        return null;
    }

    /// <summary>The middles of the cells of a grid over the front of the box.</summary>
    private static List<Vector3> Grid(Bounds face, int across, int down) =>
    [
        .. from i in Enumerable.Range(0, across * down)
           let share = new Vector2((i % across + 0.5f) / across, (i / across + 0.5f) / down)
           select face.Min + new Vector3(share * new Vector2(face.Size.X, face.Size.Y), 0),
    ];

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        select new Vector3(x, y, box.Min.Z);

    /// <summary>What stays where it is: the stop's model and its stations, but no one and nothing to pick up.</summary>
    private bool IsScenery(MeshRenderer part)
    {
        for (var thing = part.SceneObject; thing != visit.Root; thing = thing.Parent!)
        {
            if (thing.Get<ItemObject>() is not null || thing.Get<EnemyController>() is not null
                || thing.Name is "Ground" or "Halos")
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The badges, bars and arrows that float over the stop's stations and stairs. People's bars come and go with
    /// them.
    /// </summary>
    private IEnumerable<Widget> Widgets() =>
        from widget in visit.All<ClearOfReadouts>()
        let canvas = widget.SceneObject.Parent!
        where canvas.Name != "Health bar"
        let rect = widget.SceneObject.Get<RectTransform>()!
        let toWorld = rect.Transform.LocalToWorld
        let corners = ((Vector2[])[rect.Rect.Min, new(rect.Rect.Max.X, rect.Rect.Min.Y), rect.Rect.Max,
                new(rect.Rect.Min.X, rect.Rect.Max.Y)])
            .Select(corner => Vector3.Transform(new Vector3(corner, 0), toWorld)).ToList()
        select new Widget(
            $"the {canvas.Name.ToLowerInvariant()} of {canvas.Parent?.Parent?.Name}", canvas.Name is "Badge" or "Mark",
            canvas.Get<Canvas>()!.IsOnTop || canvas.Layer == GameLayers.Overlay, corners)
        {
            WorkFloor = widget.isWork ? (int)(canvas.Transform.Position.Y / StopLayout.StoreyHeight) : null,
        };

    private static List<Triangle> Triangles(IEnumerable<MeshRenderer> parts)
    {
        var triangles = new List<Triangle>();
        foreach (var part in parts)
        {
            var (mesh, toWorld) = (part.Holder.SharedMesh!, part.Transform.LocalToWorld);
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var corner = 0; corner < indices.Length; corner += 3)
            {
                triangles.Add(new(
                    part.SceneObject.Name,
                    Vector3.Transform(vertices[indices[corner]].Position, toWorld),
                    Vector3.Transform(vertices[indices[corner + 1]].Position, toWorld),
                    Vector3.Transform(vertices[indices[corner + 2]].Position, toWorld)));
            }
        }

        return triangles;
    }

    /// <summary>A widget's rectangle, which faces the camera.</summary>
    /// <param name="IsDisc">A badge or a stair's mark, which has to be seen whole.</param>
    /// <param name="IsOnTop">Drawn over the scenery, however near that is.</param>
    private sealed record Widget(string Owner, bool IsDisc, bool IsOnTop, List<Vector3> Corners)
    {
        /// <summary>For a station's timer or bar, the floor of the station, counted from 0: it is seen from there only.</summary>
        public int? WorkFloor { get; init; }

        public Bounds Face { get; } = Corners.Aggregate(Bounds.At(Corners[0]), (all, corner) => all.Including(corner));

        /// <summary>What it covers: the two halves of its rectangle, or for a disc a fan of slices.</summary>
        public Triangle[] Shape { get; } = IsDisc
            ? Slices(Owner, IsOnTop, Corners)
            :
            [
                new(Owner, Corners[0], Corners[1], Corners[2], IsOnTop),
                new(Owner, Corners[0], Corners[2], Corners[3], IsOnTop),
            ];

        private static Triangle[] Slices(string owner, bool isOnTop, List<Vector3> corners)
        {
            const int slices = 16;
            var middle = (corners[0] + corners[2]) / 2;
            var (right, up) = ((corners[1] - corners[0]) / 2, (corners[3] - corners[0]) / 2);
            Vector3 Rim(int slice) => middle + MathF.Cos(slice * MathF.Tau / slices) * right
                + MathF.Sin(slice * MathF.Tau / slices) * up;
            return
            [
                .. Enumerable.Range(0, slices)
                    .Select(slice => new Triangle(owner, middle, Rim(slice), Rim(slice + 1), isOnTop)),
            ];
        }
    }

    /// <param name="IsOnTop">Drawn over what is drawn before it, so it covers that from wherever it is.</param>
    private readonly record struct Triangle(string Owner, Vector3 A, Vector3 B, Vector3 C, bool IsOnTop = false)
    {
        public Bounds Bounds { get; } = Bounds.At(A).Including(B).Including(C);

        /// <summary>How far along the ray it is met, or infinity.</summary>
        public float Hit(Vector3 from, Vector3 direction)
        {
            var (ab, ac) = (B - A, C - A);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                return float.PositiveInfinity;
            }

            var toFrom = from - A;
            var u = Vector3.Dot(toFrom, p) / determinant;
            var q = Vector3.Cross(toFrom, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            return u < 0 || v < 0 || u + v > 1 || distance <= 0 ? float.PositiveInfinity : distance;
        }
    }

    /// <summary>
    /// For each floor, the stretches of its lane where someone can stand and that can be reached: on the ground, all
    /// of them; higher up, those with the end of a flight in them. So a roof is not a floor.
    /// </summary>
    private List<List<(float From, float To)>> Walkways()
    {
        const float step = 0.25f;
        var ends = visit.All<Waypoint>();
        var floors = new List<List<(float From, float To)>>();
        for (var floor = 1; floor == 1 || ends.Any(end => end.Floor >= floor); floor++)
        {
            var y = StopLayout.HeightOf(floor);
            var runs = new List<(float From, float To)>();
            float? from = null;
            for (var x = StopLayout.PlatformStartX; x < StopLayout.PlatformStartX + FarthestX; x += step)
            {
                if (CanStand(x, y))
                {
                    from ??= x;
                }
                else if (from is { } start)
                {
                    runs.Add((start, x - step));
                    from = null;
                }
            }

            // The end of a flight is over its opening, which is no place to stand.
            floors.Add([.. runs.Where(run => floor == 1 || ends.Any(end => end.Floor == floor
                && end.Position.X >= run.From - StopLayout.ShaftWidth && end.Position.X <= run.To + StopLayout.ShaftWidth))]);
        }

        return floors;
    }

    /// <summary>Where the camera sees the thing against the lane, measured from the lane's floor.</summary>
    private static bool Hides(Bounds thing, (float Y, float Z) lane)
    {
        if (thing.Min.Z > lane.Z - PersonDepth)
        {
            return false;
        }

        var camera = new Vector2(lane.Y + JourneyCamera.Offset.Y, lane.Z + JourneyCamera.Offset.Z);
        float Seen(float y, float z) => camera.X + (y - camera.X) * (lane.Z - camera.Y) / (z - camera.Y) - lane.Y;
        var (nearZ, farZ) = (thing.Min.Z, Math.Min(thing.Max.Z, lane.Z - PersonDepth));
        var top = MathF.Max(Seen(thing.Max.Y, nearZ), Seen(thing.Max.Y, farZ));
        var bottom = MathF.Min(Seen(thing.Min.Y, nearZ), Seen(thing.Min.Y, farZ));
        return top > PersonFrom && bottom < PersonTo;
    }

    private bool CanStand(float x, float floorY) =>
        HasFloor(new(x, floorY, StopLayout.LaneZ))
        && !visit.Engine.Physics.CheckSphere(
            new(x, floorY + 1, StopLayout.LaneZ), visit.Player.characterController.Radius,
            LayerMask.Of(GameLayers.Solid, GameLayers.Fences));

    private int Supplied(string item) => Supplies.Where(entry => entry.Id == item).Sum(entry => entry.Amount);

    private bool HasFloor(Vector3 feet) => visit.Engine.Physics.Raycast(
        new Ray(feet + Vector3.UnitY / 2, -Vector3.UnitY), 0.6f, LayerMask.Of(GameLayers.Solid), out _);

    private IEnumerable<string> Overlaps(IReadOnlyList<Component> owners) =>
        from first in owners.Index()
        from second in owners.Skip(first.Index + 1)
        let a = first.Item.SceneObject.Get<Collider>()!.Bounds
        let b = second.SceneObject.Get<Collider>()!.Bounds
        let gap = Vector3.Max(a.Min - b.Max, b.Min - a.Max)
        where gap.X < 2 * visit.Player.characterController.Radius && gap.Y < visit.Player.characterController.Height
        select $"{Where(first.Item)} and {Where(second)} overlap.";

    private static string Totals(IEnumerable<ItemParameters> loot) => string.Join(
        ", ", loot.GroupBy(entry => entry.Id).Select(item => $"{item.Key} {item.Sum(entry => entry.Amount)}").Order());

    private static string Where(Component thing) => $"{thing.SceneObject.Name} at {thing.Transform.Position:0.#}";
}
