using Silk.NET.OpenGL;

namespace Velomir.Desktop;

/// <summary>What a shader is compiled with. A software renderer pays for every line on every pixel, used or not.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Shadowed = 4,
    Fogged = 8,
    Clipped = 16,
}

/// <summary>Compiles each variant of the embedded ".glsl" files when it is first needed.</summary>
/// <remarks>A file holds both stages; PASSED marks what the first hands to the second.</remarks>
internal sealed class Shaders(GL gl)
{
    private readonly Dictionary<(string File, ShaderFeatures Features), ShaderProgram> _programs = [];

    public ShaderProgram Use(string file, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((file, features), out var program))
            _programs[(file, features)] = program = Link(file, features);
        gl.UseProgram(program.Name);
        return program;
    }

    private ShaderProgram Link(string file, ShaderFeatures features)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file + ".glsl")!);
        var defines =
            Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0).Select(feature => feature.ToString());
        var source = string.Concat(defines.Select(name => $"#define {name.ToUpperInvariant()}\n")) + reader.ReadToEnd();

        var program = gl.CreateProgram();
        var problems = Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source)
            + Attach(program, ShaderType.FragmentShader, "#define PASSED in\n" + source);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new FatalError($"The graphics driver rejects {file}.glsl: {problems}{gl.GetProgramInfoLog(program)}");
    }

    /// <returns>What the compiler had to say.</returns>
    private string Attach(uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var problems = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return problems;
    }
}

/// <summary>Sets the uniforms of a program that is in use. One that the variant lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram(GL gl, uint name)
{
    private readonly Dictionary<string, int> _locations = [];

    public uint Name => name;

    public void SetUnit(string sampler, int unit) => gl.Uniform1(Find(sampler), unit);

    public void Set(string uniform, float value) => gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Find(uniform), value);

    public void Set(string uniform, Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Find(uniform), 1, false, (float*)&value);

    private int Find(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = gl.GetUniformLocation(name, uniform);
        return location;
    }
}
