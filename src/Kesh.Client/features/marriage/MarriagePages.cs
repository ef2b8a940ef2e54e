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
