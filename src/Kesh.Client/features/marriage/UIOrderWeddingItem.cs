/*
 * Shows one time slot with two separate states, booked and selected. Each setter keeps its flag
 * and the look together, so change them through the setters; SetInfo starts the slot as free and
 * unselected.
 */
using Kesh.Widgets;

/// <summary>A quarter of an hour in which a wedding may be held.</summary>
public sealed class UIOrderWeddingItem : UIController
{
    private const string SampleTime = "10:00-10:15";
    private const int BookedText = 700109;
    private const int FreeText = 700108;

    private SceneObject GoSelected = null!;
    private Label LbOrderTime = null!;
    private Label LbOrderState = null!;

    public bool IsSelected { get; private set; }

    public bool IsOrdered { get; private set; }

    public override bool Init()
    {
        GoSelected = Transform.Require("SpSelected").SceneObject;
        // The label lies beneath SpSelected, which may be inactive at this point, so the search
        // has to include inactive objects.
        LbOrderTime = Transform.Require("SpSelected").GetComponentInChildren<Label>(includeInactive: true)!;
        LbOrderState = Transform.Require<Label>("LbOrderState");
        return base.Init();
    }

    public void SetInfo()
    {
        TryInit();
        LbOrderTime.Text = SampleTime;
        SetOrderState(false);
        SetSelectedState(false);
    }

    public void SetOrderState(bool isOrdered)
    {
        // A setter may be the first call on a slot, before its labels are bound.
        TryInit();
        IsOrdered = isOrdered;
        LbOrderState.Text = LanguageTemplateData.GetString(isOrdered ? BookedText : FreeText);
        LbOrderState.Color = isOrdered ? Color.Red : Color.Black;
    }

    public void SetSelectedState(bool isSelected)
    {
        TryInit();
        IsSelected = isSelected;
        GoSelected.SetActiveScale(isSelected);
    }
}
