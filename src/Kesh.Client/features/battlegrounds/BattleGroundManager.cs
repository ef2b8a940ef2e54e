using com.proto;

public enum BattleGroundType
{
    NULL = 0,
    OneVsOne = 1,
    ThreeVsThree = 3,
    FiveVsFive = 5,
    DianFeng = 11,
    TianYi = 12,
    LuanDou = 13,
    FifteenVsFifteen = 15,
    TianTiJJC = 999,
}

public enum BattlePlayerSide
{
    NUll,
    BLUE,
    RED,
}

/// <summary>The current match between two sides, and its result.</summary>
public sealed class BattleGroundManager : Singleton<BattleGroundManager>
{
    public BattleGroundType BattleType; // What the player queues for.
    public int CurrentBlueScore;
    public int CurrentRedScore;
    public bool IsRemindNextFight; // Offers to queue again once the next map has loaded.

    public ResBattleGroundMappingMessage? MatchData { get; private set; }

    public ResBattleGroundOverInfoHintMessage? ClearingInfo { get; private set; }

    public long BattleGroundId => MatchData?.battleGroundId ?? 0;

    private List<PlayerAttribute> Blue => MatchData?.aBaseInfo ?? [];

    private List<PlayerAttribute> Red => MatchData?.bBaseInfo ?? [];

    public void SetMatchData(ResBattleGroundMappingMessage match) => MatchData = match;

    public void SetClearingInfo(ResBattleGroundOverInfoHintMessage result) => ClearingInfo = result;

    public BattlePlayerSide GetPlayerBattleSide(long id) =>
        Holds(Blue, id) ? BattlePlayerSide.BLUE : Holds(Red, id) ? BattlePlayerSide.RED : BattlePlayerSide.NUll;

    public bool IsMyTeammate(long id) =>
        id != 0 && MatchData is not null && Player.MainPlayer.ID is not 0 and var own
        && ((Holds(Blue, id) && Holds(Blue, own)) || (Holds(Red, id) && Holds(Red, own)));

    /// <summary>Whether the local character is on this side.</summary>
    public bool GetSelf(List<PlayerAttribute> side) => Holds(side, GameApp.Account.SelectPlayerID);

    /// <summary>The local character's side; the red one if it is on neither.</summary>
    public List<PlayerAttribute> GetSelfList() => GetSelf(Blue) ? Blue : Red;

    public bool GetTeam(long id) => Holds(GetSelfList(), id);

    public PlayerAttribute? GetPlayerAttributeInBattle(long id) =>
        Blue.Concat(Red).FirstOrDefault(player => player.id == id);

    private static bool Holds(List<PlayerAttribute> side, long id) => side.Exists(player => player.id == id);
}
