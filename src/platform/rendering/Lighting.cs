namespace Whistlestop.Platform.Rendering;

/// <summary>The light of the whole world. The one enabled last holds.</summary>
public sealed class Lighting : Component
{
    private static readonly ShaderProperty KeyDirectionId = new("_KeyDirection");
    private static readonly ShaderProperty KeyId = new("_KeyColor");
    private static readonly ShaderProperty FillId = new("_FillColor");
    private static readonly ShaderProperty HazeId = new("_HazeColor");
    private static readonly ShaderProperty HazeStartId = new("_HazeStart");
    private static readonly ShaderProperty HazeEndId = new("_HazeEnd");

    /// <summary>The world z at which the haze begins, so that nothing pales when the camera draws back.</summary>
    private const float HazeStart = 2;

    /// <summary>The world z at which only haze is left.</summary>
    private const float HazeEnd = 30;

    /// <summary>Points at the sun.</summary>
    private static readonly Vector3 KeyDirection = new Vector3(-0.45f, 0.7f, -0.55f).Normalized();

    public Color Key { get; init; } = Color.Hex(0xFFE9C8);

    public Color Fill { get; init; } = Color.Hex(0xA3ACC6);

    public Color Haze { get; init; } = Color.Hex(0xE2CDB4);

    internal void ApplyTo(ShaderValues globals)
    {
        globals.SetVector(KeyDirectionId, new Vector4(KeyDirection, 0));
        globals.SetColor(KeyId, Key);
        globals.SetColor(FillId, Fill);
        globals.SetColor(HazeId, Haze);
        globals.SetFloat(HazeStartId, HazeStart);
        globals.SetFloat(HazeEndId, HazeEnd);
    }

    protected override void Enabled() => ApplyTo(Engine.Rendering.Globals);
}
