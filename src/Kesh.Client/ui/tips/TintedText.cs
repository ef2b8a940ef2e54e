using Kesh.Widgets;

/// <summary>Fills labels whose texts may bring their own colours.</summary>
internal static class TintedText
{
    private const string EndOfColor = "[-]";

    /// <summary>Shows a text in a colour, unless it has colours of its own, which that would darken.</summary>
    public static void SetTintedText(this Label label, string text, Color plainColor)
    {
        label.Text = text;
        label.Color = label.Text.Contains(EndOfColor) ? Color.White : plainColor;
    }
}
