public partial class AnimalObject
{
    private const string WeaponName = "Weapon";

    private GoodsTemplate? weaponData;
    private int oldWeaponModelID;
    private bool replaceWeapon;
    private int artifactWeaponID;
    private int artifactWeaponModelId;

    public WeaponObject? Weapon { get => field.OrNull(); set; }

    /// <summary>What the off hand holds.</summary>
    public WeaponObject? Shield { get => field.OrNull(); private set; }

    /// <summary>The model of the worn weapon.</summary>
    public int WeaponModelID { get; set; }

    /// <summary>The model last asked for, which a newly arrived body takes up.</summary>
    public int WeaponShowID { get; set; }

    public string ShieldModelName { get; set; } = "";

    /// <summary>The worn weapon, which is shown unless an artifact lends the weapon its looks.</summary>
    public GoodsTemplate? WeaponData
    {
        get => weaponData;
        set
        {
            if (weaponData is not null && value is not null)
                replaceWeapon = weaponData.c_artModelid != value.c_artModelid;
            weaponData = value;
            WeaponModelID = value?.c_artModelid ?? 0;
            if (ArtifactWeaponModelID != 0)
                return;

            SetWeaponModelID(WeaponModelID);
            if (value is null)
                SetShieldModelName("");
            else if (ModelTemplateData.GetRelatedModelName(WeaponModelID) is { Length: > 0 } offHand)
                SetShieldModelName(offHand);
        }
    }

    public int ArtifactWeaponID
    {
        get => artifactWeaponID;
        set
        {
            artifactWeaponID = value;
            ArtifactWeaponModelID = ArtifactModel(value);
        }
    }

    public int ArtifactWeaponModelID
    {
        get => CachedArtifactModel(ref artifactWeaponModelId, artifactWeaponID);
        set
        {
            var hadArtifact = artifactWeaponModelId != 0;
            artifactWeaponModelId = value;
            var shown = value != 0 ? value : WeaponModelID;
            if (shown == 0 && !hadArtifact)
                return;

            SetWeaponModelID(shown);
            if (HasOffHand)
                SetShieldModelName(ModelTemplateData.GetRelatedModelName(shown));
        }
    }

    private bool HasOffHand => Job == (int)EOCCUPATION.OC_SHAMAN;

    /// <param name="modelID">Zero empties the hand.</param>
    /// <returns>Whether the attachment was changed.</returns>
    public virtual bool SetWeaponModelID(int modelID, int bindType = BindPoint.Weapon, bool rebind = false)
    {
        if (HideScreenModel)
            return false;
        if (modelID == 0)
            return EmptyHand();
        if (!rebind && modelID == oldWeaponModelID && !replaceWeapon)
            return false;

        WeaponShowID = modelID;
        oldWeaponModelID = ArtifactWeaponModelID != 0 ? ArtifactWeaponModelID : modelID;
        if (!MainModel.Exists() || !HasBindPos(bindType))
            return false;

        var weapon = Weapon = Attach(Weapon, WeaponName, GetBindPos(bindType));
        weapon.BindType = bindType;
        weapon.SetModelID(oldWeaponModelID);
        weapon.Role = this;
        return true;
    }

    /// <returns>Whether the attachment was changed.</returns>
    public virtual bool SetShieldModelName(string name, int bindType = BindPoint.OffHand, bool rebind = false)
    {
        if (HideScreenModel)
            return false;
        if (rebind || name != ShieldModelName)
        {
            ShieldModelName = name;
            if (!MainModel.Exists() || !HasBindPos(bindType))
                return false;
            Shield = Attach(Shield, WeaponName, GetBindPos(bindType));
            Shield.BindType = bindType;
        }
        else if (name.Length > 0 || Shield is null)
        {
            return false;
        }

        Shield.SetModelName(name);
        Shield.Role = this;
        return true;
    }

    /// <summary>The model that an artifact has for this character's job and sex, or zero.</summary>
    protected int ArtifactModel(int artifactID) =>
        ArtifactTemplateData.Find(artifactID)?.GetModleID(Job, Gender) ?? 0;

    protected int CachedArtifactModel(ref int modelID, int artifactID) =>
        modelID != 0 ? modelID : modelID = ArtifactModel(artifactID);

    private bool EmptyHand()
    {
        // Forgotten, so that the weapon shows when it is worn again and stays away when the body is reloaded.
        WeaponShowID = oldWeaponModelID = 0;
        if (Weapon is not { } weapon)
            return false;
        weapon.SetModelID(0);
        weapon.Role = this;
        return true;
    }
}
