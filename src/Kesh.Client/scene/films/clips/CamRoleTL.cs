/*
 * Turns a film clip's stored values into one act of the main player or of its actor. At the clip's
 * start PlayerAct picks the act by action, then moves the player to Pos and turns the film's
 * iplayer to dir. When the graph stops, the animated actor is destroyed and a final position is
 * applied. The clip shares iplayer with TimeLineManager, which lands the player at the movie's end
 * only if it is set.
 */
using System.Collections;
using ReqContrlRoleMessage = com.proto.ReqContrlRoleMessage;

/// <summary>Places, animates or changes the main player during a film.</summary>
[Stored]
public class CamRoleTL : TimelineClip
{
    private const float FadeShare = 0.1f;

    public long PlayerHp;
    public Vector3 Pos;
    public float dir;
    public CamActionID action;
    public int AnimationID;
    public string _playerAction = "";

    /// <summary>The actor that the clip animates, and destroys with the film.</summary>
    public Animator? roleanimator { get => field.OrNull(); set; }

    private Quaternion Facing => Quaternion.Euler(0, dir, 0);

    public override void OnClipStart() => PlayerAct();

    public override void OnGraphStop()
    {
        roleanimator?.SceneObject.DestroyLater();
        if (action == CamActionID.ID_SetFinalPosition && TimeLineManager.InstanceOrNull?.iplayer is { } actor)
            GameApp.Instance.StartRoutine(Place(actor));
    }

    public void CheckTime() => PlayerAct();

    public void PlayerAct()
    {
        if (TimeLineManager.InstanceOrNull is not { } films || Player.MainPlayerOrNull is not { } me)
            return;
        PlayerAction(films, me);
        // A Pos of (0, 0, 0) means "stay": nothing is moved, though iplayer is still turned below.
        if (Pos != Vector3.Zero)
            GameApp.Instance.StartRoutine(Place(me));
        // Has to follow PlayerAction, which may only just have set iplayer.
        films.iplayer?.Transform.LocalRotation = Facing;
    }

    private void PlayerAction(TimeLineManager films, Player me)
    {
        switch (action)
        {
            case CamActionID.ID_PlayAnimation:
                // The fade grows with the current animation: a Length of 2 gives 0.1 * 2 = 0.2.
                roleanimator?.CrossFade(_playerAction, FadeShare * roleanimator.Current.Length, 0);
                break;
            case CamActionID.ID_Born:
                CrateRole();
                break;
            case CamActionID.ID_SetPlayerAttribute:
                SetAttribute(me);
                break;
            // Takes every action not named here or above, ID_Nothing and ID_Heroing among them,
            // and gives the player its part in the film.
            case not (CamActionID.ID_AskHero or CamActionID.ID_SetFinalPosition):
                films.iplayer = me;
                MsgManager.InstanceOrNull?.SendMoveMessage(
                    Pos, dir, Pos, PersonBaseStatus.STATIC_IDLE, me.ID, null, false);
                break;
        }
    }

    private void CrateRole() => MsgManager.InstanceOrNull?.SendFilmMessage(new()
    {
        type = FilmRequest.SetRole,
        id = -1,
        position = Pos.ToProtoVector3(),
        direction = dir,
        attribute = new(),
    });

    private void SetAttribute(Player me) => ProtobufExtension.Send(
        new ReqContrlRoleMessage { type = FilmRequest.SetRole, id = me.ID, attribute = new() { hp = PlayerHp } });

    // The agent rests for a frame, or it would pull the player back.
    private IEnumerator Place(Player actor)
    {
        actor.Agent?.Enabled = false;
        (actor.Transform.LocalPosition, actor.Transform.LocalRotation) = (Pos, Facing);
        yield return null;
        // The player may have been destroyed during the frame.
        actor.OrNull()?.Agent?.Enabled = true;
    }
}
