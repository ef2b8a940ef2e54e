/// <summary>The pages of the log-in window.</summary>
public enum LoginWindow
{
    Start = -1,
    Regist = 0,
    Login = 1,
    SelectServer = 2,
    CreateRole = 3,
    SelectRole = 4,
    SelectedServer = 5,
}
