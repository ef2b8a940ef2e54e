namespace Kesh.Client.Tests;

/// <summary>Gives a test the window manager on the sample content, without the game's start-up.</summary>
internal static class SampleWindows
{
    private static readonly UI_ID_ENUM[] Tips =
    [
        UI_ID_ENUM.UI_NormalTips, UI_ID_ENUM.UIMessageTip, UI_ID_ENUM.UI_Input_Tip, UI_ID_ENUM.UIWaitServer,
        UI_ID_ENUM.UI_Broadcast,
    ];

    /// <summary>Loads the tables, starts the loader and the manager, and has toasts and dialogues ready.</summary>
    /// <param name="until">Steps the test's frames until a condition holds.</param>
    public static UIManager Start(Action<Func<bool>, string> until)
    {
        Tables.LoadSample();
        var manager = new SceneObject("Manager").AddComponent<UIManager>();
        Loader.Start(urlRoot: null);
        Assert.All(Tips, id => UIManager.OpenWindow(id, preload: true));
        until(() => manager.LoadingUIs.Count == 0, "the tips are loaded");
        return manager;
    }

    /// <summary>Opens a window by its id, and waits until it has been created.</summary>
    public static Window Open(Action<Func<bool>, string> until, UI_ID_ENUM id, params object?[] args)
    {
        Assert.True(UIManager.OpenWindow(id, preload: false, args), $"{id} was refused.");
        until(() => !UIManager.Instance.LoadingUIs.Contains(id), $"{id} is loaded");
        return UIManager.Instance.GetInstantiateWindow(id) ?? throw new InvalidOperationException($"{id} is missing.");
    }
}
