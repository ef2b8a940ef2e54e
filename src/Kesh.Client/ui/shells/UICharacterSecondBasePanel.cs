/// <summary>The pages of the character window.</summary>
public enum CharacterUIType
{
    Null = 0,
    Equip = 1,
    Inventory = 2,
    Shop = 3,
    Resolve = 4,
    Armour = 5,
    ArmourResolve = 6,
    Character = 10,
    Fashion = 11,
    Peakedness = 12,
    Title = 13,
    Transfer = 14,
}

/// <summary>A page of the character window.</summary>
public class UICharacterSecondBasePanel : Window
{
    public string titleLanguageKey = "";
    public CharacterUIType characterUIType;

    /// <summary>The page's tab.</summary>
    public WindowMainMenu? mainMenu;
}
