/// <summary>The states of the log-in window, each of which shows one of its panels.</summary>
public enum LoginWindow
{
    /// <summary>The title alone, while the log-in scene loads.</summary>
    Start = -1,
    Regist = 0,
    Login = 1,
    SelectServer = 2,
    CreateRole = 3,
    SelectRole = 4,

    /// <summary>The server chosen last, with the button that enters it.</summary>
    SelectedServer = 5,
}
