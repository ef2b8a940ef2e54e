// Templates carry these classes; the window scripts draw and drive them.

/// <summary>The chat window.</summary>
public sealed class MainChatUI : Window;

/// <summary>An entry of the chat window.</summary>
public sealed class Item_MainChat : UIController;

/// <summary>One chat message.</summary>
public sealed class UIChatMsgItem : UIController;

/// <summary>A loudspeaker message.</summary>
public sealed class UIChatHorn : UIController;

/// <summary>The choice of emoticons.</summary>
public sealed class UIChatEmpression : Window;

/// <summary>One emoticon.</summary>
public sealed class DynamicExpression : UIController;
