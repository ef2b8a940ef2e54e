using com.proto;

public partial class HumanObject
{
    private const string WingParameter = "winAction";

    private static readonly int[] WingKinds = [1];
    private static readonly int[] WeaponKinds = [2, 5];
    private static readonly int[] TreasureKinds = [3];
    private static readonly int[] FashionKinds = [4];
    private static readonly int[] CapeKinds = [6];

    private int wingID;
    private int wingModelID;
    private int capeID;
    private int capeModelID;
    private int treasureID;

    public List<ArtifactWear>? ArtifactData { get; set; }

    public WingObject? Wing { get => field.OrNull(); set; }

    public CapeObject? CapeObject { get => field.OrNull(); set; }

    public AnimalObject? Treasure { get => field.OrNull(); set; }

    public int WingID
    {
        get => wingID;
        set
        {
            if (value == wingID)
                return;
            wingID = value;
            WingModelID = ArtifactModel(value);
        }
    }

    public int WingModelID
    {
        get => CachedArtifactModel(ref wingModelID, wingID);
        set
        {
            if (value != wingModelID)
                SetWingModelID(value);
            else
                Wing?.Role = this;
            wingModelID = value;
        }
    }

    public int CapeID
    {
        get => capeID;
        set
        {
            if (value == capeID)
                return;
            capeID = value;
            CapeModelID = ArtifactModel(value);
        }
    }

    public int CapeModelID
    {
        get => CachedArtifactModel(ref capeModelID, capeID);
        set
        {
            if (value != capeModelID)
                LoadCape(value);
            capeModelID = value;
        }
    }

    public override void SetArtifactData(List<ArtifactWear> data)
    {
        ArtifactData = data;
        try
        {
            base.SetArtifactData(data);
            FashionID = GameObjectManager.GetArtifactIdBgType(data, FashionKinds);
            WingID = GameObjectManager.GetArtifactIdBgType(data, WingKinds);
            CapeID = GameObjectManager.GetArtifactIdBgType(data, CapeKinds);
            ArtifactWeaponID = GameObjectManager.GetArtifactIdBgType(data, WeaponKinds);
            SetTreasureID(GameObjectManager.GetArtifactIdBgType(data, TreasureKinds));
            staticHaloName = GetStaticName();
        }
        catch (Exception exception)
        {
            Log.Error($"设置角色时装信息异常：{exception}");
        }
    }

    /// <param name="modelID">Zero takes the wings off.</param>
    public virtual bool SetWingModelID(int modelID, bool rebind = false)
    {
        if (HideScreenModel)
            return false;
        if (modelID > 0 && (rebind || modelID != wingModelID))
        {
            if (!HasBindPos(BindPoint.Wing))
                return false;
            Wing = Attach(Wing, "Wing", GetBindPos(BindPoint.Wing));
        }

        return Dress(Wing, modelID);
    }

    public void SetWingAnimator()
    {
        var action = IsInBehaviourType(BehaviourType.Run) ? ActionID.FRUN : ActionID.FSTAND;
        Wing?.Animator?.SetInteger(WingParameter, (int)action);
    }

    /// <param name="modelID">Zero takes the cape off.</param>
    public virtual void LoadCape(int modelID, bool rebind = false)
    {
        if (HideScreenModel)
            return;
        if (modelID > 0 && (rebind || modelID != capeModelID))
        {
            if (!HasBindPos(BindPoint.Cape))
                return;
            CapeObject = Attach(CapeObject, "Cape", GetBindPos(BindPoint.Cape));
        }

        Dress(CapeObject, modelID);
    }

    public void PlayCapeAnimation(string stateName, float transitionDuration) =>
        CapeObject?.Animator?.ForceCrossFade(stateName, transitionDuration);

    public override bool SetFightStatus(PersonBaseStatus fightStatus)
    {
        var accepted = base.SetFightStatus(fightStatus);
        if (accepted)
            CapeObject?.Animator?.SetInteger(FightParameter, (int)fightStatus);
        return accepted;
    }

    public override void SetTreasureID(int treasureID)
    {
        if (treasureID == this.treasureID)
            return;
        MagicWeaponManager.Instance.DeleteSceneWeapon(ID, true);
        this.treasureID = 0;
        if (HideScreenModel)
            return;

        Attribute.fightWeapon = treasureID;
        LoadTreasure(treasureID);
        this.treasureID = treasureID;
    }

    public void LoadTreasure(int id)
    {
        if (!FollowWeapon.IsHiddenFor(this) && ArtifactTemplateData.HasTemplate(id))
            MagicWeaponManager.Instance.AddNewSceneWeapon(ID, ArtifactModel(id));
    }

    private bool Dress(WornObject? worn, int modelID)
    {
        if (worn is null)
            return false;
        worn.SetModelID(modelID);
        worn.Role = this;
        return true;
    }
}
