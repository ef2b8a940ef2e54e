public partial class Player
{
    /// <summary>The bind type of the point above the character at which a camera may aim.</summary>
    public const int LookAtBindType = -2;

    private const int FirstHeroSlot = 1;

    private Transform? transformLookAt;

    public CameraRigController CameraRig => field = field.OrNull() ?? MakeCameraRig();

    /// <summary>Whether the camera rig is there, without making one.</summary>
    public bool HasCameraRig => GetComponent<CameraRigController>().Exists();

    // A change of the shake switch reaches the rig there is; a rig made after the settings were read takes it here.
    private CameraRigController MakeCameraRig()
    {
        var rig = SceneObject.GetAddComponent<CameraRigController>();
        rig.isOpenShake = !LocalSetting.SysSetting.IsShakeRefused;
        return rig;
    }

    /// <summary>Loads into a pool that, like the character, outlives a change of map.</summary>
    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback) =>
        base._LoadModel(modelName, callback, pool => pool.DestroyOnChangeScene = false);

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        if (IsBeHero && HeroTemplateData.GetTemplate(FightHeroID) is { } form)
            Play2DSound(form.q_voice);
        if (go.Transform.Find("skin") is { } skin)
            GameObjectManager.InstanceOrNull?.DealRenderQueue(skin.GetComponents<Renderer>(), "TRV/MainRole");
        Transform.Find("Point_light")?.SceneObject.SetActive(false);
        CameraRig.InitLookAt();
        if (!IsBeHero)
            AddReadyHeroBuff();
    }

    public override void HideModel(bool hide)
    {
        base.HideModel(hide);
        CameraRig.InitLookAt();
    }

    public override Transform GetBindPos(int bindType)
    {
        if (bindType != LookAtBindType)
            return base.GetBindPos(bindType);
        if (!transformLookAt.Exists())
        {
            transformLookAt = new SceneObject("LookAt", Transform) { Layer = SceneObject.Layer }.Transform;
            UpdateCameraLookAtHeight();
        }
        return transformLookAt;
    }

    public virtual void UpdateCameraLookAtHeight()
    {
        var saddle = IsRide ? Mount?.CameraHeight ?? 0 : 0;
        transformLookAt.OrNull()?.LocalPosition = Vector3.Up * (CameraHeight + saddle);
    }

    public override void PlayRunSound(bool isRun, string soundName = "", SceneObject? model = null)
    {
        if (RunSoundPlaying == isRun || MainModel is null)
            return;
        (soundName, model) = StatusType switch
        {
            StatusType.Run => (CreateTemplateData.GetRunSound((EOCCUPATION)Job, Gender), MainModel),
            StatusType.Mount => (MountTemplateData.GetRunSound(MountID), MainModel),
            _ => (soundName, model),
        };
        base.PlayRunSound(isRun, soundName, model);
    }

    /// <summary>Shows that the first hero is ready to be called on.</summary>
    private void AddReadyHeroBuff()
    {
        if (HeroManager.Instance.GetFightHero(FirstHeroSlot) is { } first
            && GameApp.ServerTime >= first.changeTime
            && HeroTemplateData.GetTemplate(first.modelId)?.q_buffid.Split('_') is [var id, var level, ..]
            && BuffTemplateData.GetTemplate(id.ToLongOrZero(), level.ToIntOrZero()) is { } buff)
            AddBuff(new BasicBuff(
                buff.q_id, buff.q_buff_id, buff.q_effect_type, buff.q_buff_level,
                remainderTime: buff.q_effect_time, overlay: buff.q_layer, value: buff.q_layer,
                endTime: buff.q_effect_time));
    }
}
