/*
 * Shows the outcome of a skill on each target it struck. For each hit the target is first put
 * where the server reports it, then the results go one by one to OnHurt of the target or the
 * caster, and last come the flash, the sound and the hit effect. Those last are extras, left out
 * at low quality and on the main role, while the results are dealt with before those checks.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

public sealed partial class MsgManager
{
    // The kinds of result come in ranges: damage, then what counts for a combo, then what befalls the target.
    private const int LastDamageResult = 9;
    private const int LastComboResult = 39;
    private const int LastTargetResult = 49;
    private const int LateTargetResult = 62;

    // The one result that reads differently on the player's own character.
    private const int ResultOnOthers = 40;
    private const int ResultOnOneself = 51;

    private const int LastPlainQuality = 1;

    [HubHandler]
    public void ResSkillHurtResultMessage(ResSkillHurtResultMessage message)
    {
        var caster = Fighter(message.casterID);
        var skill = SkillTemplateData.GetTemplate(message.skillID, 1);
        // A missing skill is only logged: the results still show, and PlayerHitEffect passes over
        // the null.
        if (skill is null)
            Log.Info($"受击消息，找不到配置技能：{message.skillID}");
        foreach (var hit in message.hurtResult)
            ResSkillHurtResult(caster.OrNull(), skill, hit);
    }

    public void ResSkillHurtResult(AnimalObject? caster, SkillTemplate? skillModel, HurtResultInfo hurtResult)
    {
        if (Fighter(hurtResult.targetID) is not { } target)
            return;

        // Zero stands for no reported position, and leaves the target where it is.
        var place = hurtResult.position is { } reported ? MapObject.OnGround(reported.ToVector3()) : Vector3.Zero;
        if (place != Vector3.Zero && place != target.Position)
            target.Position = place;
        foreach (var result in hurtResult.result)
            ShowResult(caster, target, result);
        // Checked only after the results, so a target that is dead by now has still had them
        // shown.
        if (!target.Exists() || !target.IsAlive || target.IsMainRole())
            return;

        var isMe = target.ID == Player.MainPlayer.ID;
        if (isMe)
            SelectIfNothingIs(target);
        if (LocalSetting.SysSetting.qualityLevel <= LastPlainQuality)
            return;

        var isDamaged = IsDamage(hurtResult.result);
        if (isDamaged && !isMe && caster is Player)
        {
            EffectManager.Instance.PlayFlashColor(target);
            target.PlayHurtSound();
        }

        PlayerHitEffect(caster, target, skillModel);
    }

    public void PlayerHitEffect(AnimalObject? caster, AnimalObject? defender, SkillTemplate? skillModel)
    {
        if (skillModel is { Hit_EffectID: not 0 } && defender.Exists() && defender.SceneObject.ActiveSelf)
            PlayTurnedToCaster(caster, defender, skillModel);
    }

    /// <summary>
    /// The two sides travel as a tuple to a static callback, which captures nothing. They are
    /// checked again when it runs, and without a caster the effect is not turned.
    /// </summary>
    private static void PlayTurnedToCaster(AnimalObject? caster, AnimalObject defender, SkillTemplate skillModel) =>
        defender.PlayManagerHitEffect(skillModel, caster, static (effect, sides) =>
        {
            if (!sides.Defender.Exists() || !sides.Caster.Exists())
                return;
            var toCaster = (sides.Caster.Position - sides.Defender.Position).Flat.Normalized;
            effect.LocalRotation = Yaw(Vector3.Angle(sides.Defender.Transform.Forward, toCaster));
        }, (Defender: defender, Caster: caster));

    private static bool IsDamage(List<HurtResult> results)
    {
        foreach (var result in results)
        {
            if (result.type is >= 0 and <= LastDamageResult)
                return true;
        }
        return false;
    }

    private static void ShowResult(AnimalObject? caster, AnimalObject target, HurtResult result)
    {
        if (caster?.IsMainRole() is true && result.type <= LastComboResult)
            UIManager.BroadcastMsgSentry("UpdateCombo");

        // The subject is chosen by the type as sent, before that is changed. A 40 on the main role
        // goes to the target as 51, whereas a 51 from the server goes to the caster. With no
        // caster, such a result is dropped.
        var subject = result.type is <= LastTargetResult or LateTargetResult ? target : caster;
        var type = result.type == ResultOnOthers && target.IsMainRole() ? ResultOnOneself : result.type;
        subject?.OnHurt(type, result.value, caster?.Type == ObType.Pet);
    }
}
