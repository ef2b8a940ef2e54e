using Kesh.Widgets;

public delegate void Dalegate_InputTipSure(string text);

/// <summary>Asks the player for one line of text.</summary>
public sealed class WindowInputTips : WindowSingleton<WindowInputTips>
{
    private Label title = null!;
    private Label description = null!;
    private Label input = null!;
    private Dalegate_InputTipSure? sure_cb;

    public override bool Init()
    {
        title = Transform.Require<Label>("title");
        description = Transform.Require<Label>("Panel/desc");
        input = Transform.Require<Label>("Panel/Label");
        return base.Init();
    }

    /// <summary>Asks a question, in place of any that is still open.</summary>
    public void ShowInputTip(string titleText, string descriptionText, Dalegate_InputTipSure? onSure)
    {
        (title.Text, description.Text, sure_cb) = (titleText, descriptionText, onSure);
        if (!IsShown)
            Open();
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        // The label of a field shows only as much of a long text as fits.
        if (name == "btn_ok")
            sure_cb?.Invoke(GetComponentInChildren<TextField>()?.Value ?? input.Text);
        if (name is "btn_ok" or "btn_canel" or "btn_close")
            Close(showLastWindow: false);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        title.Text = description.Text = "";
    }
}
