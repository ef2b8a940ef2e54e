/// <summary>The kind of a quest, as the server numbers it.</summary>
public enum TaskType
{
    NONE = -1,
    MASTER = 0,
    TEACHING = 5,
    DAY = 10,
    CAMP = 11,
    BRANCH = 20,
    BRANCH_COPY = 21,
    TRANSFER = 22,
    REWARD = 23,
    EPIC = 30,
    PARTY = 40,
    ENCOUNTER = 50,
    ACTIVITY = 60,
    INSTANCE = 61,
    SECTION = 80,
    VIPTASK = 85,
    ACTIVITY_REWARDS_TASK = 90,
    ESCORT = 100,
}
