/*
 * Loads small text, goods and word tables into memory and checks the strings that lookups give
 * back. Text lookups drop a trailing note, unescape line breaks and fill placeholders from an
 * argument string or an array. Word lookups mask forbidden words and join random names. The tables
 * and the player-name delegate are static, so a test loads its rows before it asks for anything.
 */
namespace Kesh.Client.Tests;

public sealed class TextTableTests : ClientTest
{
    [Fact]
    public void TextsLoseTheirNotesAndFillTheirPlaceholders()
    {
        (string Text, string Arguments, string Expected)[] cases =
        [
            (@"Two\nlines@a note", "", "Two\nlines"),
            ("Lv.%d / %d", "5 7", "Lv.5 / 7"),
            ("Lv.%d / %d", "5", "Lv.5 / 5"),
            ("%s|%s|%s", "a  b", "a||b"),
            ("Pay %s", "$1$0", "Pay $1$0"),
            ("%s!", "cut@here", "cut"),
            ("%l and %g", "12 500", "Sword and Sword"),
            ("%g / %s", "abc", "abc / %s"),
            ("%r(12) %s", "x y", "Sword y"),
            ("<%r(99999999999)>", "x", "<>"),
            ("%p0 waves", "x", "Ada waves"),
        ];
        // Goods 500 is named by text 12, so %g with 500 goes from the goods row to the text row
        // and ends as Sword, the word that %l reads from 12 directly.
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = 500, c_displayname = 12 });
        new LanguageTemplateData().Load(
            [new() { id = "12", value = "Sword" },
                .. cases.Select((row, i) => new LanguageTemplate { id = $"case{i}", value = row.Text })]);
        LanguageTemplateData._GetPlayerInfo = _ => "Ada";

        Assert.Equal(
            cases.Select(row => row.Expected),
            cases.Select((row, i) => LanguageTemplateData.GetString($"case{i}", row.Arguments)));
        // An array that runs out leaves the placeholder standing, while the string form above
        // repeats its last argument and gives Lv.5 / 5.
        Assert.Equal("Lv.5 / %d", LanguageTemplateData.GetString("Lv.%d / %d", ["5"]));
    }

    [Fact]
    public void AMissingTextIsAnErrorButIdZeroIsNot()
    {
        Assert.Equal("", LanguageTemplateData.GetString(0));
        Assert.Empty(Logged);
        ExpectError("找不到语言包，ID=7");
        Assert.Equal("", LanguageTemplateData.GetString(7));
    }

    [Fact]
    public void ForbiddenWordsAreMaskedAndNamesAreDrawnBySex()
    {
        // No row has type 2, so a name for sex 2 is Wren followed by the literal Erorr. The empty
        // forbidden word must match nothing, and matching heeds case, so Rat stays.
        new WordsTemplateData().Load(
            new() { q_id = 1, q_type = 0, q_values = ["Wren"] },
            new() { q_id = 2, q_type = 1, q_values = ["na"] },
            new() { q_id = 3, q_type = 3, q_values = ["", "rat", "toad"] });

        Assert.True(WordsTemplateData.CheckWords("a rat, a toad, a Rat", out var masked));
        Assert.Equal("a ***, a ****, a Rat", masked);
        Assert.False(WordsTemplateData.CheckWords("a cat"));
        Assert.Equal(("Wrenna", "WrenErorr"), (WordsTemplateData.GetRandomName(1), WordsTemplateData.GetRandomName(2)));
    }
}
