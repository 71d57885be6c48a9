/*
 * Builds one linked GLSL program from a Shader, in a plain or a skinned variant, and lists its
 * active uniforms so that a caller can fill them without knowing the shader. The constructor does
 * all the work: it compiles and attaches both stages, links, then looks up locations, which exist
 * only after linking. A failure to compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;
using Shader = Whistlestop.Platform.Rendering.Shader;

namespace Whistlestop.Desktop.Graphics;

/// <summary>A compiled shader, and the uniforms that it wants filled.</summary>
internal sealed class GpuProgram : IDisposable
{
    private readonly GL _gl;

    public GpuProgram(GL gl, Shader shader, bool isSkinned)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // GLSL wants the version ahead of any other code, so it leads both sources. BONES is
        // defined for the skinned variant alone, which lets one source serve both.
        var header = "#version 330 core\n" + (isSkinned ? $"#define BONES {SkinnedMeshRenderer.MaxBones}\n" : "");
        Attach(ShaderType.VertexShader, header + shader.VertexSource, shader.Name);
        Attach(ShaderType.FragmentShader, header + shader.FragmentSource, shader.Name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{shader.Name} does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // A uniform that the shader does not use has location -1, and OpenGL ignores values set
        // there.
        World = gl.GetUniformLocation(Handle, "_World");
        ViewProjection = gl.GetUniformLocation(Handle, "_ViewProjection");
        Uniforms =
        [
            .. Enumerable.Range(0, gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms))
                .Select(Describe)
                .Where(uniform => uniform.Location != World && uniform.Location != ViewProjection),
        ];
    }

    public uint Handle { get; }

    public int World { get; }

    public int ViewProjection { get; }

    public Matrix4x4 LastViewProjection { get; set; }

    /// <summary>All but the two matrices.</summary>
    public Uniform[] Uniforms { get; }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private Uniform Describe(int index)
    {
        var name = _gl.GetActiveUniform(Handle, (uint)index, out _, out var type);
        return new Uniform(_gl, new ShaderProperty(name), type, _gl.GetUniformLocation(Handle, name));
    }

    private void Attach(ShaderType type, string source, string name)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{name} does not compile: {_gl.GetShaderInfoLog(stage)}");
        }

        _gl.AttachShader(Handle, stage);
        // An attached stage is only marked here; OpenGL frees it along with the program.
        _gl.DeleteShader(stage);
    }
}
