using System.Collections;
using System.Globalization;
using System.Text;

public static partial class MyJson
{
    /// <summary>
    /// One pass over a text. Only a token that cannot start a value spoils the reading; a malformed object, array
    /// or string is null where it stands, and what encloses it reads on from where it stopped.
    /// </summary>
    private sealed class Reader(string text)
    {
        public int Position { get; private set; }

        /// <summary>Whether every value began with a token that can start one.</summary>
        public bool Sound { get; private set; } = true;

        private ReadOnlySpan<char> Rest => text.AsSpan(Position);

        public object? Value(int depth = 0)
        {
            switch (Peek())
            {
                case TOKEN_CURLY_OPEN when depth < DeepestNesting:
                    return ReadObject(depth + 1);
                case TOKEN_SQUARED_OPEN when depth < DeepestNesting:
                    return ReadArray(depth + 1);
                case TOKEN_STRING:
                    return ReadText();
                case TOKEN_NUMBER:
                    return ReadNumber();
                case TOKEN_TRUE:
                    return ReadWord("true", true);
                case TOKEN_FALSE:
                    return ReadWord("false", false);
                case TOKEN_NULL:
                    return ReadWord("null", null);
                default:
                    // Nesting too deep for the stack fails the reading as a token out of place would.
                    Sound = false;
                    return null;
            }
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
                if (Peek() == TOKEN_NONE || ReadText() is not { } key || !Take(TOKEN_COLON))
                    return null;
                var value = Value(depth);
                if (!Sound)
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
                if (Peek() == TOKEN_NONE)
                    return null;
                var value = Value(depth);
                if (!Sound)
                    return null;
                items.Add(value);
            }
            return items;
        }

        /// <summary>A text from the character after this one, which is taken as its opening quote unseen.</summary>
        private string? ReadText()
        {
            Position++;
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
