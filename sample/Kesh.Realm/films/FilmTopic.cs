namespace Kesh.Realm;

/// <summary>Takes players to the barrow, and raises the monster that its film asks for.</summary>
public sealed class FilmTopic
{
    public const int BarrowMap = 1003;
    public const int BarrowLevel = 10;

    private const int BarrowKing = 2102;
    private const int CreateMonster = 1;
    private const int PrepareMovie = 7;

    private readonly RealmServer realm;

    public FilmTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<ReqContrlRoleMessage>(Answer);
    }

    // The other requests lend heroes, set health or report a film's end; this realm's films need no answer to them.
    private void Answer(Avatar avatar, ReqContrlRoleMessage request)
    {
        if (request.type == PrepareMovie && avatar is { IsAlive: true, Character.Level: >= BarrowLevel })
            realm.World.Transfer(avatar, BarrowMap, Rules.Maps[BarrowMap].Start);
        else if (request is { type: CreateMonster, modelID: BarrowKing, position: { } place })
            RaiseKing(avatar.Zone, place.ToGround(), (int)request.direction);
    }

    private void RaiseKing(Zone zone, Vector2 place, int facing)
    {
        if (zone.Map.Id != BarrowMap || !zone.Map.Ground.Contains(place))
            return;

        // A film counts only the monsters that come while it plays, so one left from an earlier visit makes way.
        zone.All<Creature>().FindAll(old => old is { Rule.Id: BarrowKing, IsAlive: true })
            .ForEach(old => zone.Remove(old));
        zone.Add(new Creature(
            realm.World.NewId(), zone, new Spawn(BarrowMap, Rules.Monsters[BarrowKing], place, facing)));
    }
}
