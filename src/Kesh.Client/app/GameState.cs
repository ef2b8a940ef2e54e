/// <summary>How far the session has come.</summary>
public enum GameState
{
    None,
    LoadAssets,
    Inited,
    Logined,
    OnlineGame,
}
