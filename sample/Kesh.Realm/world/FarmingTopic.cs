namespace Kesh.Realm;

/// <summary>Takes a player to a farming ground of the client's table, to the start of its map.</summary>
public sealed class FarmingTopic
{
    private const int ToFarmingGround = 9;

    private readonly HashSet<int> grounds = [.. Sheet.Read("HungUpTemplate").Select(row => row.Int("q_transmit"))];

    public FarmingTopic(RealmServer realm) => realm.World.OnAction<ReqTransmitMessage>((avatar, request) =>
    {
        if (request.type != ToFarmingGround || !grounds.Contains(request.mapModelID)
            || !realm.World.Zones.TryGetValue(request.mapModelID, out var zone))
            avatar.Refuse(SystemError.NotNow);
        else
            realm.World.Transfer(avatar, request.mapModelID, zone.Map.Start);
    });
}
