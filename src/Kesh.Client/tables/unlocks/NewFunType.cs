/// <summary>What unlocks a feature.</summary>
public enum NewFunType
{
    Level = 1,
    AddQuest = 2,
    FinishQuest = 3,
    UseGoods = 4,
    Realm = 5,
    VIP = 6,
    KillMonster = 7,
    Forbidden = 8,
}
