namespace Whistlestop.Platform.Rendering;

public sealed class Sprite(Texture texture) : Asset(texture.Name)
{
    public Texture Texture { get; } = texture;

    /// <summary>The margin, in texture pixels, that keeps its size on every side when the sprite is sliced.</summary>
    public float Border { get; init; }
}
