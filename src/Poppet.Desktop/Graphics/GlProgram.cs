/*
 * Compiles and links a shader variant, then sets its uniforms. The constructor lists the uniforms
 * of a linked program once, so that setting one by name is a dictionary lookup rather than a
 * question to the driver. Values go to whichever program is in use, so Use must come before Set. A
 * failed build is logged, not thrown, so callers must check IsUsable.
 */
using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>One compiled shader variant and its uniforms.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Stays empty if linking fails, so every lookup by name then gives -1.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var (vertex, vertexComplaints) = Attach(ShaderType.VertexShader, variant.VertexSource);
        var (fragment, fragmentComplaints) = Attach(ShaderType.FragmentShader, variant.FragmentSource);
        gl.LinkProgram(handle);

        // A deleted shader is freed only once no program holds it, and the linked program needs it no more.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        var complaints = vertexComplaints + fragmentComplaints;
        // A shader that did not compile makes the link fail too, so this one check covers all
        // three steps. The compile logs are kept only to explain a failure; those of a program
        // that links are dropped.
        IsUsable = gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0;
        if (IsUsable)
        {
            FindUniforms();
        }
        else
        {
            // Drivers spread their logs over several lines; joining them keeps the error on one.
            var reason = (complaints + gl.GetProgramInfoLog(handle)).ReplaceLineEndings(" ");
            Log.Error($"The shader \"{variant.Shader.Name}\" does not compile: {reason}");
        }
    }

    public bool IsUsable { get; }

    /// <summary>The uniforms that the shader's own hooks declare.</summary>
    public List<Uniform> CustomUniforms { get; } = [];

    /// <summary>The pass whose view and lighting the uniforms hold.</summary>
    public int Pass { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(LocationOf(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value);

    /// <summary>
    /// The matrix goes over untransposed. System.Numerics stores rows and OpenGL reads columns, so
    /// the translation in M41 to M43 lands in the fourth column, and a shader multiplies matrix by
    /// vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    /// <summary>
    /// The matrix serves as a plain row of up to 16 floats, of which the uniform's type decides how
    /// many are read: a vec3 takes M11, M12 and M13. A type not listed leaves the uniform as it
    /// was.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 numbers)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, numbers.M11);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, 1, &numbers.M11);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, 1, &numbers.M11);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, 1, &numbers.M11);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(uniform.Location, 1, false, &numbers.M11);
                break;
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    // OpenGL ignores location -1, so a variant need not use every uniform.
    private int LocationOf(string name) => locations.GetValueOrDefault(name, -1);

    private (uint Shader, string Complaints) Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        var complaints = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return (shader, complaints);
    }

    private void FindUniforms()
    {
        // Only active uniforms are listed; the driver leaves out those that do not affect the
        // result. It names an array by its first element, as in "name[0]", and that is then the
        // key.
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            locations[name] = gl.GetUniformLocation(handle, name);
            // Uniforms with the prefix are also kept with their type, so that a caller can go
            // through them without knowing their names.
            if (name.StartsWith(Engine.Rendering.Shader.PropertyPrefix))
            {
                CustomUniforms.Add(new Uniform(name, type, locations[name]));
            }
        }
    }

    internal readonly record struct Uniform(string Name, UniformType Type, int Location);
}
