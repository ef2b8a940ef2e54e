/// <summary>The panel of the hero and the chat, which remembers whether the player is new.</summary>
public class UIHeroAndChat : UIController
{
    private const string NewPlayerEvent = "SetNewPlayer";

    private bool isNewPlayer;

    public bool IsNewPlayer => isNewPlayer;

    public override bool Init()
    {
        UIManager.AddMsgSentry(NewPlayerEvent, this, 1);
        return base.Init();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.RemoveMsgSentry(NewPlayerEvent, this);
    }

    public void SetNewPlayer(bool isNew) => isNewPlayer = isNew;

    public override void _OnClick(string name, SceneObject sender)
    {
    }
}
