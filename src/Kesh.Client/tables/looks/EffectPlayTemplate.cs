/// <summary>How a buff or a script plays an effect.</summary>
[ConfigStructAttr]
public sealed class EffectPlayTemplate : ITemplate<int>
{
    public int effectPlayId;
    public string CH_Dis = "";
    public int Effect_type;
    public int EffectID;
    public bool dimianmofa;
    public float DelayTime;
    public int BindPos;
    public int TargetType;
    public int LastTime;
    public float Scale;
    public float Speed;
    public int ETYPE;
    public float MaxDistance;
    public int bLoop;

    public int GetKey() => effectPlayId;
}

/// <summary>
/// Builds no index of its own, so a row is found by effectPlayId or by a walk with Query.
/// KeysRepeat stays false, which makes a repeated id an error in the log.
/// </summary>
public sealed class EffectPlayTemplateData : TemplateDict<int, EffectPlayTemplate>;
