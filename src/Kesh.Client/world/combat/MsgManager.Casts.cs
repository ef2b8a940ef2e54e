/*
 * Sends the request to learn a skill and plays out what the server says of casting: a refusal, a
 * wind-up or the cast itself. Fighter finds whoever a message names, and an entry whose fighter is
 * not found is skipped. A wind-up locks the skill's button for the main role, and a refusal of
 * type 1 unlocks it again. Yaw turns the server's angle into a rotation about the vertical axis.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

public sealed partial class MsgManager
{
    /// <summary>A refusal's text is its reason more than this.</summary>
    private const int SkillRefusalTexts = 711102;

    private const int RefusalThatUnlocks = 1;
    private const int Charge = 1;
    private const int WindUpInPlace = 2;

    public static event Action<int, long>? updateSkillCoolTimeEVENT
    {
        // Scripts subscribe to it, but nothing raises it.
        add { }
        remove { }
    }

    public void SendLearnSkill(int skillID) => ProtobufExtension.Send(new ReqLearnSkillMessage { skillId = skillID });

    [HubHandler]
    public void ResCanUserSkillMessage(ResCanUserSkillMessage message)
    {
        // A refusal of type 1, for example, shows text 711103.
        UINormalTips.ShowNormalTip(SkillRefusalTexts + message.type);
        Player.MainPlayer.Idle();
        if (message.type != RefusalThatUnlocks)
            return;
        Log.Info("技能使用失败原因");
        Player.MainPlayer.SetSkillButtonUse(true, message.skillID);
    }

    [HubHandler]
    public void ReleasePreSkillMessage(ResReleasePreSkillMessage message)
    {
        foreach (var entry in message.skillInfo)
        {
            if (Fighter(entry.personId) is not { } fighter)
                continue;
            Log.Info($"进入技能{entry.skillID} 前置阶段类型：{entry.type}");
            fighter.Transform.LocalRotation = Player.MainPlayer.CameraRig.DealServerDir(Yaw(entry.dircetionY));
            // The row of level 1 is used here, while BeginSkill takes the level from the cast.
            if (SkillTemplateData.GetTemplate(entry.skillID, 1) is { } skill)
                WindUp(fighter, skill, entry);
        }
    }

    [HubHandler]
    public void ResBeginSkillMessage(ResBeginSkillMessage message)
    {
        foreach (var cast in message.skillInfo)
            BeginSkill(cast);
    }

    public void BeginSkill(BeginSkillInfo cast)
    {
        if (Fighter(cast.CasterID) is not { } caster)
            return;
        // Reset before the check below, so that a dead or hidden caster has it cleared too.
        caster.ReqSkillTime = 0;
        if (!caster.IsAlive || !caster.SceneObject.ActiveSelf)
            return;

        // With a target ID of 0 the caster is not turned and keeps the way it faces.
        if (cast.TargetID != 0)
        {
            if (cast.TargetID == Player.MainPlayer.ID)
                SelectIfNothingIs(caster);
            caster.LocalRotation = Yaw(cast.dircetionY);
        }

        if (SkillTemplateData.GetTemplate(cast.SkillID, cast.skillLV) is { } skill)
            caster.PlaySkill(skill, Fighter(cast.TargetID), cast.skillPos.ToVector3());
    }

    private static AnimalObject? Fighter(long id) => Registry.FindMapObject<AnimalObject>(id);

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    private static bool SelectIfNothingIs(MapObject candidate)
    {
        if (UIManager.Instance.SelectObject.Exists())
            return false;
        UIManager.Instance.SetSelectObject(candidate, false);
        return true;
    }

    private static void WindUp(AnimalObject fighter, SkillTemplate skill, PreSkillInfo entry)
    {
        // The "and" binds before the "or": type 2 has the effect for any fighter, type 1 only for
        // one that is no monster. A charging monster is thus moved and set to its action without
        // it.
        if (entry.type == WindUpInPlace || entry.type == Charge && fighter.Type != ObType.Monster)
            fighter.DealPreskilleffect(skill, entry.type, fighter, entry);
        if (entry.type == Charge)
            fighter.PlayTranslate(skill, entry.position.ToVector3());
        if (fighter.IsMainRole())
            Player.MainPlayer.SetSkillButtonUse(false, skill.q_skillID);
        fighter.PreSkillAction(skill, entry.type);
    }
}
