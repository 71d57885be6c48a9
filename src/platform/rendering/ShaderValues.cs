/*
 * Keeps numbers and textures in separate tables, so a float, vector or colour replaces whatever
 * number the property held and leaves its texture alone.
 */
namespace Whistlestop.Platform.Rendering;

/// <summary>Uniforms by name. One that was never set reads as zero.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<ShaderProperty, Vector4> _numbers = [];
    private readonly Dictionary<ShaderProperty, Texture?> _textures = [];

    public void SetFloat(ShaderProperty property, float value) => _numbers[property] = new Vector4(value, 0, 0, 0);

    /// <summary>
    /// Reads X alone, so a property set to the vector (2, 3, 4, 5) gives 2.
    /// </summary>
    public float GetFloat(ShaderProperty property) => _numbers.GetValueOrDefault(property).X;

    public void SetVector(ShaderProperty property, Vector4 value) => _numbers[property] = value;

    public void SetColor(ShaderProperty property, Color value) => _numbers[property] = value.ToVector();

    public Color GetColor(ShaderProperty property) => Color.From(_numbers.GetValueOrDefault(property));

    /// <summary>
    /// False tells a property that was never set from one set to zero.
    /// </summary>
    public bool TryGetNumbers(ShaderProperty property, out Vector4 value) => _numbers.TryGetValue(property, out value);

    public void SetTexture(ShaderProperty property, Texture? value) => _textures[property] = value;

    public Texture? GetTexture(ShaderProperty property) => _textures.GetValueOrDefault(property);

    /// <summary>
    /// Lays the other's entries over these; a property that only this one has keeps its value.
    /// </summary>
    internal void CopyFrom(ShaderValues other)
    {
        foreach (var (property, value) in other._numbers)
        {
            _numbers[property] = value;
        }

        foreach (var (property, value) in other._textures)
        {
            _textures[property] = value;
        }
    }
}
