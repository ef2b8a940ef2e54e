/// <summary>The bosses of one kind.</summary>
public sealed class BossInfo(int bossType, int bossTypeName)
{
    public int bossType { get; } = bossType;

    /// <summary>The text id of the kind's name.</summary>
    public int bossTypeName { get; } = bossTypeName;

    /// <summary>The bosses by model id.</summary>
    public OrderedDictionary<int, com.proto.BossInfo> BossItemCache { get; } = [];
}
