using System.Runtime.CompilerServices;
using com.proto;
using Vector3 = System.Numerics.Vector3;

// The moves that the client reports, and the server's corrections of them.
public sealed partial class MsgManager
{
    private const int Snap = 0;
    private const int FirstSlide = 1;
    private const int LastSlide = 2;

    private readonly MoveReport lastMove = new();
    private readonly MoveReport lastPetMove = new();

    // Requests filled again for each send: each is encoded as it is sent, and nothing keeps it after.
    private readonly ReqModifyMessage moveRequest = new();
    private readonly AbsInfo moveState = new();
    private readonly List<com.proto.Vector3> movePoints = [];
    private readonly ReqPickUpMessage pickUpRequest = new();

    /// <summary>Reports where the main player or its pet is and where it is going, unless that was just said.</summary>
    /// <param name="paths">If it has points, they are sent in place of the target.</param>
    public void SendMoveMessage(
        Vector3 pos, float dir, Vector3 target, PersonBaseStatus status, long id, List<Vector3>? paths, bool isPet,
        [CallerMemberName] string caller = "")
    {
        Log.Info($"准备发送移动消息,id={id},pos={pos},dir={dir},targetPos={target},status={status},"
            + $"{lastMove},stack{caller}");
        if (IsMoveHeldBack(id))
            return;

        var last = isPet ? lastPetMove : lastMove;
        Span<char> posText = stackalloc char[Vectors.LongestText];
        posText = posText[..pos.WriteText(posText)];
        Span<char> targetText = stackalloc char[Vectors.LongestText];
        targetText = targetText[..target.WriteText(targetText)];
        if (last.Repeats(id, posText, (int)dir, targetText, status))
            return;

        FillMoveRequest(pos, dir, target, status, id, paths, isPet);
        ProtobufExtension.Send(moveRequest);
        last.Remember(id, posText, (int)dir, targetText, status);
    }

    private void FillMoveRequest(
        Vector3 pos, float dir, Vector3 target, PersonBaseStatus status, long id, List<Vector3>? paths, bool isPet)
    {
        var state = moveState;
        (state.id, state.direction, state.status) = (id, (int)dir, (int)status);
        state.position = pos.ToProtoVector3(state.position);
        state.targetPosition.Clear();
        if (paths is { Count: > 0 })
        {
            foreach (var point in paths)
                state.targetPosition.Add(point.ToProtoVector3(MovePoint(state.targetPosition.Count)));
        }
        else
            state.targetPosition.Add(target.ToProtoVector3(MovePoint(0)));

        moveRequest.absInfos = state;
        moveRequest.curTime = GameApp.ServerTime;
        // The server expects only the low 32 bits of the map id.
        moveRequest.mapid = (int)SceneManager.Instance.MapOnlyId;
        moveRequest.isPet = isPet;
    }

    private com.proto.Vector3 MovePoint(int index)
    {
        if (index == movePoints.Count)
            movePoints.Add(new com.proto.Vector3());
        return movePoints[index];
    }

    [HubHandler]
    public void ResModifyMessage(ResModifyMessage message)
    {
        Log.Warning($"修正坐标：{message.senderID}");
        var place = MapObject.OnGround(message.position.ToVector3());
        var mover = Registry.FindMapObject<MapObject>(message.senderID);
        switch (message.moveType)
        {
            case Snap when mover is not null:
                SnapTo(mover, place);
                break;
            case Snap when message.position is not null:
                Registry.GetMapObjectData(message.senderID)?.absInfo?.position = message.position;
                break;
            case FirstSlide or LastSlide when mover is not null:
                SlideTo(mover, place, message.moveTime / 1000f);
                break;
        }
    }

    public void SendTransmitMessage(Action<ReqTransmitMessage>? callback)
    {
        var request = new ReqTransmitMessage();
        callback?.Invoke(request);
        ProtobufExtension.Send(request);
    }

    public void ReqPickUpMessage(long ID)
    {
        pickUpRequest.itemids.Clear();
        pickUpRequest.itemids.Add(ID);
        ProtobufExtension.Send(pickUpRequest);
    }

    private static bool IsMoveHeldBack(long moverID)
    {
        var player = Player.MainPlayer;
        var behaviour = player.CurStatusBase.OrNull()?.CurBehaviourType;
        var isCasting = moverID == player.ID && behaviour == BehaviourType.Skill;
        if (!isCasting && !player.IsConfusion && !SceneManager.Instance.isLoadingScene)
            return false;

        Log.Info($"取消发送移动消息,id={moverID},Player.MainPlayer.ID={player.ID},"
            + $"Player.MainPlayer.CurStatusBase.CurBehaviourType={behaviour}");
        return true;
    }

    private static void SnapTo(MapObject mover, Vector3 place)
    {
        mover.Position = place;
        if (mover is not Player { IsConfusion: true })
            mover.StopMove();
        (mover as Player)?.isTransmiting = false;
    }

    /// <summary>One who is casting slides in the pose of its skill.</summary>
    private static void SlideTo(MapObject mover, Vector3 place, float seconds)
    {
        if (mover.CurStatusBase.OrNull() is { CurBehaviourType: BehaviourType.Skill or BehaviourType.MoveSkill } status)
            mover.Translate(ActionID.NULL, place, seconds, () => status.CurBehaviourType = BehaviourType.Idle);
        else
            mover.Translate(ActionID.IDLE, place, seconds);
    }

    /// <summary>A report as coarsely as repeats are judged: points to a tenth, the direction to a degree.</summary>
    /// <remarks>The points are kept as the texts they are written as, in buffers of its own.</remarks>
    private sealed class MoveReport
    {
        private readonly char[] pos = new char[Vectors.LongestText];
        private readonly char[] target = new char[Vectors.LongestText];
        private int posLength = -1;
        private int targetLength;
        private long id;
        private int dir;
        private PersonBaseStatus status;

        private ReadOnlySpan<char> Pos => pos.AsSpan(0, posLength);

        private ReadOnlySpan<char> Target => target.AsSpan(0, targetLength);

        // Judged on the texts as they are written, so that a report that is dropped makes none.
        public bool Repeats(
            long id, ReadOnlySpan<char> pos, int dir, ReadOnlySpan<char> target, PersonBaseStatus status) =>
            posLength >= 0 && (this.id, this.dir, this.status) == (id, dir, status)
            && pos.SequenceEqual(Pos) && target.SequenceEqual(Target);

        public void Remember(
            long id, ReadOnlySpan<char> pos, int dir, ReadOnlySpan<char> target, PersonBaseStatus status)
        {
            (this.id, this.dir, this.status) = (id, dir, status);
            pos.CopyTo(this.pos);
            target.CopyTo(this.target);
            (posLength, targetLength) = (pos.Length, target.Length);
        }

        public override string ToString() =>
            posLength < 0 ? "" : $"{id},{Pos},{dir},{Target},{status}";
    }
}
