/// <summary>The posts in a guild, from the leader down.</summary>
public enum UnionPost
{
    UNIONBADGE = 1,
    UNIONPROBADGE = 2,
    UNIONELDER = 3,
    UNIONMEMBER = 4,
}
