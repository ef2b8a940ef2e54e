using System.Diagnostics.CodeAnalysis;

namespace Kesh.Widgets;

/// <summary>Which characters can be typed into a field.</summary>
public enum TextFilter
{
    Any,
    Digits,
    LettersAndDigits,
}

/// <summary>Lets the player edit the text of a label. A press gives it the focus.</summary>
public partial class TextField : Component
{
    private readonly TextEditor editor = new();
    private bool created;

    /// <summary>If absent, the first label at or below this object. Its own text serves as the placeholder.</summary>
    [Stored] public Label? Label { get; set; }

    /// <summary>Setting it from code heeds neither the limit nor the filter.</summary>
    [Stored]
    [AllowNull]
    public string Value
    {
        get => editor.Text;
        set
        {
            var before = editor.Text;
            if (before != (value ?? ""))
                editor.Reset(value ?? "");
            Commit(before);
        }
    }

    /// <summary>Hides the characters, and keeps them off the clipboard.</summary>
    [Stored]
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            RefreshLabel();
        }
    }

    /// <summary>The longest text that can be typed; 0 for no limit.</summary>
    [Stored] public int CharacterLimit { get; set; }

    [Stored] public TextFilter Filter { get; set; }

    /// <summary>Whether the text wraps and may hold line feeds, or else scrolls sideways.</summary>
    [Stored] public bool IsMultiline { get; set; }

    /// <summary>If not, the return key starts a new line where there can be several.</summary>
    [Stored] public bool SubmitsOnReturn { get; set; } = true;

    /// <summary>Where the tab key leads; if absent or hidden, to the next field shown in the same panel.</summary>
    [Stored] public TextField? Next { get; set; }

    /// <summary>With the new text.</summary>
    [Stored] public List<WidgetCallback> Changed { get; set; } = [];

    /// <summary>With the text.</summary>
    [Stored] public List<WidgetCallback> Submitted { get; set; } = [];

    public bool IsFocused
    {
        get => editing;
        set
        {
            if (value || WidgetInput.Focus == SceneObject)
                WidgetInput.Focus = value ? SceneObject : null;
        }
    }

    public int Caret => editor.Caret;

    public string SelectedText => editor.Selection;

    private bool CanTakeFocus => IsActiveAndEnabled && !Transform.IsCollapsed;

    public override void OnCreate()
    {
        AdoptLabel();
        created = true;
        RefreshLabel();
    }

    public override void OnDisable()
    {
        IsFocused = false;

        // An inactive object is not told that it lost the focus.
        OnFocus(false);
    }

    public void Submit() => Submitted.Raise(this, Value);

    private void OnFocus(bool focused)
    {
        if (editing == (focused && Enabled))
            return;
        Input.TextEntry = editing = !editing;
        if (editing)
            editor.SelectAll();
        RefreshLabel();
    }

    private void OnPress(bool down)
    {
        if (down)
            PointAt(select: Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift));
    }

    private void OnDrag() => PointAt(select: true);

    private void OnDoubleClick()
    {
        editor.SelectAll();
        RefreshLabel();
    }

    private void PointAt(bool select)
    {
        if (!editing || !Label.Exists() || WidgetInput.Current is not { Button: MouseButton.Left } pointer)
            return;

        // Beyond either side, a drag pulls more of the text into view.
        var point = pointer.PositionIn(Label.Transform);
        var index = firstShown + Label.IndexAt(point);
        if (select && !IsMultiline && point.X < Label.LocalRect.Min.X)
            index = editor.Before(index);
        else if (select && !IsMultiline && point.X > Label.LocalRect.Max.X)
            index = editor.After(index);
        editor.MoveTo(index, select);
        RefreshLabel();
    }

    private void Commit(string before)
    {
        RefreshLabel();
        if (created && before != Value)
            Changed.Raise(this, Value);
    }
}
