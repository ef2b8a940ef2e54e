/// <summary>The figure that stands in for a role in a hero's form.</summary>
public class HeroObject : AnimalObject
{
    private HeroTemplate? heroData;

    public RoleObject? Role { get => field.OrNull(); set; }

    /// <summary>Setting another row loads its model, whose arrival swaps the bodies.</summary>
    public HeroTemplate? HeroData
    {
        get => heroData;
        set
        {
            // Assigning the current row again does nothing, so its model is not reloaded. A null
            // row is stored but loads nothing, and a model already shown stays.
            if (value == heroData)
                return;
            heroData = value;
            if (value is not null)
                SetModelID(value.q_featureid);
        }
    }

    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback)
    {
        // The request is dropped, not queued, while another load is running or when _PreLoadModel
        // refuses the name.
        if (!IsLoadingModel && _PreLoadModel(modelName))
            ModelManager.Instance.CreateModel(modelName, Arrive, null, true, poolCallback);

        void Arrive(SceneObject? model)
        {
            // The load can end after this object is gone; the model then goes back to its pool and
            // the callback is not called.
            if (!this.Exists())
                model.BackPool();
            else if (OnModelLoad(model) && model.Exists())
                callback?.Invoke(model);
        }
    }

    public override bool OnModelLoad(SceneObject? go)
    {
        if (!base.OnModelLoad(go))
            return false;
        // The role may have left its hero form while the model was loading. The late model is
        // destroyed, and false keeps Arrive from calling back.
        if (Role is not { IsBeHero: true } role)
        {
            DestroyModel();
            return false;
        }

        if (HeroData is { } row && role.IsMainRole())
            Play2DSound(row.q_voice);
        SetParent();
        role.DestroyEffect();
        // The role's own body is hidden only here, once the hero's model has come, so a refused
        // model leaves the role visible.
        role.HideModel(true);
        role.InitStatusBase();
        role.Idle();
        Idle();
        MainModel?.SetActive(true);
        return true;
    }

    /// <summary>Takes the role's place, and its head plate.</summary>
    public void SetParent()
    {
        if (Role is not { } role)
            return;
        Transform.SetParentWithLayer(role.Transform, reset: true);
        role.HudHead?.Transform.SetParentWithLayer(GetBindPos(BindPoint.Up), reset: true);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (Role is not { } role)
            return;
        SetBindPont(BindPoint.Wing, role);
        SetBindPont(BindPoint.Weapon, role);
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        // SetParent hung the plate on this model, so it must return to the role's own body before
        // the base handles the destruction.
        if (Role is { HudHead: { } plate } role)
            plate.Transform.SetParentWithLayer(role.GetMainModelBindPos(BindPoint.Up), reset: true);
        base.OnModelDestroy(old);
    }
}
