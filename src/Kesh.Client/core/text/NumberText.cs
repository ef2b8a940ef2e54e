/// <summary>Reads numbers where a text that is not one counts as 0.</summary>
public static class NumberText
{
    public static int ToIntOrZero(this string? text) => int.TryParse(text, out var number) ? number : 0;

    public static long ToLongOrZero(this string? text) => long.TryParse(text, out var number) ? number : 0;

    public static float ToFloatOrZero(this string? text) => float.TryParse(text, out var number) ? number : 0;
}
