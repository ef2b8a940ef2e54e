// Templates carry these classes; the window scripts draw and drive them.

/// <summary>A row of the tower ranking.</summary>
public sealed class UILDTRankItem : UIController;

/// <summary>A player in the tower ranking.</summary>
public sealed class UILDTRankPlayerItem : UIController;

/// <summary>A reward of the tower ranking.</summary>
public sealed class UILDTRewardItem : UIController;
