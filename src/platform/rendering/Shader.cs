namespace Whistlestop.Platform.Rendering;

/// <summary>A GLSL program, compiled by whoever draws with it.</summary>
public sealed class Shader(string name, string vertexSource, string fragmentSource) : Asset(name)
{
    public string VertexSource { get; } = vertexSource;

    public string FragmentSource { get; } = fragmentSource;
}

/// <summary>A uniform's name, hashed once.</summary>
public readonly record struct ShaderProperty(string Name)
{
    private readonly int _hash = Name.GetHashCode();

    public override int GetHashCode() => _hash;
}
