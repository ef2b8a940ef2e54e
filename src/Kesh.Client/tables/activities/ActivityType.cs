/// <summary>The kinds of welfare activity.</summary>
public enum ActivityType
{
    /// <summary>
    /// IndexrewardTemplate.q_type holds these numbers, so renumbering a member breaks the match
    /// with its rows.
    /// </summary>
    None = 0,
    EveryDaySign = 10,
    GrandSign = 11,
    EveryDayLogin = 20,
    OnlineTime = 30,
    LevelUp = 40,
    FihtReward = 50,
    OperationActive = 60,
    ActiveCode = 70,
    ResourceFind = 80,
    Metallurgy = 90,
}
