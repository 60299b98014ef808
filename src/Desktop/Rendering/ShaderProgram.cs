/*
 * Builds an OpenGL program from two shader files embedded in the assembly and passes values to it
 * by name. The constructor puts a version line and the chosen defines before each source, Read
 * pastes in the included files, and the driver compiles the pair. Callers then call Use before
 * Set, since a uniform goes to whichever program is enabled.
 */
using System.Text.RegularExpressions;

namespace Wishnook.Desktop.Rendering;

/// <summary>A pair of the files in Shaders, compiled. Uniforms are set while it is in use.</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    /// <summary>
    /// A name the program lacks is kept too, as -1, which OpenGL ignores when a uniform is set.
    /// </summary>
    readonly Dictionary<string, int> locations = [];
    readonly Shader shader;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version before anything else, so it is added here, once for each of the
        // two sources, and not within Read.
        var header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // Raylib falls back to its default shader when compiling fails, so getting that id back
        // also means failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {vertexFile} with {fragmentFile}.");
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    /// <summary>How often any program has been selected since this was last reset.</summary>
    public static int Uses { get; set; }

    public void Use()
    {
        Uses++;
        Rlgl.EnableShader(shader.Id);
    }

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Color value) => Set(name, value.AsVector());

    /// <summary>
    /// Matrix4x4 keeps a translation in its fourth row, and the transpose moves it to the fourth
    /// column, where raylib expects it.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Locate(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is itself searched for includes, so no file may lead back to itself.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
