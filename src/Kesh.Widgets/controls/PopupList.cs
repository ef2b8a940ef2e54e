using System.Diagnostics.CodeAnalysis;

namespace Kesh.Widgets;

/// <summary>A choice among texts, which a click unfolds as a menu.</summary>
public partial class PopupList : Component
{
    private readonly List<object?> data = [];
    private string chosen = "";
    private int chosenIndex = -1;

    /// <summary>Change it through this class's methods if items have data.</summary>
    [Stored] public List<string> Items { get; set; } = [];

    /// <summary>Shows the chosen item.</summary>
    [Stored] public Label? Label { get; set; }

    /// <summary>Whether the items are the keys of <see cref="Captions"/>.</summary>
    [Stored] public bool IsLocalized { get; set; }

    /// <summary>With the item, each time one is chosen: also when it is the same again.</summary>
    [Stored] public List<WidgetCallback> Changed { get; set; } = [];

    /// <summary>The chosen text, which need not be among the items.</summary>
    [AllowNull]
    public string Value { get => chosen; set => Set(value); }

    /// <summary>The place of the chosen item, or -1. Items may share a text.</summary>
    public int SelectedIndex => Items.ElementAtOrDefault(chosenIndex) == chosen ? chosenIndex : Items.IndexOf(chosen);

    /// <summary>What came with the chosen item.</summary>
    public object? Data => data.ElementAtOrDefault(SelectedIndex);

    public void AddItem(string text, object? itemData = null)
    {
        while (data.Count < Items.Count)
            data.Add(null);
        data.Insert(Items.Count, itemData);
        Items.Add(text);
    }

    public void RemoveItem(string text)
    {
        if (Items.IndexOf(text) is not (>= 0 and var index))
            return;
        Close();
        Items.RemoveAt(index);
        if (index < data.Count)
            data.RemoveAt(index);
    }

    public void Clear()
    {
        Close();
        Items.Clear();
        data.Clear();
    }

    public void Set(string? text, bool notify = true) => Choose(text ?? "", Items.IndexOf(text ?? ""), notify);

    public void Select(int index, bool notify = true) => Choose(Items[index], index, notify);

    private void Choose(string text, int index, bool notify)
    {
        (chosen, chosenIndex) = (text, index);
        if (Label.Exists())
            Write(Label, text);
        if (notify)
            Changed.Raise(this, text);
    }

    private void Write(Label label, string item)
    {
        label.Text = item;
        if (IsLocalized)
            label.languageKey = item;
    }
}
