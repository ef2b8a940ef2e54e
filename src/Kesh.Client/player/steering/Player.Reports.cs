// The server hears of a move once, when the character turns towards a new corner, and again when it stops.
public partial class Player
{
    private const float MinDis = 0.01f;
    private const int ReportedCorners = 3;

    private readonly List<Vector3> paths = [];
    private Vector3 steeringTarget;

    public override Vector3 Position
    {
        get => base.Position;
        set
        {
            base.Position = value;
            Log.Info($"================Player.Old==主角坐标: {value.ToText()}");
        }
    }

    private float Yaw => Transform.EulerAngles.Y;

    /// <summary>Takes the status from the server's record, but the position only while confused.</summary>
    public override bool UpdateAbsInfo(com.proto.AbsInfo absinfo)
    {
        SetServerState(absinfo.status);
        if (!IsConfusion)
            return true;
        CurStatusBase.OrNull()?.StopAllRoutines();
        return base.UpdateAbsInfo(absinfo);
    }

    public void SendMoveMessage(Vector3 position, float yaw, Vector3 target)
    {
        bMove = false;
        steeringTarget = Agent?.SteeringTarget ?? Vector3.Zero;
        var status = target.IsZero() ? PersonBaseStatus.STATIC_IDLE : PersonBaseStatus.MOVE_PATROL;
        MsgManager.InstanceOrNull?.SendMoveMessage(position, yaw, target, status, ID, GetTargets(), isPet: false);
        BeautyObject?.SetDestination(target, 0);
    }

    /// <summary>The next few corners of the route, in a list that the next call overwrites.</summary>
    public List<Vector3> GetTargets() =>
        paths.RefillFrom(Agent?.Route.Corners, steeringTarget, ReportedCorners);

    private void ReportNewHeading()
    {
        if (!isPathEffect
            && Agent?.SteeringTarget is { } corner
            && !corner.Approximately(steeringTarget)
            && Position.DistanceXZ(corner) > MinDis)
            SendMoveMessage(Position, Yaw, corner);
    }

    private void ReportStop() =>
        MsgManager.InstanceOrNull?.SendMoveMessage(
            Position, Yaw, Position, PersonBaseStatus.STATIC_IDLE, ID, paths: null, isPet: false);
}
