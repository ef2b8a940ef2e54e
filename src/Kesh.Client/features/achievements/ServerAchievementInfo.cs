/// <summary>The player's progress on one achievement.</summary>
public class ServerAchievementInfo
{
    // TODO: the conditions, the times and the reward's state.
}
