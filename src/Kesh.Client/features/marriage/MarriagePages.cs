/// <summary>The pages of a couple's window.</summary>
public enum FoodOfLoveUiType
{
    NULL = 0,
    INFO = 1,
    RING = 2,
    BABY = 3,
    DUNGEON = 4,
    BOX = 5,
}

/// <summary>The pages of the marriage window.</summary>
public enum MarriageUiType
{
    NULL = 0,
    MARRIAGEOPTION = 1,
    MARRYFLOW = 2,
    PROPOSAL = 3,
    ORDERWEDDING = 4,
    DIVORCE = 5,
}

/// <summary>The pop-ups on the way to a wedding.</summary>
public enum MarriagePopUpUiType
{
    NULL = 0,
    PROPOSALPOPUP = 1,
    SUCCESSFULPROPOSAL = 2,
    MARRIED = 3,
}

/// <summary>How the marriage windows turn to a page.</summary>
internal static class PageSwitch
{
    /// <summary>Hides every other page, as though it hid itself, and shows this one.</summary>
    public static void ShowOnly(IEnumerable<UIController> pages, UIController shown)
    {
        foreach (var page in pages.Where(page => page != shown))
            page.Hide(true, true);
        shown.Show();
    }
}
