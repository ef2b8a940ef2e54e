/// <summary>What the server says of the map that the character enters.</summary>
public struct MapInfoEnter
{
    public long MapID; // Unique on the server.
    public int MapModelID; // The key of the map's table row.
    public long instanceID; // 0 outside dungeons.
    public int instanceModelID;
    public Vector3 pos;
    public float X;
    public float Z;
    public bool noRide;
    public bool noFly; // Bars jumping.
    public float minY; // The lowest height that a jump may start from.
    public bool isHideUi;
    public string? chapter;
    public int chapterID;
    public int chapterPercent;
    public MapType mapType;
    public List<string>? chapterReward;
}
