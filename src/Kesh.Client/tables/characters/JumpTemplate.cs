/// <summary>How an occupation jumps.</summary>
[ConfigStructAttr]
public sealed class JumpTemplate : ITemplate<int>
{
    /// <summary>
    /// Doubles as the key, so a lookup by occupation number gives one set of jump figures, with
    /// four upspeed columns and four numbered effects to go with them.
    /// </summary>
    public int occupation;
    public int maxnum;
    public float gravity;
    public float upspeed1;
    public float upspeed2;
    public float upspeed3;
    public float upspeed4;
    public float dirspeed;
    public float spurtspeed;
    public string jump1Effect = "";
    public string jump2Effect = "";
    public string jump3Effect = "";
    public string jump4Effect = "";
    public string jumpDownEffect = "";
    public string jumpEndEffect = "";

    public int GetKey() => occupation;
}

public sealed class JumpTemplateData : TemplateDict<int, JumpTemplate>;
