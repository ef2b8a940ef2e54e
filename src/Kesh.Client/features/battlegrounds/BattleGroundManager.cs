/// <summary>The state of the battleground.</summary>
public partial class BattleGroundManager : Singleton<BattleGroundManager>
{
    // TODO: look both players up in the match.
    public bool IsMyTeammate(long playerId) => false;
}
