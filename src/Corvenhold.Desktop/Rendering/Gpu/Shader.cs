/*
 * Builds one program from a vertex and a fragment stage read out of embedded resources, and sets
 * its uniforms. Both stages get the same head, so a symbol switches them together. Set writes to
 * whichever program is in use, so Use must come first; SetTextureSlot calls Use itself and leaves
 * this program current.
 */
using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>A program made from a pair of files in Shaders/.</summary>
internal sealed unsafe class Shader
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Raylib_cs.Shader program;

    /// <param name="symbols">Names that are defined for both stages.</param>
    public Shader(string name, params string[] symbols)
    {
        // GLSL wants #version ahead of all else, and the symbols precede common.glsl so that it
        // can test them too.
        var head =
            $"#version 330\n{string.Concat(symbols.Select(symbol => $"#define {symbol}\n"))}{Read("common.glsl")}";
        program = Raylib.LoadShaderFromMemory(head + Read($"{name}.vert"), head + Read($"{name}.frag"));
        // raylib falls back to its default shader when compiling or linking fails, so a nonzero id
        // alone does not prove success.
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException(
                $"그래픽 드라이버가 {name} 셰이더를 받아들이지 않았습니다. 드라이버를 업데이트한 뒤 다시 시작하세요.",
                $"The graphics driver refused the {name} shader: update the driver and start again."
            );
    }

    public void Use() => Rlgl.EnableShader(program.Id);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        // A uniform that the program lacks is cached as -1, which OpenGL ignores.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(program, uniform);
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void SetTextureSlot(string sampler, int slot)
    {
        Use();
        Rlgl.SetUniform(Raylib.GetShaderLocation(program, sampler), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
