/*
 * Dresses a character from its list of worn artifacts. SetArtifactData picks an id for each group
 * of kinds; a changed wing or cape id is turned into a model id, whose setter hangs the object
 * through TryHang and Dress. The model id is stored even when nothing could be hung, so that
 * OnModelLoadSuccess can ask again with rebind once there is a body. The treasure takes another
 * path: MagicWeaponManager keeps it under the character's ID.
 */
using com.proto;

public partial class HumanObject
{
    private const string WingParameter = "winAction";

    private static readonly int[] WingKinds = [1];
    private static readonly int[] WeaponKinds = [2, 5];
    private static readonly int[] TreasureKinds = [3];
    private static readonly int[] FashionKinds = [4];
    private static readonly int[] CapeKinds = [6];

    private static readonly (string Name, int Point) WingSlot = ("Wing", BindPoint.Wing);
    private static readonly (string Name, int Point) CapeSlot = ("Cape", BindPoint.Cape);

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
            // An unchanged id stops here, so sending the same artifact list twice neither resolves
            // nor hangs the wings again.
            if (Changed(ref wingID, value))
                WingModelID = ArtifactModel(value);
        }
    }

    public int WingModelID
    {
        get => CachedArtifactModel(ref wingModelID, wingID);
        set
        {
            // SetWingModelID compares the new model with the field, so the field may only be
            // written afterwards; stored first, a new model would look already worn and would not
            // be attached.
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
            if (Changed(ref capeID, value))
                CapeModelID = ArtifactModel(value);
        }
    }

    public int CapeModelID
    {
        get => CachedArtifactModel(ref capeModelID, capeID);
        set
        {
            // The order matters as it does for the wings: LoadCape still needs the old id in the
            // field.
            if (value != capeModelID)
                LoadCape(value);
            capeModelID = value;
        }
    }

    public override void SetArtifactData(List<ArtifactWear> data)
    {
        ArtifactData = data;
        // An exception in one step is logged and skips the steps after it: if the fashion fails,
        // wings, cape, weapon and treasure are not reached.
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
        // With model 12 worn, asking for 12 again attaches nothing and only dresses the present
        // wings anew. With rebind the worn model is passed as 0, so 12 counts as new and is
        // attached to the bind point of the present body.
        if (HideScreenModel || !TryHang(Wing, modelID, rebind ? 0 : wingModelID, WingSlot, out var wing))
            return false;
        Wing = wing;
        return Dress(wing, modelID);
    }

    public void SetWingAnimator()
    {
        var action = IsInBehaviourType(BehaviourType.Run) ? ActionID.FRUN : ActionID.FSTAND;
        Wing?.Animator?.SetInteger(WingParameter, (int)action);
    }

    /// <param name="modelID">Zero takes the cape off.</param>
    public virtual void LoadCape(int modelID, bool rebind = false)
    {
        if (HideScreenModel || !TryHang(CapeObject, modelID, rebind ? 0 : capeModelID, CapeSlot, out var cape))
            return;
        CapeObject = cape;
        Dress(cape, modelID);
    }

    public void PlayCapeAnimation(string stateName, float transitionDuration) =>
        CapeObject?.Animator?.ForceCrossFade(stateName, transitionDuration);

    public override bool SetFightStatus(PersonBaseStatus fightStatus)
    {
        var accepted = base.SetFightStatus(fightStatus);
        // The cape's animator follows only a status that the base has accepted, so the two do not
        // drift apart.
        if (accepted)
            CapeObject?.Animator?.SetInteger(FightParameter, (int)fightStatus);
        return accepted;
    }

    public override void SetTreasureID(int treasureID)
    {
        if (treasureID == this.treasureID)
            return;
        MagicWeaponManager.Instance.DeleteSceneWeapon(ID, true);
        // The field is zeroed before the check on HideScreenModel, so a treasure refused while the
        // model is hidden does not count as worn, and asking for the same id later gets past the
        // comparison above.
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

    private static bool Changed(ref int id, int value)
    {
        if (id == value)
            return false;
        id = value;
        return true;
    }

    /// <summary>
    /// Hangs a worn artifact on its bind point when it gets a model other than the one it wears; fails only when the
    /// body has no such point.
    /// </summary>
    private bool TryHang<T>(T? worn, int modelID, int wearing, (string Name, int Point) slot, out T? hung)
        where T : WornObject, new()
    {
        hung = worn;
        // Taking off needs no bind point: zero succeeds with the worn object handed back, and
        // Dress then gives that object model 0.
        if (modelID <= 0 || modelID == wearing)
            return true;
        if (!HasBindPos(slot.Point))
            return false;
        hung = Attach(worn, slot.Name, GetBindPos(slot.Point));
        return true;
    }

    private bool Dress(WornObject? worn, int modelID)
    {
        // Nothing is worn when zero was asked for and no object had ever been hung; SetWingModelID
        // passes this false on to its caller.
        if (worn is null)
            return false;
        worn.SetModelID(modelID);
        worn.Role = this;
        return true;
    }
}
