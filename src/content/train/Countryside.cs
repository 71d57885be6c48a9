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

    private const float FrontZ = -14;
    private const float NearFlatZ = 6;

    private const float FirstRailX = -36;
    private const int RailPieces = 14;
    private const float TravelSpeed = 13;

    private const float Width = Tiles * SceneryPictures.TileWidthUnits;

    private static readonly Dictionary<Scenery, SceneryPictures> Pictures = new()
    {
        [Scenery.Prairie] = SceneryPictures.Prairie,
        [Scenery.Forest] = SceneryPictures.Forest,
        [Scenery.Desert] = SceneryPictures.Desert,
        [Scenery.Snow] = SceneryPictures.Snow,
    };

    public static BackgroundController Build(SceneObject root)
    {
        foreach (var (scenery, pictures) in Pictures)
        {
            AddScenery(root.AddChild(scenery.ToString()), scenery, pictures);
        }

        return root.Add(new BackgroundController { railsController = AddRails(root.AddChild("Rails")) });
    }

    private static RailsController AddRails(SceneObject rails) => rails.Add(new RailsController
    {
        _maxSpeed = TravelSpeed,
        railsList =
        [
            .. Enumerable.Range(0, RailPieces).Select(index =>
            {
                var piece = rails.AddChild("Piece", Vector3.UnitX * (FirstRailX + index * TrainLayout.TrackLength));
                piece.AddMesh(TrainModels.Track, Materials.Lit);
                var end = piece.AddChild("End", Vector3.UnitX * TrainLayout.TrackLength);
                return piece.Add(new RailFloor { endPoint = end.Transform });
            }),
        ],
    });

    private static void AddScenery(SceneObject root, Scenery scenery, SceneryPictures pictures)
    {
        root.Add(new Lighting { Key = pictures.KeyLight, Fill = pictures.FillLight, Haze = pictures.Haze });

        var ground = root.AddChild("Ground", new(LeftX + Width / 2, TrainLayout.GroundY, (FrontZ + NearFlatZ) / 2));
        ground.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        ground.Transform.LocalScale = new Vector3(Width, NearFlatZ - FrontZ, 1);
        ground.AddMesh(CommonMeshes.Quad, Materials.Opaque(color: pictures.Ground));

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

    private static ParallaxLayer AddFlat(SceneObject parent, Sprite sprite, float z, Material material)
    {
        // The picture repeats by the ratio of the quad's own scale, so one tile's size goes on the object above it.
        var height = SceneryPictures.TileWidthUnits * sprite.Texture.Height / sprite.Texture.Width;
        var tile = parent.AddChild(sprite.Name, new Vector3(LeftX + Width / 2, TrainLayout.GroundY + height / 2, z));
        tile.Transform.LocalScale = new Vector3(SceneryPictures.TileWidthUnits, height, 1);
        var quad = tile.AddChild("Quad");
        quad.Transform.LocalScale = new Vector3(Tiles, 1, 1);
        return new ParallaxLayer(sprite, quad.AddMesh(CommonMeshes.Quad, material));
    }
}
