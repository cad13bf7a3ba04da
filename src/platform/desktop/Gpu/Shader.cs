/*
 * Builds a shader program from one embedded source and a set of feature flags, and sets its
 * uniforms. The constructor turns the flags into preprocessor symbols, compiles the source once
 * for each stage, looks up all uniform locations and ties each sampler to its texture unit. The
 * Set methods write to the program in use, so Use must come before them.
 */
namespace Skirmline.Desktop;

/// <summary>One compiled variant of a file in <c>Shaders/</c>, which holds both stages.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly int program;
    private readonly int[] locations;

    public Shader(string name, ShaderFeatures features)
    {
        // None is zero and so drops out of this test. Textured with Lit yields the lines "#define
        // TEXTURED" and "#define LIT".
        var symbols = Enum.GetValues<ShaderFeatures>().Where(each => (features & each) != 0);
        var defines = string.Concat(symbols.Select(each => $"#define {each.ToString().ToUpperInvariant()}\n"));
        var source = defines + Read(name);
        // The version line has to come first, ahead of the feature symbols. VERTEX tells the
        // shared source which stage it is in, and varying becomes an output here and an input in
        // the other stage.
        program = Link(
            $"#version 330\n#define VERTEX\n#define varying out\n{Read("vertex")}{source}",
            $"#version 330\n#define varying in\nout vec4 pixel;\n{source}");
        // The library falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (program == 0 || program == Raylib_cs.Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader {name} ({features}) does not compile.");
        }

        // The array is indexed by the enum's value, which works while Uniform counts up from zero
        // without gaps.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), Locate);
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            Gl.Uniform1i(Locate(sampler.ToString()), (int)sampler);
        }
    }

    /// <summary>Lets the user of the shader remember for which pass it has set the uniforms.</summary>
    public int Pass { get; set; }

    public void Use() => Gl.UseProgram(program);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.Vector);

    public void Set(Uniform uniform, Vector3 xyz, float w = 0) => Set(uniform, new Vector4(xyz, w));

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, new ReadOnlySpan<Vector4>(in value));

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        // A variant that does not use the uniform has location -1, and the value is skipped.
        if (locations[(int)uniform] is >= 0 and var location)
        {
            fixed (Vector4* first = values)
            {
                Gl.Uniform4fv(location, values.Length, first);
            }
        }
    }

    public void Set(Uniform uniform, Matrix4x4 value)
    {
        if (locations[(int)uniform] is >= 0 and var location)
        {
            // Zero means no transposing: the rows of the matrix arrive as the shader's columns.
            Gl.UniformMatrix4fv(location, 1, 0, &value);
        }
    }

    public void Dispose() => Gl.DeleteProgram(program);

    private static int Link(string vertex, string fragment)
    {
        using var vertexText = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(vertex);
        using var fragmentText = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(fragment);
        return (int)Raylib_cs.Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Only the first letter changes, so ViewProjection is looked up as viewProjection.
    /// </summary>
    private int Locate(string name) => Gl.GetUniformLocation(program, char.ToLowerInvariant(name[0]) + name[1..]);
}
