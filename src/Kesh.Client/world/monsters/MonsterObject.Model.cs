/*
 * Chooses the model a monster wears and runs what follows once that model is in place. A load
 * passes through _LoadModel, which swaps the requested name for the avatar's or the row's, and
 * ends in OnModelLoadSuccess, where the monster makes its entrance or falls idle and its halo
 * starts. Fashion and artifact data do not alter the body, but lead back to the row's model.
 */
using com.proto;

public partial class MonsterObject
{
    public override void OnEnable()
    {
        base.OnEnable();
        PlayHalo();
    }

    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback)
    {
        // An avatar wins over the row and leaves ModelID untouched, while the row branch also
        // stores the id it used. With neither, the error is logged and the name passed in is still
        // loaded.
        if (AvatarID != 0)
            modelName = ModelTemplateData.GetModelName(AvatarID);
        else if (MonsterBase is { } row)
            modelName = ModelTemplateData.GetModelName(ModelID = row.q_featureid);
        else
            Log.Error($"怪物配置信息为空，检查怪物配置{Attribute.modelId}");
        base._LoadModel(modelName, callback, poolCallback);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        HasHeadUI = true;
        StatusType = StatusType.Run;
        // The placeholder is kept out, so the entrance waits for a model other than it.
        if (go?.Name != PlaceholderModel && MonsterBase is { q_born_time: > 0 } row)
            MakeEntrance(row);
        else if (BaseStatus == PersonBaseStatus.STATIC_IDLE)
            Idle();
        PlayHalo();
    }

    /// <summary>A monster keeps the looks of its row, whatever it is said to wear.</summary>
    public override void SetFashionData(ResOnFashionPosMessage? fashion)
    {
        Attribute.fashion = fashion;
        WearOwnModel();
    }

    public override void SetArtifactData(List<ArtifactWear> data) => WearOwnModel();

    public override void PlayRunSound(bool isRun, string soundName = "", SceneObject? model = null)
    {
        // The sound and model passed in are ignored in favour of the row's run sound and
        // MainModel; without a row nothing plays.
        if (StatusType == StatusType.Run && MonsterBase is { } row)
            base.PlayRunSound(isRun, row.q_run_sound, MainModel);
    }

    private void WearOwnModel()
    {
        if (MonsterBase is { } row)
            SetModelID(row.q_featureid);
    }

    private void MakeEntrance(MonsterTemplate row)
    {
        if (row.q_born_sound.Length > 0)
            Play2DSound(row.q_born_sound);
        Player.MainPlayer.CameraRig.ShowMonsterAppearCamera(this, null);
    }

    private void PlayHalo()
    {
        if (MonsterBase is { q_monsterhalo: not 0 } row)
            PlayManagerEffect(
                row.q_monsterhalo, only: true, static (halo, scale) => halo.LocalScale = scale, row.q_fchalo,
                BindPoint.Down, forcedPlay: false, effectOWener: null, attackTarget: null, out _);
    }
}
