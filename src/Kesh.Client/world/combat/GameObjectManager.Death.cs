using com.proto;

public partial class GameObjectManager
{
    private const int ReviveItemSubType = 260;
    private const int ReviveByItem = 3;
    private const float SecondsBeforeAutoRevive = 2;

    [HubHandler]
    public void OnResPersonDie(ResPersonDieMessage message) =>
        message.dieInfo.FindAll(death => (ObType)death.type == ObType.Player).ForEach(OnMsgPlayerDead);

    public void OnMsgPlayerDead(PersonDieInfo info)
    {
        if (info.id != Me.ID)
            return;
        if (IsRepeated(info))
        {
            Log.Warning($"A death at {info.time} that was taken already is passed over.");
            return;
        }
        Me.AiTaskContainer?.StopAllAI();
        // The fight is over. Kept, its target would have the first skill after the revival run the player out of the
        // safe area at the monster that struck them down.
        UIManager.InstanceOrNull?.SetSelectObject(null);
        if (DungeonManager.Instance.CurrentType == DungeonType.RunTower)
            return;

        DeathManager.Instance.DeathMsg = info;
        if (Me.GetHotkey(HotKetType.FightautoDiscover) == 1 && HasReviveItems(info.roseNum))
            CallLater(nameof(OnReqReviveMessage), SecondsBeforeAutoRevive);
    }

    public void OnReqReviveMessage() => DeathManager.Instance.OnReqReviveMessage(ReviveByItem);

    [HubHandler]
    public void OnResPlayerRelive(ResPlayerReliveMessage message)
    {
        foreach (var entry in message.reliveInfo)
        {
            if ((ObType)entry.TargType != ObType.Player || GetRoleObject(entry.TargID) is not { } role)
                continue;
            role.Position = MapObject.OnGround(entry.position.ToVector3());
            role.Relive(entry.HP);
            if (role is Player)
                DelegateManager.OnPlayerRelive?.Invoke(true);
        }
    }

    // A frame delivered again brings the same death, maybe after the revival, where it would open the death window
    // over a living player. Deaths without a time cannot be told apart, so each is taken.
    private static bool IsRepeated(PersonDieInfo info) =>
        DeathManager.Instance.DeathMsg is { time: not 0 } taken
        && (taken.time, taken.killer, taken.killerType) == (info.time, info.killer, info.killerType);

    private static bool HasReviveItems(int count) =>
        GoodsTemplateData.Query(row => row.s_subType == ReviveItemSubType)?.GetKey() is { } item
        && Me.GetGoodsbyIndex(item) is not null
        && Me.GetGoodsNum(item) >= count;
}
