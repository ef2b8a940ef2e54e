/// <summary>A page of the marriage window, which it finds above itself.</summary>
public abstract class MarriagePage : UIController
{
    protected UIMarriageMain? TuiMarriageMain { get; private set; }

    public override bool Init()
    {
        TuiMarriageMain = Transform.Parent.FindInParents<UIMarriageMain>();
        return base.Init();
    }

    protected void SwitchTo(MarriageUiType type) => TuiMarriageMain?.SwitchUI(type);
}

/// <summary>The first page: the steps to a wedding, or the way out of a marriage.</summary>
public sealed class UIMarriageOption : MarriagePage
{
    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "Btn_MarryFlow":
                SwitchTo(MarriageUiType.MARRYFLOW);
                break;
            case "Btn_Divorce":
                SwitchTo(MarriageUiType.DIVORCE);
                break;
        }
        base._OnClick(name, sender);
    }
}

/// <summary>The steps to a wedding. Two of them lead on: the proposal and the booking.</summary>
public sealed class UIMarryFlow : MarriagePage
{
    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "Btn_Proposal":
                SwitchTo(MarriageUiType.PROPOSAL);
                break;
            case "Btn_OrderWedding":
                SwitchTo(MarriageUiType.ORDERWEDDING);
                break;
        }
        base._OnClick(name, sender);
    }
}
