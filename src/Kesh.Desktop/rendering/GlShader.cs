/*
 * Builds a shader's programs on demand, one for each combination of pass, features, bone capacity
 * and keywords that a draw asks for. ProgramFor reduces a draw to such a Variant and searches the
 * list; on a miss, Compile puts the variant's definitions before the pass's two sources, links
 * them and wraps the result in a GlProgram. Failures are kept in the list as well, so a broken
 * variant is not compiled again.
 */
using System.Text;
using Silk.NET.OpenGL;
using Shader = Kesh.Engine.Shader;

namespace Kesh.Desktop;

/// <summary>The programs of one shader, each compiled when a draw first needs it.</summary>
internal sealed class GlShader : GlResource
{
    // The bones travel as uniforms, of which a vertex stage can count on 256 matrices' worth.
    private const int FewBones = 32;
    /// <summary>
    /// Leaves 16 of those 256 matrices' worth for the stage's other uniforms.
    /// </summary>
    private const int MostBones = 240;

    /// <summary>
    /// Each name serves twice: it is searched for in the source and written as a #define.
    /// </summary>
    private static readonly (ShaderFeatures Feature, string Name)[] featureNames =
    [
        (ShaderFeatures.Textured, "TEXTURED"),
        (ShaderFeatures.SunShadows, "SUN_SHADOWS"),
        (ShaderFeatures.DepthOnly, "DEPTH_ONLY"),
        (ShaderFeatures.SoftParticles, "SOFT_PARTICLES"),
        (ShaderFeatures.Replacing, "REPLACING"),
    ];

    private readonly List<(Variant Variant, GlProgram? Program)> programs = [];
    private readonly ShaderFeatures featuresUsed;

    public GlShader(GlState state, Shader shader) : base(state)
    {
        // A feature that the source never asks about needs no program of its own.
        var source = string.Concat(shader.Passes.Select(pass => pass.VertexSource + pass.FragmentSource));
        // The sources of all passes are searched together, so a feature named in one pass
        // separates the variants of the others too.
        foreach (var (feature, name) in featureNames)
            featuresUsed |= source.Contains(name) ? feature : ShaderFeatures.None;
    }

    /// <summary>The program for a draw; null if it does not compile, which is logged once.</summary>
    public GlProgram? ProgramFor(in DrawCommand command)
    {
        // Two capacities keep the variants few: 20 bones take the program for 32, 33 take the one
        // for 240. A longer skin is cut by GlProgram.Load.
        var bones = command.Skin.IsEmpty ? 0 : command.Skin.Length <= FewBones ? FewBones : MostBones;
        var wanted = new Variant(command.Pass, command.Features & featuresUsed, bones, command.Material.KeywordText);
        foreach (var (variant, program) in programs)
        {
            if (variant == wanted)
                return program;
        }
        programs.Add((wanted, Compile(command.Shader, wanted)));
        return programs[^1].Program;
    }

    /// <summary>
    /// A failed variant gives 0, which OpenGL ignores.
    /// </summary>
    public override void Delete() => programs.ForEach(entry => Gl.DeleteProgram(entry.Program?.Handle ?? 0));

    private static string Definitions(Variant variant)
    {
        // The version must come before all else in the source, so both stages begin with this
        // text.
        var text = new StringBuilder("#version 330 core\n");
        var features = featureNames.Where(each => variant.Features.HasFlag(each.Feature)).Select(each => each.Name);
        foreach (var name in features.Concat(variant.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            text.AppendLine($"#define {name}");
        if (variant.Bones > 0)
            text.AppendLine($"#define BONES {variant.Bones}");
        return text.ToString();
    }

    private GlProgram? Compile(Shader shader, Variant variant)
    {
        var (pass, definitions) = (shader.Passes[variant.Pass], Definitions(variant));
        var program = Gl.CreateProgram();
        // The varying macro lets both stages declare what passes between them in the same words.
        // Invariant positions let programs that compute them alike agree exactly, which an
        // equal-depth test needs.
        var complaints =
            AddStage(program, ShaderType.VertexShader,
                $"{definitions}#define varying out\n{GlMesh.Inputs}\ninvariant gl_Position;\n{pass.VertexSource}")
            + AddStage(program, ShaderType.FragmentShader,
                $"{definitions}#define varying in\nout vec4 outColor;\n{pass.FragmentSource}");
        Gl.LinkProgram(program);
        // A stage that failed to compile makes the link fail, so this one check covers both
        // stages.
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(State, program, variant.Bones);
        Log.Error($"Pass {variant.Pass} of {shader} does not compile: {complaints}{Gl.GetProgramInfoLog(program)}");
        Gl.DeleteProgram(program);
        return null;
    }

    private string AddStage(uint program, ShaderType type, string source)
    {
        var stage = Gl.CreateShader(type);
        Gl.ShaderSource(stage, source);
        Gl.CompileShader(stage);
        var complaints = Gl.GetShaderInfoLog(stage);
        Gl.AttachShader(program, stage);
        // The stage is only marked here; it lives until the program it is attached to is deleted.
        Gl.DeleteShader(stage);
        return complaints;
    }

    private readonly record struct Variant(int Pass, ShaderFeatures Features, int Bones, string Keywords);
}
