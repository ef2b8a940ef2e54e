/// <summary>Lets a camera's animation take the character panels out of the picture while it moves.</summary>
public sealed class CameraAnimEvent : Component
{
    private const string LoginWindowPath = "_UIRoot/Center/UILogin";

    private SceneObject? selectObj;
    private SceneObject? createObj;
    /// <summary>
    /// These two remember which panels HideUICama itself hid, so that ShowUICama does not reveal
    /// one that was already hidden.
    /// </summary>
    private bool hidecrete;
    private bool hideselect;

    public override void OnFirstFrame()
    {
        var window = WindowLogin.InstanceOrNull?.SceneObject ?? SceneObject.Find(LoginWindowPath);
        selectObj = window?.Transform.Find("UIEnterGame")?.SceneObject;
        createObj = window?.Transform.Find("UICreate")?.SceneObject;
    }

    public void HideUICama()
    {
        // A second call before ShowUICama finds the panel inactive and gets false; combining with
        // the earlier value keeps the true from the first call, without which the panel would stay
        // hidden.
        hidecrete |= Hide(createObj);
        hideselect |= Hide(selectObj);
    }

    public void ShowUICama()
    {
        if (hidecrete)
            createObj.OrNull()?.SetActive(true);
        if (hideselect)
            selectObj.OrNull()?.SetActive(true);
        (hidecrete, hideselect) = (false, false);
    }

    private static bool Hide(SceneObject? panel)
    {
        if (panel.OrNull() is not { ActiveSelf: true } shown)
            return false;
        shown.SetActive(false);
        return true;
    }
}
