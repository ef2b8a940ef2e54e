/*
 * Applies the server's messages on learned skills, passive skills, cooldowns and hot keys to the
 * player's records, and tells the interface by broadcast when the skill list, the hot keys or the
 * cooldowns change. A full list replaces what the player had, while a single learned skill is
 * added to it. The hot keys set here are read back when a skill is learned at level 1, to find the
 * slot that the server is told of.
 */
using com.proto;

public partial class GameObjectManager
{
    /// <summary>The hot keys above this hold settings, not skills.</summary>
    private const int LastSkillKey = 9;

    /// <summary>Each of the first slots is unlocked by the feature that is its key more than this.</summary>
    private const int SlotFeatureBase = 4090;

    private const int LockableSlots = 4;

    /// <summary>The last answer about a learned skill, until the attributes that go with it have arrived.</summary>
    public ResLearnSkillMessage? resLearnSkil { get; set; }

    public static bool CheckDeleagetHaveFuntion(Delegate? subscribers) =>
        MsgManager.CheckDeleagetHaveFuntion(subscribers);

    public void addskillcanuse(int skillID) => Player.MainPlayerOrNull?.SkillCanUse[skillID] = skillID;

    public void deleateskillcanuse(int skillID) => Player.MainPlayerOrNull?.SkillCanUse.Remove(skillID);

    [HubHandler]
    public void OnSetSkillInfo(ResLearnedSkillMessage message)
    {
        if (Player.MainPlayerOrNull is not { } player)
        {
            Log.Warning("玩家数据为空");
            return;
        }

        // Cleared first, so a skill that the message leaves out is gone afterwards.
        player.learnedSkills.Clear();
        message.skillList.ForEach(player.UpdateSkillInfo);
        UIManager.BroadcastMsgSentry("SetSkillData");
    }

    [HubHandler]
    public void OnResLearnSkill(ResLearnSkillMessage message)
    {
        if (Player.MainPlayerOrNull is not { } player)
            return;

        // Kept and announced before the player's record changes, so a subscriber that reads the
        // record at once still finds it without this update.
        resLearnSkil = message;
        DelegateManager.OnResLearnSkillMessage?.Invoke(message.SkillID, message.SkillLevel);
        player.AddSkillInfo(message.SkillID, message.SkillLevel);
        if (player.GetLearnedSkill(message.SkillID) is not { } skill)
            Log.Warning($"找不到这个技能：{message.SkillID}");
        else if (skill.q_skill_level == 1)
            ConfirmSlotOf(message.SkillID);
    }

    [HubHandler]
    public void OnResPlayerHotKeyOne(ResPlayerHotkeyOneMessage message)
    {
        foreach (var hotKey in message.hotKey)
        {
            // UserSkillManager gets each key, but the player only those up to 9: key 9 goes to
            // both, key 10 to the first alone.
            UserSkillManager.Instance.AddNewHotKey(hotKey.key, hotKey.value);
            if (hotKey.key <= LastSkillKey)
                Me.SetHotKey(hotKey.key, hotKey.value);
        }

        UIManager.BroadcastMsgSentry("SetSkillData");
    }

    [HubHandler]
    public void OnResSkillCooling(ResSkillCoolingMessage message)
    {
        Me.SetCDEndTime(message.skillId, message.endTime);
        UIManager.BroadcastMsgSentry("UpdateSkillCDTime");
    }

    [HubHandler]
    public void OnResSkillManyCooling(ResSkillManyCoolingMessage message)
    {
        message.skillCooling.ForEach(cooling => Me.SetCDEndTime(cooling.skillId, cooling.endTime));
        UIManager.BroadcastMsgSentry("UpdateSkillCDTime");
    }

    [HubHandler]
    public void OnResLearnedPassiveSkillMessage(ResLearnedPassiveSkillMessage message) =>
        UserSkillManager.Instance.AddNewPassiveSkill(message.passiveSkillId);

    /// <summary>Tells the server of the first open slot that holds a skill which is new to the player.</summary>
    private static void ConfirmSlotOf(int skillID)
    {
        // Looks at slots 1 to 4, whose features are 4091 to 4094. Slots start at 1, so the 0 that
        // FirstOrDefault gives when none matches cannot be mistaken for one, and nothing is sent.
        var key = Enumerable.Range(1, LockableSlots).FirstOrDefault(slot =>
            GameApp.Account.FunctionCanUse(SlotFeatureBase + slot) && Me.GetHotkey((HotKetType)slot) == skillID);
        if (key != 0)
            ProtobufExtension.Send(new ReqPlayerHotkeyMessage { hotKey = { new() { key = key, value = skillID } } });
    }
}
