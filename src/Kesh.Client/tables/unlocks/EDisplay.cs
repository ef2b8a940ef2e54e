/// <summary>How a feature's gate looks while it is locked, and whether the server must grant it.</summary>
public enum EDisplay
{
    Nornal = 0,
    Server = 1,
    Dynamic = 2,
    List = 3,
    MainIcon = 4,
}
