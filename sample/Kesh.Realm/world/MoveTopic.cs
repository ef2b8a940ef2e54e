namespace Kesh.Realm;

/// <summary>Takes each client's word for where its figure walks, and passes that on to the others.</summary>
public static class MoveTopic
{
    private const int LongestPath = 8;

    // The ground is only roughly a circle.
    private const float Margin = 10;

    public static void Serve(RealmServer realm) => realm.World.OnAction<ReqModifyMessage>(Move);

    private static void Move(Avatar avatar, ReqModifyMessage request)
    {
        if (request.isPet)
        {
            Companions.MovePet(avatar, request);
            return;
        }
        if (request.absInfos is { status: >= Companions.AutoJump } jumping)
            jumping.status -= Companions.AutoJump;
        if (request is not { isPet: false, absInfos: { position: { } reported } report }
            || report.id != avatar.Id
            || request.mapid != (int)avatar.Zone.Id
            || !Status.IsMove(report.status))
        {
            return;
        }

        if (!IsOnMap(reported))
        {
            avatar.Halt();
            avatar.Send(new ResModifyMessage { senderID = avatar.Id, position = avatar.Position.ToWire() });
            return;
        }

        (avatar.Position, avatar.Facing) = (reported.ToGround(), report.direction);
        if (Status.IsJump(report.status))
        {
            // A jump's report carries its direction where a walk's carries its way, and others need it as it is.
            avatar.Follow([], report.status);
            avatar.Zone.Broadcast(new ResMapObjectSyncMessage { absInfos = { Companions.JumpState(avatar, report) } },
                except: avatar);
            return;
        }
        var corners = report.status == Status.Idle ? 0 : LongestPath;
        avatar.Follow(report.targetPosition.Take(corners).TakeWhile(IsOnMap).Select(Ground.ToGround), report.status);
        avatar.Zone.Sync(avatar, except: avatar);

        bool IsOnMap(Vector3 point) => avatar.Zone.Map.Ground.Contains(point.ToGround(), Margin);
    }
}
