using System.Collections;

/// <summary>Flashes those who are struck, and plays the effects that belong to quests.</summary>
public class EffectManager : MonoSingleton<EffectManager>
{
    private const string FlashShader = "TRV/FlashColor";
    private const float FlashSeconds = 0.1f;
    private const float QuestEffectSeconds = 10;

    private Shader? shader;

    public override bool Init()
    {
        shader = Shader.Find(FlashShader);
        return base.Init();
    }

    /// <summary>Makes a living role or boss flash for a moment.</summary>
    public void PlayFlashColor(AnimalObject struck)
    {
        var flashes = struck.Type == ObType.Player || struck is MonsterObject { MonsterType: MonsterType.BOSS };
        if (flashes && shader is not null && struck.BaseStatus != PersonBaseStatus.STATIC_DIE
            && struck is { SkinMaterial: { } skin, SkinShader: { } own })
            RunRoutine(Flash(skin, own));
    }

    /// <summary>Plays the quest's effect for this event, and tells whether it was ready to show at once.</summary>
    public bool TriggerQuestEffect(QuestEffectTriggerType triggerType, int questId, Transform? parent)
    {
        if (QuestEffectTemplateData.GetQuestEffectConfigInfo(questId, (int)triggerType) is not { } row)
            return false;
        var triggered = false;
        row.EffectPos.PlayerResidentEffect(
            row.q_EffectId, Prepare, parent, resetPos: false, ignoreQualitySetting: false);
        return triggered;

        void Prepare(Effect effect)
        {
            (effect.Loop, effect.LastTime) = (false, QuestEffectSeconds);
            effect.EffectPointType = EffectPointType.BodyPointFollow;
            triggered = true;
        }
    }

    private IEnumerator Flash(Material skin, Shader own)
    {
        skin.Shader = shader;
        yield return Yielders.WaitForSeconds(FlashSeconds);
        skin.Shader = own;
    }
}

public enum QuestEffectTriggerType
{
    NONE,
    USE_PROP,
    ACCEPT_QUEST,
    FINISH_QUEST,
}
