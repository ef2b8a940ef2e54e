/// <summary>Lets a developer point the client at the wide-area or the local test network.</summary>
public sealed class WindowNetSelect : Window
{
    private const int WanPort = 8500;
    private const int LanPort = 8501;

    /// <summary>Whether the choice has been confirmed.</summary>
    public static bool selected { get; private set; }

    /// <summary>
    /// Writes the whole set of network settings into GameApp at once, so a second pick fully
    /// replaces the first. Apart from the folder, which the caller passes, the two networks differ
    /// in the port, 8501 for local and 8500 for wide-area, and in the version type.
    /// </summary>
    public static void SetData(bool isLan, GameConfigureFolder folder)
    {
        var app = GameApp.Instance;
        app.LoadAssetWithEditorMode = false;
        app.GameChannel = 102;
        app.AuditChannel = 999;
        app.TCP_PORT_GATE_USER = isLan ? LanPort : WanPort;
        app.folder = folder;
        app.versionType = isLan ? VersionType.LanNetwork : VersionType.ReleaseTest;
        app.FullPackage = false;
        app.IsUseJoystick = true;
    }

    public void SelectWanNet() => SetData(isLan: false, GameConfigureFolder.velguild);

    public void SelectLanNet() => SetData(isLan: true, GameConfigureFolder.velguild);

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        switch (name)
        {
            case "development_Wan":
                SelectWanNet();
                break;
            case "development_Lan":
                SelectLanNet();
                break;
            case "sureBtn":
                // Confirms whatever settings GameApp holds at this moment; without an earlier pick
                // they are left as they were.
                selected = true;
                Close();
                break;
        }
    }
}
