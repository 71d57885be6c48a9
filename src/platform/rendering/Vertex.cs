using System.Runtime.InteropServices;

namespace Whistlestop.Platform.Rendering;

[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the bottom left of a texture.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Platform.Color.Pack"/>.</summary>
    public uint Color;

    public byte Bone;
    public byte SecondBone;

    /// <summary>The second bone's share, 0 to 255.</summary>
    public byte SecondWeight;

    /// <summary>From 0, lit by the scene, to 255, shining with its own colour.</summary>
    public byte Emission;
}
