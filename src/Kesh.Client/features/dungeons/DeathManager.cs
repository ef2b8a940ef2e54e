using com.proto;

/// <summary>The local character's last death, and when it may be reborn.</summary>
public sealed class DeathManager
{
    private PersonDieInfo? deathMsg;

    public static DeathManager Instance { get; } = new();

    /// <summary>Server time, in milliseconds.</summary>
    public long rebornTime { get; private set; }

    /// <summary>Setting it opens the death window or, in a battle, starts the count-down to rebirth.</summary>
    public PersonDieInfo? DeathMsg
    {
        get => deathMsg;
        set
        {
            deathMsg = value;
            if (value is null)
                return;
            rebornTime = value.time + (value.needTime != 0 ? value.needTime : MapWait);
            if (DungeonManager.Instance is { CurrentModelId: not 0, IsBattle: true })
                SendRebornLostTime();
            else
                UIManager.OpenWindow(UI_ID_ENUM.UIDeath);
        }
    }

    private static int MapWait => MapTemplateData.GetTemplate(Player.MainPlayer.MapModelID)?.q_typetime ?? 0;

    public void OnReqReviveMessage(int reviveType) =>
        ProtobufExtension.Send(new ReqReviveMessage { reviveType = reviveType });

    public void SendRebornLostTime()
    {
        var seconds = (int)((rebornTime - GameApp.ServerTime) / 1000);
        DelegateManager.SetBattleResurgenceRemainTime?.Invoke(seconds < 1 ? 0 : seconds + 1);
    }
}
