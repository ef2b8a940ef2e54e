/// <summary>The activities that run for a limited time.</summary>
public enum LimitTimeActivityType
{
    Null = 0,
    LoginGift = 2,
    Fireworks = 4,
    DoubleDungeon = 6,
    Return = 7,
}

/// <summary>The page of one activity that runs for a limited time.</summary>
public class UILimitTimeActivityBasePanel : UIController
{
    public LimitTimeActivityType activeType;
}
