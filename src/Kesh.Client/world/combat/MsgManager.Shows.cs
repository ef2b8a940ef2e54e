/*
 * Plays an effect on a monster, or at a spot if no such monster is found, and lets a map object
 * speak, sound, move and show an effect as one message asks.
 */
using com.proto;

// The effects and performances that the server stages.
public sealed partial class MsgManager
{
    [HubHandler]
    public void ResPlayEffect(ResPlayEffectMessage message)
    {
        // Both branches give the effect the message's play time.
        if (Registry.FindMapObject<MonsterObject>(message.pid) is { } monster)
            monster.PlayEffect(message.effect, FollowForItsTime, BindPoint.Down);
        else
            message.position.ToVector3().PlayerEffect(message.effect, effect => effect.SetLastTime(message.playtime));

        void FollowForItsTime(Effect effect)
        {
            effect.SetLastTime(message.playtime);
            effect.EffectPointType = EffectPointType.BodyPointFollow;
        }
    }

    [HubHandler]
    public void ResMonsterPlayMessage(ResMonsterPlayMessage message)
    {
        if (Registry.FindMapObject<MapObject>(message.id) is not { } actor)
            return;
        // Each part stands alone: an ID of 0 or an empty sound name leaves that part out, and the
        // others still play.
        if (message.dialogID > 0)
            actor.UpdateHeadUI("", Hud_Type.HEAD_DIALOG, message.dialogID);
        if (message.soundID.Length > 0)
            actor.Play2DSound(message.soundID);
        if (message.animationID > 0)
            actor.PlayCrossSelf((ActionID)message.animationID, 0.05f);
        if (message.effectID > 0)
            actor.PlayManagerEffect(message.effectID, only: true);
    }
}
