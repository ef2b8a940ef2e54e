/*
 * Turns the text of a shader into a Shader. Read takes it line by line: directives set the name,
 * queue, pass and stage, an include is read in place by the same method, and other lines are filed
 * under the pass and stage then current. Parse afterwards joins them into two sources for each
 * pass. The fields fill up during reading and are not reset, so a parser serves for one Parse
 * call.
 */
using System.Text.RegularExpressions;

namespace Kesh.Engine;

/// <summary>Splits a shader's source into passes and stages, and takes the defaults out of its uniforms.</summary>
internal sealed partial class ShaderParser(Func<string, string>? include)
{
    /// <summary>
    /// Equals Pass while states is still empty (0 - 1), so lines and includes ahead of the first
    /// #pass are filed under it and reach all the passes.
    /// </summary>
    private const int EveryPass = -1;

    private readonly List<(int Pass, Stage Stage, string Text)> lines = [];
    private readonly List<RenderState> states = [];
    private readonly HashSet<(int Pass, string File)> included = [];
    private readonly HashSet<ShaderProperty> properties = [];
    private readonly ShaderValues defaults = new();
    private string name = "";
    private int queue = RenderQueues.Opaque;

    private enum Stage
    {
        Both,
        Vertex,
        Fragment,
    }

    private int Pass => states.Count - 1;

    /// <summary>Whether the text is a shader rather than a file for shaders to include.</summary>
    public static bool NamesAShader(string source) => NameIn(source) is not null;

    /// <summary>
    /// Wants #shader at the very start of a line: '#shader "Glow" // soft' gives Glow, and a text
    /// without such a line gives null.
    /// </summary>
    public static string? NameIn(string source) => source.Split('\n')
        .FirstOrDefault(line => line.StartsWith("#shader "))?["#shader ".Length..].Split("//")[0].Trim().Trim('"');

    public Shader Parse(string source)
    {
        Read(source, Stage.Both);
        if (name is "" || states.Count == 0)
            throw Fault("it needs a #shader line and at least one #pass");
        ShaderPass[] passes = [.. states.Select((state, pass) =>
            new ShaderPass(state, SourceOf(pass, Stage.Vertex), SourceOf(pass, Stage.Fragment)))];
        return new Shader(passes, properties, defaults) { Name = name, RenderQueue = queue };
    }

    [GeneratedRegex(@"^\s*#(?<word>\w+)\s*(?<rest>.*?)\s*(//.*)?$")]
    private static partial Regex Directive();

    /// <summary>
    /// From 'uniform vec4 _Tint = vec4(1, 0.5, 0, 1);' the value is '1, 0.5, 0, 1', as the
    /// constructor's name and brackets stay outside the group.
    /// </summary>
    [GeneratedRegex(@"^\s*uniform\s+(?<type>\w+)\s+(?<name>\w+)\s*(=\s*(\w+\()?(?<value>[^;)]+)\)?)?\s*;")]
    private static partial Regex Uniform();

    /// <summary>
    /// The stage is a parameter, so a #vertex inside an included file ends with that file, whereas
    /// a #pass there stays in force through states.
    /// </summary>
    private void Read(string source, Stage stage)
    {
        foreach (var line in source.ReplaceLineEndings("\n").Split('\n'))
        {
            var directive = Directive().Match(line).Groups;
            var rest = directive["rest"].Value.Trim('"');
            switch (directive["word"].Value)
            {
                case "shader":
                    name = rest;
                    break;
                case "queue":
                    queue = ParseQueue(rest);
                    break;
                case "include":
                    Include(rest, stage);
                    break;
                case "pass":
                    states.Add(ParseState(rest));
                    stage = Stage.Both;
                    break;
                case "vertex":
                    stage = Stage.Vertex;
                    break;
                case "fragment":
                    stage = Stage.Fragment;
                    break;
                default:
                    lines.Add((Pass, stage, Uniform().Replace(line, Declare)));
                    break;
            }
        }
    }

    private void Include(string file, Stage stage)
    {
        // A file goes in once per pass, and not again if the part before the first pass has it. It
        // is noted before it is read, so that within a pass files that include each other come to
        // an end.
        if (!included.Contains((EveryPass, file)) && included.Add((Pass, file)))
            Read(include?.Invoke(file) ?? throw Fault($"there is no '{file}' to include"), stage);
    }

    private string SourceOf(int pass, Stage stage) => string.Join('\n', lines
        .Where(line => line.Pass == EveryPass || line.Pass == pass)
        .Where(line => line.Stage == Stage.Both || line.Stage == stage)
        .Select(line => line.Text));

    /// <summary>
    /// The default leaves the GLSL here and lives on in defaults. If a name is declared twice, the
    /// later value replaces the earlier.
    /// </summary>
    private string Declare(Match uniform)
    {
        ShaderProperty property = uniform.Groups["name"].Value;
        var type = uniform.Groups["type"].Value;
        properties.Add(property);
        if (uniform.Groups["value"] is { Success: true } value)
            defaults.SetVector(property, ParseDefault(value.Value.Trim()));
        else if (type == "sampler2D")
            defaults.SetColor(property, Color.White);
        return $"uniform {type} {property};";
    }

    private Vector4 ParseDefault(string text)
    {
        if (text is "white" or "black" or "clear")
            return (text == "white" ? Color.White : text == "black" ? Color.Black : Color.Clear).ToVector();
        float[] numbers = [.. text.Split(',').Select(ParseNumber)];
        // One number fills all four parts, so 0.5 gives (0.5, 0.5, 0.5, 0.5). Otherwise Vector4
        // needs at least four numbers and takes the first four, so two zeros are padding enough:
        // '1, 2' gives (1, 2, 0, 0) and '1, 2, 3' gives (1, 2, 3, 0).
        return numbers is [var only] ? new Vector4(only) : new Vector4([.. numbers, 0, 0]);
    }

    private int ParseQueue(string text) => text switch
    {
        "background" => RenderQueues.Background,
        "opaque" => RenderQueues.Opaque,
        "cutout" => RenderQueues.Cutout,
        "transparent" => RenderQueues.Transparent,
        "overlay" => RenderQueues.Overlay,
        _ => (int)ParseNumber(text),
    };

    /// <summary>
    /// 'blend=alpha cull=off' changes two parts of the default state and leaves Depth at Write and
    /// Offset at 0. The last of a repeated setting holds, and a blank beside the '=' is a fault.
    /// </summary>
    private RenderState ParseState(string text) => text
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate(default(RenderState), (state, setting) => setting.Split('=') switch
        {
            ["blend", var mode] => state with { Blend = ParseMode<BlendMode>(mode) },
            ["cull", var mode] => state with { Cull = ParseMode<CullMode>(mode) },
            ["depth", var mode] => state with { Depth = ParseMode<DepthMode>(mode) },
            ["offset", var amount] => state with { Offset = ParseNumber(amount) },
            _ => throw Fault($"a pass has no setting '{setting}'"),
        });

    private T ParseMode<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var mode) ? mode : throw Fault($"'{text}' is no {typeof(T).Name}");

    private float ParseNumber(string text) =>
        float.TryParse(text, out var number) ? number : throw Fault($"'{text}' is not a number");

    private InvalidDataException Fault(string what) => new($"The shader '{name}' is wrong: {what}.");
}
