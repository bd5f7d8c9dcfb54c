using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>A program made from a pair of files in Shaders/.</summary>
internal sealed unsafe class Shader
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Raylib_cs.Shader program;

    /// <param name="variant">A name that is defined for both stages.</param>
    public Shader(string name, string variant)
    {
        program = Raylib.LoadShaderFromMemory(Source($"{name}.vert", variant), Source($"{name}.frag", variant));
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver refused the {name} shader: update it and try again.");
    }

    public void Use() => Rlgl.EnableShader(program.Id);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(program, uniform);
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Source(string file, string variant)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return $"#version 330\n#define {variant}\n{reader.ReadToEnd()}";
    }
}
