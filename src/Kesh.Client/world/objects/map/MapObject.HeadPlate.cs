public partial class MapObject
{
    public const string NameColorTag = "[B6FDF9FF]";

    protected bool hasHeadUI;
    protected bool isCreatingHeadUI;
    protected Transform? hudheadname;
    private bool plateAwaitsModel;

    public BaseHUDHead? HudHead { get => field.OrNull(); set; }

    /// <summary>The name in the plates' colour, kept while the name stays: auto-fight selects a target at every kill.</summary>
    public string TaggedName
    {
        get
        {
            var name = DisName;
            if (!string.Equals(tagged.Name, name, StringComparison.Ordinal))
                tagged = (name, NameColorTag + name);
            return tagged.Text;
        }
    }

    private (string? Name, string Text) tagged = (null, NameColorTag);

    /// <summary>Whether the head plate is wanted. It is made on first need and hidden thereafter.</summary>
    public virtual bool HasHeadUI
    {
        get => hasHeadUI;
        set
        {
            if (ShowModelOnly)
                return;
            var wasWanted = hasHeadUI;
            hasHeadUI = value;
            if (!value)
                HudHead?.Hide();
            else if (!wasWanted)
                CreateHeadUI();
        }
    }

    public virtual void CreateHeadUI() => CreateHeadUI("BaseHeadUI");

    public void CreateHeadUI(string name)
    {
        if (!hasHeadUI)
            return;
        if (HudHead is { } plate)
        {
            plate.Show();
            OnHudHeadLoad();
        }
        else if (this.Exists() && SceneObject.ActiveSelf)
        {
            _CreateHeadUI(name);
        }
    }

    public virtual void _CreateHeadUI(string name)
    {
        if (isCreatingHeadUI)
            return;
        isCreatingHeadUI = true;
        // A plate from a ready pool is taken at once, without a callback to make.
        if (ModelManager.TryTakeModel(name, out var ready))
        {
            if (ready is not null)
                OnHeadUIArrived(ready);
        }
        else
        {
            ModelManager.Instance.CreatePrefab(name, OnHeadUIArrived, null, true);
        }
    }

    public virtual bool OnHudHeadLoad()
    {
        InitPlate();
        UpdateHeadUI(TaggedName, Hud_Type.HEAD_DISNAME);
        ShowPlateWithModel();
        return true;
    }

    public virtual void InitHudHead() => HudHead?.Transform.SetParentWithLayer(GetBindPos(BindPoint.Up), reset: true);

    public virtual void UpdateHeadUI(
        string disName,
        Hud_Type type,
        int value = 0,
        float value1 = 0,
        bool bshow = true,
        com.proto.MapObject? serMapObj = null,
        MonsterTemplate? mobj = null)
    {
        if (WordPlateLine(disName, type, bshow) is not var (line, shown))
            return;
        if (HudHead is { } plate)
            plate.UpdateHeadUI(this, line, type, value, value1, shown, serMapObj, mobj);
        else
            AwaitPlate(new PlateUpdate(line, type, value, value1, shown, serMapObj, mobj));
    }

    /// <summary>The line that this kind of object puts on its plate, and whether it shows; null puts nothing.</summary>
    protected virtual (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow) =>
        (disName, bshow);

    /// <summary>Called with a line that came before the plate. Most objects let it go.</summary>
    protected virtual void AwaitPlate(in PlateUpdate line) { }

    /// <summary>A worded line for the plate, with all that the plate is told along with it.</summary>
    protected readonly record struct PlateUpdate(
        string Line, Hud_Type Type, int Value, float Value1, bool Shown, com.proto.MapObject? Record,
        MonsterTemplate? Template)
    {
        public void WriteOn(MapObject owner) =>
            owner.HudHead?.UpdateHeadUI(owner, Line, Type, Value, Value1, Shown, Record, Template);
    }

    public virtual void UpdateHeadUIPlatfrom(string disName, long iparam1, long iparam2) =>
        HudHead?.UpdateHeadUIPlatfrom(this, disName, iparam1, iparam2);

    /// <summary>Styles the name as the server says. Only 1 and 2 are styles.</summary>
    public void ShowPkStyle(int style)
    {
        if (style is 1 or 2)
            UpdateHeadUI("", Hud_Type.HEAD_PK, style);
    }

    public virtual string GetHeadIcon() => "";

    public virtual string GetBelongRole() => "";

    public virtual void sethighlightable() { }

    public virtual void SetTransfer(int transfer)
    {
        Attribute.zhuanzhi = transfer;
        if (transfer > 0)
            UpdateHeadUI(DisName, Hud_Type.HEAD_TRANSFER, transfer);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        animator = null;
        base.OnModelLoadSuccess(go);
        if (go.Exists())
            animator = go.GetComponent<Animator>();
        InitHudHead();
        if (!go.Exists())
            return;

        if (plateAwaitsModel)
            HasHeadUI = true;
        if (GameApp.InstanceOrNull is not { IsUseLowShadow: true })
            ShadowManager.SetLowShadow(go, false, true);
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        if (HudHead is { } plate)
        {
            // With no new model to move to, the plate must still not leave with the old one.
            var anchor = GetBindPos(BindPoint.Up);
            plate.Transform.SetParentWithLayer(old.Exists() && anchor.IsWithin(old.Transform) ? Transform : anchor);
            plate.Transform.LocalPosition = Vector3.Zero;
        }

        base.OnModelDestroy(old);
    }

    protected void InitPlate()
    {
        HudHead?.Init();
        hudheadname = HudHead?.Transform.Find("Billboard/HUDHead");
    }

    /// <summary>Withdraws the plate until the model has come, unless it is the settings that keep that away.</summary>
    protected void ShowPlateWithModel()
    {
        plateAwaitsModel = !MainModel.Exists() && !(HideScreenModel && !LocalSetting.SysSetting.hideHeadOthers);
        HasHeadUI = !plateAwaitsModel;
    }

    private void OnHeadUIArrived(SceneObject? plate)
    {
        isCreatingHeadUI = false;
        if (!plate.Exists())
            return;
        if (!this.Exists())
        {
            plate.BackPool();
            return;
        }

        try
        {
            plate.Transform.SetParentWithLayer(GetBindPos(BindPoint.Up), reset: true);
            HudHead = plate.RequireComponent<BaseHUDHead>();
            HudHead.Clear();
            plate.SetActive(true);
        }
        catch (Exception exception)
        {
            Log.Error($"=============MO==创建_CreateHeadUI异常: {exception}");
        }

        OnHudHeadLoad();
    }

    private void ReleaseHeadUI()
    {
        // A birth that is cut short would otherwise ask for a new plate on the way out.
        ShowModelOnly = true;
        HudHead?.SceneObject.BackPool();
        HudHead = null;
    }
}
