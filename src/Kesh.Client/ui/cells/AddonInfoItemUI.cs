/*
 * Fills up to four labels of an attribute row from an array, by position.
 */
using Kesh.Widgets;

/// <summary>A row that shows an attribute's name, value, next value and increase.</summary>
public class AddonInfoItemUI : UIController
{
    public Label? key;
    public Label? value;
    public Label? nextValue;
    public Label? add;

    public override bool Init()
    {
        // A label that was assigned beforehand is kept.
        key ??= Transform.FindComponent<Label>("Dymamic_Key");
        value ??= Transform.FindComponent<Label>("Dymamic_Value");
        nextValue ??= Transform.FindComponent<Label>("Dymamic_Next_Value");
        add ??= Transform.FindComponent<Label>("Dymamic_Add");
        return base.Init();
    }

    public void UpdateTexts(string[]? _keys)
    {
        TryInit();
        // Zip stops at the shorter side: two strings set key and value and leave the other labels'
        // text alone, and null changes none.
        foreach (var (label, text) in new[] { key, value, nextValue, add }.Zip(_keys ?? []))
            label?.Text = text;
        SceneObject.SetActiveScale(true);
    }
}
