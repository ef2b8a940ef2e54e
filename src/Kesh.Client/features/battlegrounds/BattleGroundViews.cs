// Templates carry these classes; the window scripts draw and drive them.

/// <summary>Announces that a match was found.</summary>
public sealed class UIBattleGroundReady : Window;

/// <summary>A battleground's result.</summary>
public sealed class UIBattleGroundClearing : Window;

/// <summary>The battle window.</summary>
public sealed class UIBattleWar : Window;

/// <summary>The rewards of a battle.</summary>
public sealed class UIBattleAward : Window;

/// <summary>An entry of the arena.</summary>
public sealed class UIBattleArenaItem : UIController;

/// <summary>The details of a battle entry.</summary>
public sealed class UIBattleItemInfo : UIController;

/// <summary>The result of a battle between factions.</summary>
public sealed class UICampBattleClearing : Window;

/// <summary>Announces kills.</summary>
public sealed class UIWarKillTips : Window;
