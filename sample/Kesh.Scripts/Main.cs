namespace HotFix_Project;

/// <summary>The scripts' entry point.</summary>
public static class Main
{
    /// <summary>Runs once, when the assembly has been loaded. The tables may not be there yet.</summary>
    public static void Start() => Log.Info($"Scripts {GameApp.Instance.Gameconfigure.DllVersion} started.");
}
