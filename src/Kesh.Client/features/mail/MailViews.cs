// Templates carry these classes; the window scripts draw and drive them.

/// <summary>The mailbox.</summary>
public sealed class UIMail : Window;

/// <summary>A letter's button in the list.</summary>
public sealed class Item_Mail : WindowMainMenu;

/// <summary>The open letter.</summary>
public sealed class UIMailLetter : UIController;

/// <summary>The choice of a letter's receiver.</summary>
public sealed class UIMailReceiver : UIController;
