/// <summary>A list of words: halves of random names, or words that are not allowed.</summary>
[ConfigStructAttr]
public sealed class WordsTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type; // 0 first halves, 1 and 2 second halves by sex, 3 forbidden words.
    public string[] q_values = [];

    public int GetKey() => q_id;
}

public sealed class WordsTemplateData : TemplateDict<int, WordsTemplate>
{
    private const int FirstHalves = 0;
    private const int Forbidden = 3;

    private static IEnumerable<string> ForbiddenWords =>
        Records.Where(list => list.q_type == Forbidden).SelectMany(list => list.q_values).Where(word => word != "");

    public static string GetFirstName() => PickWord(FirstHalves);

    public static string GetLastName(int sex) => PickWord(sex);

    public static string GetRandomName(int sex) => GetFirstName() + GetLastName(sex);

    /// <summary>Whether the text holds a forbidden word.</summary>
    public static bool CheckWords(string text) => ForbiddenWords.Any(text.Contains);

    /// <summary>Whether the text holds a forbidden word; and the text with all of them masked.</summary>
    public static bool CheckWords(string text, out string newWords)
    {
        newWords = ForbiddenWords.Aggregate(text, (masked, word) => masked.Replace(word, GetReplace(word.Length)));
        return CheckWords(text);
    }

    public static string GetReplace(int len) => new('*', len);

    private static string PickWord(int type) =>
        MathUtils.Random(Query(list => list.q_type == type)?.q_values) ?? "Erorr";
}
