using System.Runtime.CompilerServices;
using com.proto;
using Vector3 = System.Numerics.Vector3;

// The moves that the client reports, and the server's corrections of them.
public sealed partial class MsgManager
{
    private const int Snap = 0;
    private const int FirstSlide = 1;
    private const int LastSlide = 2;

    private MoveReport lastMove;
    private MoveReport lastPetMove;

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

        ref var last = ref isPet ? ref lastPetMove : ref lastMove;
        Span<char> posText = stackalloc char[Vectors.LongestText];
        posText = posText[..pos.WriteText(posText)];
        Span<char> targetText = stackalloc char[Vectors.LongestText];
        targetText = targetText[..target.WriteText(targetText)];
        if (last.Repeats(id, posText, (int)dir, targetText, status))
            return;

        var state = new AbsInfo { id = id, direction = (int)dir, status = (int)status };
        state.position = pos.ToProtoVector3();
        if (paths is { Count: > 0 })
        {
            foreach (var point in paths)
                state.targetPosition.Add(point.ToProtoVector3());
        }
        else
            state.targetPosition.Add(target.ToProtoVector3());
        ProtobufExtension.Send(new ReqModifyMessage
        {
            absInfos = state,
            curTime = GameApp.ServerTime,
            // The server expects only the low 32 bits of the map id.
            mapid = (int)SceneManager.Instance.MapOnlyId,
            isPet = isPet,
        });
        last = new MoveReport(id, new string(posText), (int)dir, new string(targetText), status);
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

    public void ReqPickUpMessage(long ID) => ProtobufExtension.Send(new ReqPickUpMessage { itemids = { ID } });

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
    private readonly record struct MoveReport(long ID, string Pos, int Dir, string Target, PersonBaseStatus Status)
    {
        // Judged on the texts as they are written, so that a report that is dropped makes none.
        public bool Repeats(
            long id, ReadOnlySpan<char> pos, int dir, ReadOnlySpan<char> target, PersonBaseStatus status) =>
            Pos is not null && (ID, Dir, Status) == (id, dir, status)
            && pos.SequenceEqual(Pos) && target.SequenceEqual(Target);

        public override string ToString() => $"{ID},{Pos},{Dir},{Target},{Status}";
    }
}
