/// <summary>A colour of the palette, with channels from 0 to 255.</summary>
[ConfigStructAttr]
public sealed class ColorTemplate : ITemplate<int>
{
    public int id;
    public float R;
    public float G;
    public float B;
    public float A;
    public string HexColor = ""; // RRGGBBAA, for marked-up text.

    public Color color { get; private set; }

    public int GetKey() => id;

    /// <summary>
    /// Converts once, so a later change to R, G, B or A doesn't reach color unless Init runs again.
    /// </summary>
    public void Init() => color = ColorTemplateData.GetColorByRGBA(R, G, B, A);
}

public sealed class ColorTemplateData : TemplateDict<int, ColorTemplate>
{
    public static Color GetColorById(int id) => GetTemplate(id)?.color ?? Color.White;

    /// <summary>
    /// Read from its own column, not worked out from the channels; the two must be kept in step in
    /// the table.
    /// </summary>
    public static string GetHexColorById(int id) => GetTemplate(id)?.HexColor ?? "FFFFFFFF";

    /// <summary>
    /// Scales each channel to the range from 0 to 1: 51 becomes 0.2.
    /// </summary>
    public static Color GetColorByRGBA(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);
}
