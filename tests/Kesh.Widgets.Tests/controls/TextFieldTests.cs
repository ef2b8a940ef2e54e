/*
 * Types into text fields through played keys and pointer moves, and checks their value, selection,
 * label and focus. The constructor adds one field and clicks it, so each test starts with that
 * field taking the keys. Type and Tap play one piece of input each; a test that needs several to
 * arrive together plays them in one block.
 */
namespace Kesh.Widgets.Tests;

public class TextFieldTests : InputTest
{
    private readonly TextField name;

    public TextFieldTests()
    {
        name = AddField(0);
        Click(0, 0);
    }

    [Fact]
    public void KeysMoveSelectCutAndPasteWholeCharacters()
    {
        Type("one two😀");
        // The emoji is two UTF-16 units, and one Backspace must take both. The cut then leaves
        // "one ", the paste at the start gives "twoone " with the caret at 3, and Delete takes the
        // "o" after it.
        Tap(Key.Backspace);
        Tap(Key.Left, Key.LeftControl, Key.LeftShift);
        Assert.Equal("two", name.SelectedText);
        Tap(Key.X, Key.LeftControl);
        Tap(Key.Home);
        Tap(Key.V, Key.LeftControl);
        Tap(Key.Delete);
        Assert.Equal(("twone ", 3), (name.Value, name.Caret));

        name.CharacterLimit = 4;
        // Without its line break the paste is "abc" and an emoji of two units, five in all; the
        // emoji is left out whole rather than split at the limit of 4.
        Input.Clipboard = "a\r\nbc😀";
        Tap(Key.A, Key.LeftControl);
        Tap(Key.V, Key.LeftControl);
        Assert.Equal("abc", name.Value);
    }

    [Fact]
    public void ALongTextScrollsWithTheCaretAndThePointerSelectsInWhatIsShown()
    {
        Type("the quick brown fox jumps");
        var shown = name.Label!.Text;
        Assert.InRange(shown.Length, 5, 20);
        Assert.EndsWith(shown, name.Value);
        Run(1);
        PressAt(-49, 0);
        MoveTo(49, 0);
        Release();
        Assert.Equal(shown, name.SelectedText);
        // A click elsewhere ends the editing, and the label goes back to the start of the text.
        Click(300, 300);
        Assert.StartsWith("the quick", name.Label.Text);
    }

    [Fact]
    public void TabSkipsHiddenFieldsAndReturnSubmitsAPasswordThatStaysSecret()
    {
        AddField(100).Transform.LocalScale = Vector3.Zero;
        var password = AddField(200);
        password.IsPassword = true;
        string? submitted = null;
        password.Submitted.Add(() => submitted = password.Value);
        // Played as one block, the characters must still go to the field that has the focus when
        // their turn comes.
        Play(() =>
        {
            Feed.Type("ada");
            Feed.Tap(Key.Tab);
            Feed.Type("[b]x");
            Feed.Tap(Key.Return);
        });
        Tap(Key.A, Key.LeftControl);
        // A copy from a password field must not reach the clipboard.
        Tap(Key.C, Key.LeftControl);
        Assert.Equal(("ada", "[b]x", "••••", ""), (name.Value, submitted, password.Label!.Text, Input.Clipboard));
        password.IsPassword = false;
        Assert.Equal("[b]x", password.Label.Text);
    }

    [Fact]
    public void AMultilineFieldTakesLineFeedsAndAFilterOnlyItsCharacters()
    {
        (name.IsMultiline, name.SubmitsOnReturn, name.Label!.Height) = (true, false, 100);
        Type("ab");
        Tap(Key.Return);
        Type("ab");
        Tap(Key.Up);
        // The filter leaves the letters already there and drops only the typed "x"; Up had put the
        // caret at the end of the first line.
        name.Filter = TextFilter.Digits;
        Type("x1");
        Assert.Equal(("ab1\nab", 2), (name.Value, name.Label.LineCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingTheWindowGivesTheKeysBackAndThePlaceholderReturns(bool byScale)
    {
        Assert.Equal((true, ""), (Input.TextEntry, name.Label!.Text));
        if (byScale)
            name.Transform.LocalScale = Vector3.Zero;
        else
            name.SceneObject.SetActive(false);
        Step();
        Assert.Equal((false, false, "Name"), (Input.TextEntry, name.IsFocused, name.Label.Text));
        Assert.Empty(name.Label.Transform);
    }

    private TextField AddField(float y)
    {
        var box = AddSurface(y: y);
        // The label's text is set before the field is added, and serves as the placeholder that
        // returns when the focus goes.
        Add(new Label { Text = "Name", Alignment = Alignment.Left, Height = 30 }, box);
        return box.SceneObject.AddComponent<TextField>();
    }

    private void Type(string text) => Play(() => Feed.Type(text));

    private void Tap(Key key, params Key[] modifiers) => Play(() =>
    {
        // Modifiers go down before the key and come up after it, so that they are held while it is
        // tapped.
        Array.ForEach(modifiers, Feed.Press);
        Feed.Tap(key);
        Array.ForEach(modifiers, Feed.Release);
    });
}
