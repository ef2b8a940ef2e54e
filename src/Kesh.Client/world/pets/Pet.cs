using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>A small companion that fights beside its master. Others' pets only show what the server says.</summary>
public class Pet : HumanObject
{
    private const float DefaultScale = 0.7f;
    private const string PlateLine = "lv{0}.{1}";

    // Smaller than a person's, so that beside its master the two names do not run into each other.
    private const float PlateScale = 0.8f;

    /// <summary>
    /// In the plate's own units, nearly a line down, to the top of the pet's head: in a fight its foes and its master
    /// stand close, and their plates take the height of a head.
    /// </summary>
    private static readonly Vector3 PlateOffset = new(0, -14, 0);

    // A pet casts all through a fight, and each cast ends by standing again.
    private Action? backToIdle;

    public PetTemplate? petTemplate { get; private set; }

    public float ModelScaleRate { get; private set; } = DefaultScale;

    public bool IsLoadFinished { get; private set; }

    public HumanObject? Master { get => field.OrNull(); private set; }

    public bool IsMainPlayerPet { get; private set; }

    public float PetMoveSpeed { get; private set; }

    private static SystemSetting Settings => LocalSetting.SysSetting;

    public void SetMaster(HumanObject? master)
    {
        if (!master.Exists())
            return;
        Master = master;
        IsMainPlayerPet = master.ID == Player.MainPlayer.ID;
    }

    public override void SetAttribute(PlayerAttribute attribute)
    {
        petTemplate = PetTemplateData.Find(attribute.modelId);
        if (petTemplate is not { } row)
            return;
        // The record names the pet; its row names the model, which the base's re-dressing then loads.
        ModelID = row.modelId;
        PetMoveSpeed = attribute.speed;
        ModelScaleRate = row.q_modelScaleRate;
        base.SetAttribute(attribute);
    }

    public override bool LoadModel(Action<SceneObject>? callback = null, string preLoadName = "")
    {
        var hidden = this is PetMain ? Settings.hideModelSelfPet : Settings.hideModelOtherPet;
        return !hidden && base.LoadModel(callback, preLoadName);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        go.Transform.LocalScale = Vector3.One * ModelScaleRate;
        IsLoadFinished = true;
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        base.OnModelDestroy(old);
        IsLoadFinished = false;
    }

    public override bool OnHudHeadLoad()
    {
        var filled = base.OnHudHeadLoad();
        HudHead?.SetNameScale(PlateScale);
        hudheadname.OrNull()?.LocalPosition = PlateOffset;
        return filled;
    }

    public override bool CanBeHurt() => false;

    public override bool IsAlive => true;

    public override void SetArtifactData(List<ArtifactWear> data) => SetModelID(ModelID);

    public override void PlaySkill(SkillTemplate skill, MapObject? target, Vector3 skillPos) =>
        base.PlaySkill(skill, target, skillPos);

    public override void _PlaySkillActions(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos)
    {
        if (skillInfo.skillActions is [var first, ..])
        {
            PlayUseSkill((ActionID)first.ActionID, skillInfo.SkillLastTime / 1000f, skillInfo.q_stiff / 1000f,
                backToIdle ??= () => Idle());
        }
    }

    public override void SetLevel(int level)
    {
        var before = Level;
        base.SetLevel(level);
        if (level != before)
            UpdateHeadUI(DisName, Hud_Type.HEAD_DISNAME);
    }

    /// <summary>The plate always reads the level and name, and the settings alone decide whether it shows.</summary>
    protected override (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow) =>
        (string.Format(PlateLine, Level, DisName), IsPlateShown);

    private bool IsPlateShown => this is PetMain ? !Settings.hideNickNameSelf : !Settings.hideHeadOthers;
}
