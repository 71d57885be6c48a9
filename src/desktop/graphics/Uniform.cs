using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>One value of a program. It remembers what it holds, since most draws change nothing.</summary>
internal sealed class Uniform(GL gl, ShaderProperty property, UniformType type, int location)
{
    private Vector4 _value;

    public ShaderProperty Property { get; } = property;

    public int Location { get; } = location;

    public bool IsTexture => type == UniformType.Sampler2D;

    /// <summary>The program must be in use. A texture takes its unit in x.</summary>
    public void Set(Vector4 value)
    {
        if (value == _value)
        {
            return;
        }

        _value = value;
        switch (type)
        {
            case UniformType.Sampler2D:
                gl.Uniform1(Location, (int)value.X);
                break;
            case UniformType.Float:
                gl.Uniform1(Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(Location, value.X, value.Y, value.Z);
                break;
            default:
                gl.Uniform4(Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
