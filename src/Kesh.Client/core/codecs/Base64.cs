using System.Text;

/// <summary>Writes texts whose characters are byte values as standard Base64.</summary>
public static class Base64
{
    private const string encodingChar = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/ ";

    public static string encode(string text)
    {
        var padded = getPaddedBytes(text);
        var encoded = new StringBuilder();
        var sextets = new int[4];
        for (var index = 0; index < padded.Length; index += 3)
        {
            convert3To4(padded, index, sextets);
            foreach (var sextet in sextets)
                encoded.Append(encodingChar[sextet]);
        }

        var missing = padded.Length - text.Length;
        encoded.Length -= missing;
        return encoded.Append('=', missing).ToString();
    }

    /// <summary>The characters, with NULs added up to a multiple of three.</summary>
    public static char[] getPaddedBytes(string text) => [.. text.PadRight((text.Length + 2) / 3 * 3, '\0')];

    /// <summary>Splits the low bytes of three characters into four values of six bits.</summary>
    public static void convert3To4(char[] source, int index, int[] sextets)
    {
        var bits = (byte)source[index] << 16 | (byte)source[index + 1] << 8 | (byte)source[index + 2];
        for (var i = 0; i < 4; i++)
            sextets[i] = (bits >> (18 - 6 * i)) & 0x3F;
    }

    /// <summary>Joins four values of six bits into three bytes.</summary>
    public static void convert4To3(int[] sextets, byte[] target, int index)
    {
        var bits = sextets[0] << 18 | sextets[1] << 12 | sextets[2] << 6 | sextets[3];
        for (var i = 0; i < 3; i++)
            target[index + i] = (byte)(bits >> (16 - 8 * i));
    }
}
