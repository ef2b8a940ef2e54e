using com.proto;

public partial class UIManager
{
    private const int SilentNpc = 35021003;
    private const float GreetingRange = 3;
    private const float GreetingHeight = 0.5f;
    private const int Dismount = 2;
    private const int BagIsFullText = 830554;

    /// <summary>How long, in seconds, the answer to a touch is waited for; a touch may have none.</summary>
    private const double TouchAnswerWait = 5;

    // On the host's steady clock, which neither the server's stamps nor the desktop's clock move.
    private double? touchedAt;

    /// <summary>
    /// Whether a touch was sent to the server and neither answered nor given up on: the menu it opens is held
    /// where the player stood.
    /// </summary>
    public bool IsAwaitingTouchAnswer => touchedAt is { } sent && Clock.SteadyTime - sent < TouchAnswerWait;

    /// <summary>Notes that the server answered the last touch with a menu.</summary>
    public void TouchAnswered() => touchedAt = null;

    /// <summary>Acts on a clicked NPC, gather point or the like. A quest that it triggers comes first.</summary>
    public void TouchMonsterObject(MonsterObject? monster)
    {
        if (!monster.Exists() || IsTakenByQuest(monster))
            return;
        switch (monster)
        {
            case Flag or NPC { MonsterBase.q_id: SilentNpc }:
                break;
            case NPC npc:
                SendTouchNPC(npc.ID, npc.MonsterType);
                TurnToMainPlayer(npc);
                break;
            case Gather gather:
                StartGathering(gather);
                break;
            case SpecialMonster:
                SendTouchNPC(monster.ID, monster.MonsterType);
                break;
        }
    }

    public void SendTouchNPC(long id, MonsterType type)
    {
        Log.Info($"发出选择到的npcid：{id}  类型：{type}");
        ProtobufExtension.Send(new ReqMapObjectClickMessage { type = (int)type, mapObjectID = id });
        touchedAt = Clock.SteadyTime;
    }

    private static bool IsTakenByQuest(MonsterObject monster) => QuestManager.InstanceOrNull
        ?.GetQuestByTriggerID(monster.sceneID)?.OnClick(null, EQuestState.Doing, true) is true;

    private static void TurnToMainPlayer(NPC npc)
    {
        var apart = npc.LocalPosition - Player.MainPlayer.LocalPosition;
        if (apart.Length() < GreetingRange && Math.Abs(apart.Y) < GreetingHeight
            && npc.MonsterBase is { q_lookatplayer: true })
        {
            npc.LookAt(Player.MainPlayer.Position);
        }
    }

    private void StartGathering(Gather gather)
    {
        var player = Player.MainPlayer;
        if (player.IsRide)
            ProtobufExtension.Send(new ReqRideMountMessage { MountID = player.MountID, UsedType = Dismount });
        if (player.PackegIsFull)
            UINormalTips.ShowNormalTip(BagIsFullText);
        else
            SendTouchNPC(gather.ID, gather.MonsterType);
    }
}
