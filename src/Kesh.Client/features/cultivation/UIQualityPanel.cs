/// <summary>Cultivation, in two tabs: what concentration gathers, and the pills.</summary>
public sealed class UIQualityPanel : UIController
{
    /// <summary>
    /// SwitchUI compares its uiType with these two values; any other number clears both selection
    /// marks and leaves the tab panels as they are.
    /// </summary>
    private const int ConcentrationTab = 1;
    private const int ElixirTab = 2;

    private UIConcentration trsConcentrationUI = null!;
    private UIElixir trsElixirUI = null!;
    private SceneObject objConcentrationSelectFlag = null!;
    private SceneObject objElixirSelectFlag = null!;

    public Transform trsConcentrationBtn { get; private set; } = null!;

    public Transform trsElixirBtn { get; private set; } = null!;

    /// <summary>
    /// Finds the panels, buttons and marks by path, so the template must keep these names. Open,
    /// Close and SwitchUI use the fields without null checks and rely on this having run.
    /// </summary>
    public override bool Init()
    {
        trsConcentrationUI = Transform.Require<UIConcentration>("ConcentrationUI");
        trsElixirUI = Transform.Require<UIElixir>("ElixirUI");
        trsConcentrationBtn = Transform.Require("BtnList/Btn_concentration");
        trsElixirBtn = Transform.Require("BtnList/Btn_elixir");
        objConcentrationSelectFlag = trsConcentrationBtn.Require("Sp_selected").SceneObject;
        objElixirSelectFlag = trsElixirBtn.Require("Sp_selected").SceneObject;
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        // Comes before SwitchUI, which needs the fields that Init fills.
        TryInit();
        SetActive(true);
        SwitchUI(ConcentrationTab);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "CloseBt":
                Close(true, true);
                break;
            case "Btn_concentration":
                SwitchUI(ConcentrationTab);
                break;
            case "Btn_elixir":
                SwitchUI(ElixirTab);
                break;
        }
        // Runs for every name, so the base also sees the clicks handled above, even after a close.
        base._OnClick(name, sender);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        // The tabs' handlers and waits end with the panel.
        trsConcentrationUI.Close(true, true);
        // Both tabs are closed, whichever was showing, before the panel itself.
        trsElixirUI.Close(true, true);
        base.Close(showLastWindow, hideBySelf);
    }

    public void SwitchUI(int uiType)
    {
        // Both marks are set on each call: SwitchUI(2) turns the concentration mark off and the
        // elixir mark on.
        objConcentrationSelectFlag.SetActiveScale(uiType == ConcentrationTab);
        objElixirSelectFlag.SetActiveScale(uiType == ElixirTab);
        switch (uiType)
        {
            case ConcentrationTab:
                // The other tab closes before this one opens. Choosing the tab already shown calls
                // its Open again with no Close between.
                trsElixirUI.Close(true, true);
                trsConcentrationUI.Open();
                break;
            case ElixirTab:
                trsConcentrationUI.Close(true, true);
                trsElixirUI.Open();
                break;
        }
    }
}
