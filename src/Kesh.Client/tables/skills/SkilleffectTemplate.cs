/// <summary>An effect that a skill plays.</summary>
[ConfigStructAttr]
public sealed class SkilleffectTemplate : ITemplate<int>
{
    public int SkillEffects_ID;
    public int EffectID;
    public int Effect_type;
    public float DelayTime;
    public int BindPos;
    public int TargetType;
    public int LastTime;
    public float Speed;
    public EffectPointType ETYPE;
    public int MaxDistance;
    public int bLoop;
    public string Sound = "";
    public string Sound1 = "";
    public float Scale;
    public int exiteffect;
    public int q_BallisticNumber;
    public float q_BallisticAngle;

    public int GetKey() => SkillEffects_ID;
}

public sealed class SkilleffectTemplateData : TemplateDict<int, SkilleffectTemplate>;

/// <summary>Where an effect is put: at a point of the body, following that point, or in the world.</summary>
public enum EffectPointType
{
    BodyPointWorld,
    BodyPointFollow,
    World,
}
