/// <summary>Asks the server for a film's monster, even if the film is skipped before the clip.</summary>
[Stored]
public class CamMonsterTL : TimelineClip
{
    public int sMonsterIndex;
    public Vector3 Pos;
    public float dir;
    public CamActionID action;
    public int AnimationID;
    /// <summary>
    /// Set once the request has gone out; skipfilm reads it so that a clip which has already asked
    /// does not ask again when the graph stops.
    /// </summary>
    public bool used;

    public override void OnClipStart() => CheckTime();

    public override void OnGraphStop() => skipfilm();

    public void CheckTime()
    {
        // The object manager must exist here as well; a clip turned away for lack of it is made up
        // for by skipfilm.
        if (action == CamActionID.ID_Born && GameObjectManager.InstanceOrNull is not null)
            CrateRole();
    }

    public void skipfilm()
    {
        if (action == CamActionID.ID_Born && !used)
            CrateRole();
    }

    public void SetPosition(Transform target) =>
        (target.LocalPosition, target.LocalRotation) = (Pos, Quaternion.Euler(0, dir, 0));

    private void CrateRole()
    {
        // Leaving before used is set keeps the request owed, so a clip that started without a hub
        // tries again when the graph stops.
        if (MsgManager.InstanceOrNull is not { } hub)
            return;
        used = true;
        hub.SendFilmMessage(new()
        {
            type = FilmRequest.CreateMonster,
            modelID = sMonsterIndex,
            position = Pos.ToProtoVector3(),
            direction = dir,
        });
        Log.Info($"客户端发申请创建怪物:{sMonsterIndex}");
    }
}
