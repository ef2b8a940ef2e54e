namespace Kesh.Widgets;

public partial class TextField
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.5f;

    private bool editing;
    private int firstShown;
    private float blinkStart;
    private Patches? marks;

    /// <summary>Shown while the field is empty and not being edited; if absent, what the label said at first.</summary>
    [Stored] public string? Placeholder { get; set; }

    [Stored] public Color PlaceholderColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>If clear, the colour that the label had at first.</summary>
    [Stored] public Color TextColor { get; set; }

    [Stored] public Color SelectionColor { get; set; } = new(1, 0.82f, 0.4f, 0.35f);

    /// <summary>Opaque while the field is being edited, and clear otherwise.</summary>
    [Stored] public Widget? FocusMark { get; set; }

    public override void OnFrame()
    {
        if (marks.Exists() && !editor.HasSelection)
            marks.Alpha = Maths.Repeat(Clock.UnscaledTime - blinkStart, 2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
    }

    /// <summary>Shows the text, or the placeholder, and the caret or the selection.</summary>
    public void RefreshLabel()
    {
        if (!created || !Label.Exists())
            return;
        FocusMark.OrNull()?.Alpha = editing ? 1 : 0;
        (Label.Overflow, Label.MaxLines) = IsMultiline ? (Overflow.Shrink, 0) : (Overflow.Clamp, 1);
        var resting = Value is "" && !editing;
        Label.Color = resting ? PlaceholderColor : TextColor;
        Label.Text = resting ? Placeholder : Excerpt(Label, IsPassword ? new string(Mask, Value.Length) : Value);

        // Naming the caption again brings it back in place of the text.
        if (resting)
            Label.languageKey = Label.languageKey;
        ShowMarks(Label);
    }

    private void AdoptLabel()
    {
        if ((Label ??= GetComponentInChildren<Label>(includeInactive: true)) is not { } label)
            return;
        Placeholder ??= label.Text;
        if (TextColor == Color.Clear)
            TextColor = label.Color;
        label.UsesMarkup = false;
    }

    /// <summary>The piece of a line that fits the label: round the caret while editing, else from its start.</summary>
    private string Excerpt(Label label, string text)
    {
        var (caret, room) = (editing ? editor.Caret : 0, label.Width - CaretWidth);
        firstShown = IsMultiline ? 0 : Math.Min(firstShown, caret);
        if (IsMultiline)
            return text;
        while (firstShown > 0 && Fits(editor.Before(firstShown), text.Length))
            firstShown = editor.Before(firstShown);
        while (firstShown < caret && !Fits(firstShown, caret))
            firstShown = editor.After(firstShown);
        var end = caret;
        while (end < text.Length && Fits(firstShown, editor.After(end)))
            end = editor.After(end);
        return text[firstShown..end];

        bool Fits(int from, int to) => label.MeasureWidth(text.AsSpan(from..to)) <= room;
    }

    private void ShowMarks(Label label)
    {
        if (!editing)
        {
            marks.OrNull()?.SceneObject.DestroyNow();
            return;
        }
        marks = marks.OrNull() ?? label.Transform.AddWidget<Patches>("caret");
        marks.Resize(0, 0);
        marks.Rects.Clear();
        if (editor.HasSelection)
            label.CollectSelection(editor.Start - firstShown, editor.End - firstShown, marks.Rects);
        else
            marks.Rects.Add(label.CaretRect(editor.Caret - firstShown) with { Width = CaretWidth });
        marks.Color = editor.HasSelection ? SelectionColor : TextColor;
        marks.MarkChanged();
        blinkStart = Clock.UnscaledTime;
    }
}
