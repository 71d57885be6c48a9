using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.UI;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Shaders;

/// <summary>
/// One of every way of drawing. A driver compiles a shader anew for each blend and each kind of texture that it meets,
/// so a host draws these once, unseen, before the game needs them.
/// </summary>
public static class Swatches
{
    private const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""";

    private static readonly Vector3 InView = new(0, 0, 5);

    public static SceneRecipe Scene { get; } = new(nameof(Swatches), scene =>
    {
        var camera = scene.AddRoot("Camera");
        camera.Add(new Camera
        {
            IsMain = true,
            Features = [new BlitRenderPassFeature { settings = new() { MaterialToBlit = Materials.LevelOverlay } }],
        });
        var level = camera.AddChild("Level camera");
        level.Add(new Camera());
        level.Add(new LevelRenderTexture());

        // A software rasteriser also cares whether a side is a power of two.
        var sky = new Picture("Sky", 16, 8, Blank) { Tiles = true };
        var hills = new Picture("Hills", 16, 3, Blank) { Tiles = true };
        Material[] materials =
        [
            Materials.Lit, Materials.Opaque(), Materials.Opaque(sky), Materials.Alpha(),
            Materials.Alpha(hills), Materials.Alpha(UiSprites.Smoke.Texture),
            Materials.Additive(UiSprites.Glow.Texture),
        ];
        var swatches = scene.AddRoot("Swatches", InView);
        foreach (var material in materials)
        {
            swatches.AddChild(material.Name).AddMesh(CommonMeshes.Quad, material);
        }

        var quad = CommonMeshes.Quad;
        swatches.Add(new SkinnedMeshRenderer
        {
            SharedMesh = new Mesh("Figure", [.. quad.Vertices], [.. quad.Indices]) { BindPoses = [Matrix4x4.Identity] },
            Bones = [swatches.Transform],
            SharedMaterials = [Materials.Character],
        });
        Widgets.Sign(swatches, Vector3.Zero, Game.Title, height: 1, Color.White);
    });
}
