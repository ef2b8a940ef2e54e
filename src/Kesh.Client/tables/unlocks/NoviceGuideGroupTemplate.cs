/// <summary>A step of a lesson. Its positions, angles and sizes are written x,y,z.</summary>
[ConfigStructAttr]
public sealed class NoviceGuideGroupTemplate : ITemplate<int>
{
    /// <summary>
    /// Matched against the GroupId of a lesson in NoviceGuideTemplateData, which collects the steps
    /// of each lesson from this table.
    /// </summary>
    public int GroupId;
    public int Step;
    public int functionID; // The feature whose gate is pointed at.
    public EUIEvent OperatingType; // What completes the step.
    public int ArrowId; // An effect; 0 for none.
    public string ArrowOffset = "";
    public string ArrowRotation = "";
    public string EffectRotation = "";
    public int EffectId;
    public string EffectOffset = "";
    public string EffectScale = "";
    public int EffecttwoId;
    public bool NeedGuider;
    public bool ReverseGuider;
    public string GuiderPos = "";
    public string Dialogue = ""; // Text key.
    public string Voice = "";
    public bool NeedBlock; // Blocks input outside the target.
    public string BlockSize = ""; // Zero for the target's own size.
    public string BlockOffset = "";
    public bool NeedMoveTarget;
    public string MoveTargetPos = "";
    public int MoveTargetEffect;
    public string MoveTargetEffectScale = "";
    public string MoveTargetColliderScale = "";

    /// <summary>
    /// Parsed forms of the string columns above. They stay zero until Init has run, so read them
    /// only after the table is loaded.
    /// </summary>
    public Vector3 ArrowOffsetV { get; private set; }
    public Vector3 ArrowRotationV { get; private set; }
    public Vector3 EffectRotationV { get; private set; }
    public Vector3 EffectOffsetV { get; private set; }
    public Vector3 EffectScaleV { get; private set; }
    public Vector3 GuiderPosV { get; private set; }
    public Vector3 BlockSizeV { get; private set; }
    public Vector3 BlockOffsetV { get; private set; }
    public Vector3 MoveTargetPosV { get; private set; }
    public Vector3 MoveTargetEffectScaleV { get; private set; }
    public Vector3 MoveTargetColliderScaleV { get; private set; }

    /// <summary>
    /// Packs both numbers into one key: group 12, step 3 gives 120003. Step must stay within 0 to
    /// 9999, or keys collide: group 1 with step 10000 equals group 2 with step 0. Groups above
    /// 214748 overflow an int.
    /// </summary>
    public int GetKey() => GroupId * 10000 + Step;

    public void Init()
    {
        // Parsed once here so that readers need not split the strings again. A new x,y,z column
        // needs its own line here, or its vector stays zero.
        ArrowOffsetV = ArrowOffset.ParseVector3();
        ArrowRotationV = ArrowRotation.ParseVector3();
        EffectRotationV = EffectRotation.ParseVector3();
        EffectOffsetV = EffectOffset.ParseVector3();
        EffectScaleV = EffectScale.ParseVector3();
        GuiderPosV = GuiderPos.ParseVector3();
        BlockSizeV = BlockSize.ParseVector3();
        BlockOffsetV = BlockOffset.ParseVector3();
        MoveTargetPosV = MoveTargetPos.ParseVector3();
        MoveTargetEffectScaleV = MoveTargetEffectScale.ParseVector3();
        MoveTargetColliderScaleV = MoveTargetColliderScale.ParseVector3();
    }
}

/// <summary>
/// Adds no lookup by group of its own; NoviceGuideTemplateData goes through the records and hands
/// each step to its lesson.
/// </summary>
public sealed class NoviceGuideGroupTemplateData : TemplateDict<int, NoviceGuideGroupTemplate>;
