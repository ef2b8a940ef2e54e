/// <summary>How each map's boss makes its entrance.</summary>
public sealed class BossMovieConfig
{
    public List<BossMoveInfo> BossmovieList { get; } = [];
}

/// <summary>One boss's entrance.</summary>
public sealed class BossMoveInfo
{
    // TODO: the effects, the shake, the speech and the positions; the XML names.
    public int MapID { get; set; }
}
