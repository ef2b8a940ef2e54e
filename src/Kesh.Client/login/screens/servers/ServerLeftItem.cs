using Kesh.Widgets;

/// <summary>A zone's tab in the server list, with the head of the account's best character there.</summary>
public sealed class ServerLeftItem : WindowMainMenu
{
    private const int RecommendedText = 700673;

    private Label label = null!;
    private Sprite chacterSprite = null!;

    /// <summary>The server that stands for the zone.</summary>
    public LoginServerInfo? serverInfo { get; private set; }

    public override bool Init()
    {
        label = Transform.Require<Label>("label");
        chacterSprite = Transform.Require<Sprite>("character");
        return base.Init();
    }

    public void SetData(LoginServerInfo server)
    {
        TryInit();
        serverInfo = server;
        label.Text = server.IsRecomend ? LanguageTemplateData.GetString(RecommendedText) : server.ZoneName;

        var zone = DataManager.Instance.GetLoginServerInfosByZone(server.ZoneId, recommended: false);
        var head = zone?.MaxBy(each => each.Level)?.HeadSprite;
        chacterSprite.SceneObject.SetActive(head is not null);
        chacterSprite.SpriteName = head ?? "";
    }
}
