using System.Collections;
using System.Globalization;
using System.Text;

public static partial class MyJson
{
    /// <summary>One pass over a text. It lets stray commas pass, and stops at any other fault.</summary>
    private sealed class Reader(string text)
    {
        public int Position { get; private set; }

        private ReadOnlySpan<char> Rest => text.AsSpan(Position);

        public bool TryValue(out object? value, int depth = 0)
        {
            var token = Peek();
            value = token switch
            {
                TOKEN_CURLY_OPEN when depth < DeepestNesting => ReadObject(depth + 1),
                TOKEN_SQUARED_OPEN when depth < DeepestNesting => ReadArray(depth + 1),
                TOKEN_STRING => ReadString(),
                TOKEN_NUMBER => ReadNumber(),
                TOKEN_TRUE => ReadWord("true", true),
                TOKEN_FALSE => ReadWord("false", false),
                TOKEN_NULL => ReadWord("null", null),
                _ => null,
            };
            return value is not null || token == TOKEN_NULL;
        }

        private int Peek()
        {
            Position = text.Length - Rest.TrimStart(" \t\n\r").Length;
            return Rest switch
            {
                ['{', ..] => TOKEN_CURLY_OPEN,
                ['}', ..] => TOKEN_CURLY_CLOSE,
                ['[', ..] => TOKEN_SQUARED_OPEN,
                [']', ..] => TOKEN_SQUARED_CLOSE,
                [':', ..] => TOKEN_COLON,
                [',', ..] => TOKEN_COMMA,
                ['"', ..] => TOKEN_STRING,
                ['-' or (>= '0' and <= '9'), ..] => TOKEN_NUMBER,
                _ when Rest.StartsWith("true") => TOKEN_TRUE,
                _ when Rest.StartsWith("false") => TOKEN_FALSE,
                _ when Rest.StartsWith("null") => TOKEN_NULL,
                _ => TOKEN_NONE,
            };
        }

        private bool Take(int sign)
        {
            if (Peek() != sign)
                return false;
            Position++;
            return true;
        }

        private Hashtable? ReadObject(int depth)
        {
            Position++;
            Hashtable members = [];
            while (!Take(TOKEN_CURLY_CLOSE))
            {
                if (Take(TOKEN_COMMA))
                    continue;
                if (ReadString() is not { } key || !Take(TOKEN_COLON) || !TryValue(out var value, depth))
                    return null;
                members[key] = value;
            }
            return members;
        }

        private ArrayList? ReadArray(int depth)
        {
            Position++;
            ArrayList items = [];
            while (!Take(TOKEN_SQUARED_CLOSE))
            {
                if (Take(TOKEN_COMMA))
                    continue;
                if (!TryValue(out var value, depth))
                    return null;
                items.Add(value);
            }
            return items;
        }

        private string? ReadString()
        {
            if (!Take(TOKEN_STRING))
                return null;
            var read = new StringBuilder();
            while (Position < text.Length)
            {
                var letter = text[Position++];
                if (letter == '"')
                    return read.ToString();
                if (letter != '\\')
                    read.Append(letter);
                else if (ReadEscape() is { } meaning)
                    read.Append(meaning);
                else
                    break;
            }
            return null;
        }

        private string? ReadEscape()
        {
            if (Rest is [] or ['u', .. { Length: < 4 }])
                return null;
            var code = text[Position++];
            if (code != 'u')
                return code == '/' ? "/" : EscapeCodes.IndexOf(code) is >= 0 and var place ? $"{Escaped[place]}" : "";

            // A character reference as in HTML, not the character itself.
            Position += 4;
            return $"&#x{text.AsSpan(Position - 4, 4)};";
        }

        private double ReadNumber()
        {
            var length = Rest.Length - Rest.TrimStart("0123456789+-.eE").Length;
            var number = double.Parse(Rest[..length], CultureInfo.InvariantCulture);
            Position += length;
            return number;
        }

        private object? ReadWord(string word, object? meaning)
        {
            Position += word.Length;
            return meaning;
        }
    }
}
