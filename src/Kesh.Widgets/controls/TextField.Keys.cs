/*
 * Turns keystrokes into edits while the field has the focus. Typed text passes the filter into the
 * editor, a key that names a place moves the caret, and the rest are tried as commands. Each path
 * ends in Commit, which redraws the label and raises Changed only if the text differs from what it
 * was before the stroke.
 */
namespace Kesh.Widgets;

public partial class TextField
{
    private void OnKeystroke(Keystroke stroke)
    {
        if (!editing)
            return;
        var before = Value;
        if (stroke.Key == Key.None)
            Type(stroke.Text);
        else if (CaretGoal(stroke) is { } index)
            editor.MoveTo(index, stroke.Shift);
        else
            Obey(stroke);
        Commit(before);
    }

    /// <summary>
    /// Null hands the stroke to Obey. The order of the arms matters: a plain arrow first collapses
    /// a selection to its edge, so with 1 to 4 selected Left gives 1, not a step beyond.
    /// </summary>
    private int? CaretGoal(Keystroke stroke) => stroke.Key switch
    {
        Key.Left when editor.HasSelection && !stroke.Shift => editor.Start,
        Key.Right when editor.HasSelection && !stroke.Shift => editor.End,
        Key.Left => editor.Before(editor.Caret, stroke.Control),
        Key.Right => editor.After(editor.Caret, stroke.Control),
        Key.Up or Key.Down when IsMultiline && Label.Exists() && Label.CaretRect(editor.Caret) is var line =>
            Label.IndexAt(line.Center + Vector2.UnitY * (stroke.Key == Key.Up ? line.Height : -line.Height)),
        Key.Home or Key.Up => 0,
        Key.End or Key.Down => Value.Length,
        _ => null,
    };

    private void Obey(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Backspace:
                editor.DeleteTo(editor.Before(editor.Caret, stroke.Control));
                break;
            case Key.Delete:
                editor.DeleteTo(editor.After(editor.Caret, stroke.Control));
                break;
            case Key.A when stroke.Control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when stroke.Control && editor.HasSelection && !IsPassword:
                Input.Clipboard = editor.Selection;
                if (stroke.Key == Key.X)
                    editor.Insert("");
                break;
            case Key.V when stroke.Control:
                Type(Input.Clipboard);
                break;
            // Comes before the submitting case, which would otherwise take Shift with Return as
            // well.
            case Key.Return when IsMultiline && (stroke.Shift || !SubmitsOnReturn):
                Type("\n");
                break;
            case Key.Return when SubmitsOnReturn:
                Submit();
                break;
            case Key.Tab:
                Neighbour(backwards: stroke.Shift).IsFocused = true;
                break;
            case Key.Escape:
                IsFocused = false;
                break;
        }
    }

    private void Type(string text)
    {
        // If the filter leaves nothing, the editor is not called, so a rejected key does not erase
        // the selection.
        if (string.Concat(text.Where(Accepts)) is not "" and var accepted)
            editor.Insert(accepted, CharacterLimit);
    }

    private bool Accepts(char character) => Filter switch
    {
        TextFilter.Digits => char.IsAsciiDigit(character),
        TextFilter.LettersAndDigits => char.IsAsciiLetterOrDigit(character),
        _ => !char.IsControl(character) || (IsMultiline && character == '\n'),
    };

    private TextField Neighbour(bool backwards)
    {
        if (!backwards && Next is { CanTakeFocus: true })
            return Next;
        var scope = GetComponentInParent<Panel>()?.Transform ?? Transform.Root;
        var fields = Array.FindAll(
            scope.GetComponentsInChildren<TextField>(), other => other == this || other.CanTakeFocus);
        // Adding the length less one steps back without going negative: of three fields, the first
        // leads back to (0 + 2) % 3 = 2. A field alone in its panel leads to itself.
        return fields[(Array.IndexOf(fields, this) + (backwards ? fields.Length - 1 : 1)) % fields.Length];
    }
}
