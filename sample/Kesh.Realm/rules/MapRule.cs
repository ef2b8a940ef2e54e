namespace Kesh.Realm;

/// <summary>A map, as far as the realm knows it: two circles and a starting point.</summary>
public sealed record MapRule(int Id, Circle Ground, Vector2 Start, Circle SafeArea)
{
    internal static MapRule Of(Row row) => new(
        row.Int("id"),
        new Circle(row.Point("centre"), row.Float("radius")),
        row.Point("start"),
        new Circle(row.Point("safe_centre"), row.Float("safe_radius")));
}

/// <summary>Where a door leads.</summary>
public sealed record DoorRule(int MapId, Vector2 Arrival)
{
    internal static Dictionary<int, DoorRule> ReadAll()
    {
        var maps = Sheet.Read("TransmitDoorTemplate", "q_tran_id", row => row.Int("q_map_modelid"));
        return Sheet.Read("doors", "id", row => new DoorRule(maps[row.Int("id")], row.Point("arrival")));
    }
}

/// <summary>The place of a monster, a person, a plant or a door.</summary>
public sealed record Spawn(int MapId, MonsterRule Monster, Vector2 Position, int Facing)
{
    internal static Spawn Of(Row row) =>
        new(row.Int("map"), Rules.Monsters[row.Int("monster")], row.Point("position"), row.Int("facing"));
}
