/*
 * Compiles a vertex and a fragment shader from the assembly's resources and sets their uniforms by
 * name. Use binds the program and returns it so that calls can be chained. The setters write to
 * whichever program is bound, so Use must come first; the values then stay with the program until
 * they are set again.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, with their values set by name.</summary>
internal sealed unsafe class GpuProgram(string vertex, string fragment, string definition = "") : IDisposable
{
    private const string VersionLine = "#version 330";

    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        Read($"{vertex}.vert"),
        Read($"{fragment}.frag").Replace(VersionLine, $"{VersionLine}\n{definition}")
    );
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Sent as three floats, so the uniform must be a vec3.
    /// </summary>
    public GpuProgram Set(string name, Colour value) => Set(name, new Vector3(value.R, value.G, value.B));

    public GpuProgram Set(string name, in Matrix4x4 value)
    {
        // The library multiplies column vectors, System.Numerics rows.
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));
        return this;
    }

    /// <summary>Says which texture slot a sampler reads.</summary>
    public GpuProgram SetSlot(string name, int slot) => Set(name, &slot, ShaderUniformDataType.Int);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        // A missing resource fails here with its name, when the program is constructed.
        var stream =
            typeof(GpuProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private GpuProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        Rlgl.SetUniform(Location(name), value, (int)type, 1);
        return this;
    }

    /// <summary>
    /// Looked up once for each name. A name the shader does not use gives -1, which OpenGL ignores
    /// when a value is set.
    /// </summary>
    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
