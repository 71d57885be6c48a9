/*
 * Builds the track and one branch of objects per scenery, and returns the BackgroundController
 * that holds the rails. Build makes the rails first, because the moving strips of each scenery
 * refer to them. A scenery gets its lighting, strips of land and weather repeated along the track,
 * and four flat pictures behind them. The land and weather meshes are made once, in static fields,
 * and shared by later calls.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Train;

/// <summary>The track, and the four sceneries of which one shows at a time.</summary>
internal static class Countryside
{
    /// <summary>The flats reach this far to either side of the busiest stretch, past anything a camera sees.</summary>
    private const float LeftX = -60;
    private const int Tiles = 4;

    /// <summary>
    /// The nearest flat stands where the modelled ground ends, and the others behind it, so moving
    /// the ground's edge moves them all.
    /// </summary>
    private const float NearFlatZ = Lineside.FarEdgeZ;
    /// <summary>
    /// Six lengths of 26 from LeftX cover x = -60 to 96.
    /// </summary>
    private const int LinesideRepeats = 6;

    private const float FirstRailX = -36;
    private const int RailPieces = 14;
    private const float TravelSpeed = 12;

    private const float Width = Tiles * SceneryPictures.TileWidthUnits;

    /// <summary>
    /// Decides which sceneries exist: Build makes a branch for each entry, and Surroundings takes
    /// its keys from here.
    /// </summary>
    public static readonly Dictionary<Scenery, SceneryPictures> Pictures = new()
    {
        [Scenery.Prairie] = SceneryPictures.Prairie,
        [Scenery.Forest] = SceneryPictures.Forest,
        [Scenery.Desert] = SceneryPictures.Desert,
        [Scenery.Snow] = SceneryPictures.Snow,
    };

    /// <summary>
    /// Has to stay below Pictures: static fields are initialised in the order they are written, and
    /// above it Pictures would still be null.
    /// </summary>
    private static readonly Dictionary<Scenery, (Lineside Land, Weather[] Weather)> Surroundings =
        Pictures.ToDictionary(
            pair => pair.Key, pair => (Lineside.Build(pair.Key, pair.Value.Ground), Weather.Of(pair.Key)));

    public static BackgroundController Build(SceneObject root)
    {
        var rails = AddRails(root.AddChild("Rails"));
        foreach (var (scenery, pictures) in Pictures)
        {
            AddScenery(root.AddChild(scenery.ToString()), scenery, pictures, rails);
        }

        return root.Add(new BackgroundController { railsController = rails });
    }

    private static RailsController AddRails(SceneObject rails) => rails.Add(new RailsController
    {
        _maxSpeed = TravelSpeed,
        railsList =
        [
            .. Enumerable.Range(0, RailPieces).Select(index =>
            {
                // Pieces are laid end to end, each one TrackLength after the last.
                var piece = rails.AddChild("Piece", Vector3.UnitX * (FirstRailX + index * TrainLayout.TrackLength));
                piece.AddMesh(TrainModels.Track, Materials.Lit);
                // A child at the piece's far end, which is also where the next piece starts. It
                // moves with its piece.
                var end = piece.AddChild("End", Vector3.UnitX * TrainLayout.TrackLength);
                return piece.Add(new RailFloor { endPoint = end.Transform });
            }),
        ],
    });

    /// <summary>
    /// The scenery must be a key of Surroundings, or the lookup throws. Build passes only keys of
    /// Pictures, which are the same.
    /// </summary>
    private static void AddScenery(SceneObject root, Scenery scenery, SceneryPictures pictures, RailsController rails)
    {
        root.Add(new Lighting { Key = pictures.KeyLight, Fill = pictures.FillLight, Haze = pictures.Haze });

        var (land, weather) = Surroundings[scenery];
        // The land has no drift of its own. Its shadows go in the same strip, so they stay under
        // what casts them.
        AddPassing(
            root, rails, Vector2.Zero,
            [.. land.Chunks.Select(chunk => (chunk, Materials.Lit)), (land.Shadows, Materials.Shade)]);
        // Each kind of weather has a strip to itself because its drift differs; with none, nothing
        // is added.
        foreach (var (mesh, drift) in weather)
        {
            AddPassing(root, rails, drift, (mesh, Weather.Material));
        }

        // The keys grow as the flats come nearer, from 0 for the sky to 0.17 for the nearest, and
        // the z offsets shrink to match. Only the sky is opaque; the rest need alpha so that the
        // flats behind show through.
        root.Add(new BackgroundParallax
        {
            ids = [.. AllStops.Basic.Where(stop => stop.Scenery == scenery).Select(stop => stop.Name)],
            _parallaxLayers = new()
            {
                [0] = AddFlat(root, pictures.Sky, NearFlatZ + 1.5f, Materials.Opaque()),
                [0.025f] = AddFlat(root, pictures.Far, NearFlatZ + 1, Materials.Alpha()),
                [0.07f] = AddFlat(root, pictures.Mid, NearFlatZ + 0.5f, Materials.Alpha()),
                [0.17f] = AddFlat(root, pictures.Near, NearFlatZ, Materials.Alpha()),
            },
        });
    }

    /// <summary>
    /// Goes through parts once for each repeat, so they must bear being enumerated again; the
    /// callers here pass finished collections.
    /// </summary>
    private static void AddPassing(
        SceneObject parent, RailsController rails, Vector2 drift, params IEnumerable<(Mesh, Material)> parts)
    {
        var strip = parent.AddChild("Passing");
        strip.Add(new Passing { rails = rails, period = Weather.Period, drift = drift });
        for (var repeat = 0; repeat < LinesideRepeats; repeat++)
        {
            foreach (var (mesh, material) in parts)
            {
                // Weather is also spaced by Lineside.Length, so its meshes have to fit the same
                // repeat as the land.
                strip.AddChild(mesh.Name, Vector3.UnitX * (LeftX + repeat * Lineside.Length)).AddMesh(mesh, material);
            }
        }
    }

    /// <summary>
    /// Keeps the picture's proportions: a texture four times as wide as it is high stands a quarter
    /// of TileWidthUnits high. The left edge is at LeftX and the foot at GroundY, whatever the
    /// height.
    /// </summary>
    private static ParallaxLayer AddFlat(SceneObject parent, Sprite sprite, float z, Material material)
    {
        // The picture repeats by the ratio of the quad's own scale, so one tile's size goes on the object above it.
        var height = SceneryPictures.TileWidthUnits * sprite.Texture.Height / sprite.Texture.Width;
        var tile = parent.AddChild(sprite.Name, new Vector3(LeftX + Width / 2, TrainLayout.GroundY + height / 2, z));
        tile.Transform.LocalScale = new Vector3(SceneryPictures.TileWidthUnits, height, 1);
        var quad = tile.AddChild("Quad");
        // Together with the parent's scale this makes the quad Width across, four tiles, and one
        // picture high.
        quad.Transform.LocalScale = new Vector3(Tiles, 1, 1);
        return new ParallaxLayer(sprite, quad.AddMesh(CommonMeshes.Quad, material));
    }
}
