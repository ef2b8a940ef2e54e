// Templates carry these classes; the window scripts draw and drive them.

/// <summary>Founds a team.</summary>
public sealed class UITeamCreate : Window;

/// <summary>Asks the members of a team to confirm.</summary>
public sealed class UITeamConfirm : Window;

/// <summary>One member of the team.</summary>
public sealed class UITeamUserInfo : UIController;
