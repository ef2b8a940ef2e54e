/*
 * Puts an interpolated log line together piece by piece. The compiler calls the constructor first
 * and skips the append calls, with the values inside them, when isOn comes back false. Log then
 * checks IsOn before it takes the text, and for an error that is off it only raises the count.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>The text of a log line, put together only when the current runtime's log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isOn)
    {
        // With no current runtime the text is still made, since Log then writes the line to the
        // standard error stream.
        IsOn = isOn = Runtime.CurrentOrNull?.Log.IsOn ?? true;
        text = isOn ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public bool IsOn { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) =>
        text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}
