using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Turns a material and its matrices into OpenGL state.</summary>
internal sealed class Device(GL gl, GpuResources resources)
{
    private const int RowsPerMatrix = 3;
    private const int FigureMark = 1;
    private const int ForemostMark = 2;

    private static readonly ShaderProperty ColorId = new("_Color");
    private static readonly ShaderProperty MainTexId = new("_MainTex");
    private static readonly ShaderProperty MainTexScaleOffsetId = new("_MainTexScaleOffset");
    private static readonly ShaderProperty CameraPositionId = new("_CameraPosition");

    private readonly Vector4[] _rows = new Vector4[SkinnedMeshRenderer.MaxBones * RowsPerMatrix];
    private GpuProgram? _program;
    private (Blend, bool, bool, bool, bool, bool)? _state;

    public GpuResources Resources { get; } = resources;

    public RenderWorld World { get; set; } = null!;

    public Viewpoint Viewpoint { get; set; }

    /// <summary>
    /// Whether what is drawn now is a widget over the scenery: it gives way only to the figures drawn before it, which
    /// <see cref="Material.HidesWidgets"/> marks in the stencil.
    /// </summary>
    public bool IsDrawingOnTop { get; set; }

    /// <param name="stencil">Where figures are: each camera marks its own.</param>
    public void Clear(Color? color, bool depth, bool stencil)
    {
        var premultiplied = color is { } straight ? straight.Shaded(straight.A) : default;
        gl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        gl.DepthMask(true);
        gl.StencilMask(byte.MaxValue);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0)
            | (stencil ? ClearBufferMask.StencilBufferBit : 0));
        _state = null;
    }

    /// <param name="matrices">To the world: one for a plain mesh, one a bone for a skinned one.</param>
    /// <param name="mainTexture">Takes the place of the material's own.</param>
    public void Draw(
        GpuMesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, bool isSkinned = false,
        GpuTexture? mainTexture = null)
    {
        var program = Resources.Of(material.Shader, isSkinned);
        if (program != _program)
        {
            gl.UseProgram(program.Handle);
            _program = program;
        }

        SetState(
            material.Blend, isMirrored: matrices[0].GetDeterminant() < 0, material.HidesWidgets, material.IsForemostFigure);
        SetMatrices(program, matrices);
        SetUniforms(program, material, mainTexture);
        mesh.Draw();
    }

    /// <summary>Covers the whole viewport.</summary>
    public void Fill(Material material, GpuTexture? mainTexture = null)
    {
        var viewpoint = Viewpoint;
        Viewpoint = Viewpoint.Flat;
        Draw(Resources.Of(CommonMeshes.Quad), material, [Matrix4x4.Identity], mainTexture: mainTexture);
        Viewpoint = viewpoint;
    }

    private void SetState(Blend blend, bool isMirrored, bool hidesWidgets, bool isForemost)
    {
        var state = (blend, isMirrored, Viewpoint.TestsDepth, hidesWidgets, isForemost, IsDrawingOnTop);
        if (_state == state)
        {
            return;
        }

        _state = state;
        var isOpaque = blend == Blend.Opaque;
        Switch(EnableCap.DepthTest, Viewpoint.TestsDepth);
        Switch(EnableCap.CullFace, isOpaque);
        Switch(EnableCap.Blend, !isOpaque);
        gl.DepthMask(isOpaque);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        SetStencil(hidesWidgets, isForemost);

        // Light adds colour but covers nothing, so a glow in a render texture leaves it see-through.
        if (blend == Blend.Additive)
        {
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    /// <summary>
    /// A figure marks where it is seen; a widget drawn on top of the scenery is left out there, and so is any other
    /// figure where the foremost one is seen.
    /// </summary>
    private void SetStencil(bool hidesWidgets, bool isForemost)
    {
        Switch(EnableCap.StencilTest, hidesWidgets || isForemost || IsDrawingOnTop);
        if (isForemost)
        {
            gl.StencilFunc(StencilFunction.Always, FigureMark | ForemostMark, byte.MaxValue);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.StencilMask(byte.MaxValue);
        }
        else if (hidesWidgets)
        {
            gl.StencilFunc(StencilFunction.Notequal, FigureMark | ForemostMark, ForemostMark);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.StencilMask(FigureMark);
        }
        else if (IsDrawingOnTop)
        {
            gl.StencilFunc(StencilFunction.Notequal, FigureMark, FigureMark);
            gl.StencilMask(0);
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    private void SetMatrices(GpuProgram program, ReadOnlySpan<Matrix4x4> matrices)
    {
        var viewProjection = Viewpoint.ViewProjection;
        if (program.LastViewProjection != viewProjection)
        {
            program.LastViewProjection = viewProjection;
            gl.UniformMatrix4(program.ViewProjection, 1, false, in viewProjection.M11);
        }

        var count = 0;
        foreach (var matrix in matrices)
        {
            var columns = Matrix4x4.Transpose(matrix);
            (_rows[count++], _rows[count++], _rows[count++]) = (columns.X, columns.Y, columns.Z);
        }

        gl.Uniform4(program.World, (uint)count, MemoryMarshal.Cast<Vector4, float>(_rows));
    }

    private void SetUniforms(GpuProgram program, Material material, GpuTexture? mainTexture)
    {
        var unit = 0;
        foreach (var uniform in program.Uniforms)
        {
            if (!uniform.IsTexture)
            {
                uniform.Set(NumbersFor(uniform.Property, material));
                continue;
            }

            // The unit comes first: a picture that is uploaded now is bound to whichever one is active.
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var property = uniform.Property;
            var texture = property == MainTexId
                ? mainTexture ?? Resources.Of(material.MainTexture)
                : Resources.Of(material.Values.GetTexture(property) ?? World.Globals.GetTexture(property));
            gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
            uniform.Set(new Vector4(unit++));
        }
    }

    private Vector4 NumbersFor(ShaderProperty property, Material material)
    {
        if (property == ColorId)
        {
            return material.Color.ToVector();
        }

        if (property == MainTexScaleOffsetId)
        {
            return new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y);
        }

        if (property == CameraPositionId)
        {
            return new Vector4(Viewpoint.Position, 1);
        }

        return material.Values.TryGetNumbers(property, out var value)
            || World.Globals.TryGetNumbers(property, out value)
            ? value
            : Vector4.Zero;
    }
}
