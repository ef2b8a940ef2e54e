namespace Kesh.Engine;

/// <summary>A shader and the values of its properties. Without a shader it draws nothing.</summary>
/// <remarks>A value that the shader does not declare is ignored, but kept for a shader that comes later.</remarks>
public sealed partial class Material : ShaderValues
{
    /// <summary>As a render queue: whichever the shader asks for.</summary>
    public const int QueueOfShader = -1;

    // Made with the first keyword, as most materials have none.
    private SortedSet<string>? keywords;
    private int renderQueue = QueueOfShader;

    public Material() { }

    public Material(Shader? shader) => (Shader, Name) = (shader, shader?.Name ?? "");

    [Stored]
    public Shader? Shader { get; set; }

    /// <summary>A higher queue is drawn later. See <see cref="RenderQueues"/>.</summary>
    [Stored]
    public int RenderQueue
    {
        get => renderQueue == QueueOfShader ? Shader?.RenderQueue ?? RenderQueues.Opaque : renderQueue;
        set => renderQueue = value;
    }

    [Stored]
    public Color Color { get => GetColor(ShaderProperty.Color); set => SetColor(ShaderProperty.Color, value); }

    [Stored]
    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    [Stored]
    public Vector2 MainTextureScale
    {
        get => GetTextureScale(ShaderProperty.MainTexture);
        set => SetTextureScale(ShaderProperty.MainTexture, value);
    }

    [Stored]
    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(ShaderProperty.MainTexture);
        set => SetTextureOffset(ShaderProperty.MainTexture, value);
    }

    /// <summary>The names that are defined when the shader is compiled for this material.</summary>
    [Stored]
    public string[] Keywords
    {
        get => keywords is null ? [] : [.. keywords];
        set
        {
            var set = KeywordSet;
            set.Clear();
            set.UnionWith(value);
            KeywordText = string.Join(' ', set);
        }
    }

    /// <summary>The keywords in order, separated by spaces.</summary>
    public string KeywordText { get; private set; } = "";

    /// <summary>The renderer whose own copy this is, or 0.</summary>
    internal int OwnerId { get; set; }

    public bool HasProperty(ShaderProperty property) => Shader?.Declares(property) == true;

    private SortedSet<string> KeywordSet => keywords ??= new(StringComparer.Ordinal);

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) == true;

    public void SetKeyword(string keyword, bool on)
    {
        if (on ? KeywordSet.Add(keyword) : keywords?.Remove(keyword) == true)
            KeywordText = string.Join(' ', keywords!);
    }

    public Material Copy()
    {
        var copy = new Material { Name = Name, Shader = Shader, RenderQueue = renderQueue };
        if (keywords is { Count: > 0 })
        {
            copy.KeywordSet.UnionWith(keywords);
            copy.KeywordText = KeywordText;
        }
        copy.VectorTable.CopyFrom(VectorTable);
        copy.MatrixTable.CopyFrom(MatrixTable);
        copy.TextureTable.CopyFrom(TextureTable);
        return copy;
    }

    private protected override Vector4 DefaultOf(ShaderProperty property) =>
        Shader is { } shader && shader.Defaults.VectorTable.TryGet(property, out var value) ? value
        : property == ShaderProperty.Color ? Vector4.One
        : base.DefaultOf(property);
}
