// Templates carry these classes; the window scripts draw and drive them.

/// <summary>What the player sees on dying.</summary>
public sealed class UIDeath : Window;

/// <summary>The way into a dungeon.</summary>
public sealed class UIDungeonEntry : Window;

/// <summary>A dungeon's result.</summary>
public sealed class UIDungeonFinsh : Window;

/// <summary>A dungeon's button in the list.</summary>
public sealed class UIDungeonItem : WindowMainMenu;

/// <summary>The button of one difficulty.</summary>
public sealed class UIDungeonDifficult : WindowMainMenu;

/// <summary>The draw of reward cards.</summary>
public sealed class UIDragCards : Window;

/// <summary>Tells which of a dungeon's layers was reached.</summary>
public sealed class UILayerShow : Window;
