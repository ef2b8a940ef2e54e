/// <summary>A weapon or a shield in a character's hand.</summary>
public sealed class WeaponObject : CarriedObject
{
    private const string MainRoleShader = "TRV/MainRole";
    private const float GlowDelay = 0.1f;

    public AnimalObject? Role
    {
        get => field.OrNull();
        set
        {
            field = value;
            if (value.Exists() && MainModel.Exists())
                SetParent();
        }
    }

    /// <summary>The <see cref="BindPoint"/> that holds it.</summary>
    public int BindType { get; set; }

    /// <summary>Whether it is drawn with the main role's shader.</summary>
    public bool HasLight
    {
        get;
        set
        {
            field = value;
            if (value)
                GameObjectManager.Instance.DealRenderQueue(GetComponentsInChildren<Renderer>(true), MainRoleShader);
        }
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        HasLight = HasLight;
        SetParent();
        go.GetComponent<Animator>()?.Enabled = false;
    }

    public void SetParent()
    {
        if (Role is not { } role || !role.HasBindPos(BindType))
        {
            HideCurModel(true);
            return;
        }

        Transform.SetParentWithLayer(role.GetMainModelBindPos(BindType), reset: true);
        // On the hub, since a weapon that is hidden just now could not run a routine.
        DelayedCall<WeaponObject>.Run(MsgManager.Instance, GlowDelay, static weapon => weapon.Glow(), this);
        HideCurModel(!role.MainModel.Exists());
    }

    private void Glow()
    {
        if (!MainModel.Exists() || Role is not { } role)
            return;
        if (role.GetWeaponStrongData() is { } strength)
            Helper.SetModelLightColor(MainModel, strength.q_weapon_color, strength.q_weapon_shine);
        else
            Log.Info("武器强化数据为空");
    }
}
