/// <summary>The doors that lead from a map to its neighbours.</summary>
[ConfigStructAttr]
public sealed class TransmitTemplate : ITemplate<int>
{
    public int mapID;
    public string[] linkMaps = []; // Each is map,door,faction.

    /// <summary>The doors by <see cref="LinkKey"/>.</summary>
    public OrderedDictionary<int, MapDoor> linkMapDic { get; } = [];

    public int GetKey() => mapID;

    public static int LinkKey(int mapID, int faction) => mapID * 10 + faction;

    public void Init()
    {
        foreach (var link in linkMaps)
        {
            if (ReadDoor(link) is { } door && !linkMapDic.TryAdd(LinkKey(door.mapID, door.faction), door))
                Log.Error($"地图寻路传送配置重复，id{mapID}, 重复{link}");
        }
    }

    private MapDoor? ReadDoor(string link)
    {
        try
        {
            if (link.Split(',') is [var map, var door, var faction])
                return new MapDoor(int.Parse(map), int.Parse(door), int.Parse(faction));
            Log.Error($"地图寻路传送配置错误，id{mapID}, 错误{link}");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"地图寻路传送配置错误，id{mapID}, 错误{link} , 异常{exception}");
        }
        return null;
    }
}

public sealed class TransmitTemplateData : TemplateDict<int, TransmitTemplate>
{
    /// <summary>The door from one map to the next. One that is open to all comes before the faction's own.</summary>
    public static MapDoor? GetMapDoor(int curMapID, int faction, int targetMapID) =>
        GetTemplate(curMapID)?.linkMapDic is { } doors
            ? doors.GetValueOrDefault(TransmitTemplate.LinkKey(targetMapID, 0))
                ?? doors.GetValueOrDefault(TransmitTemplate.LinkKey(targetMapID, faction))
            : null;
}

/// <summary>A door to a neighbouring map, for one faction or, with 0, for all.</summary>
public sealed record MapDoor(int mapID, int doorID, int faction);
