/*
 * Opens, preloads and closes windows by id. The static methods do nothing without a manager;
 * otherwise _OpenWindow reuses a window that exists or has LoadWindow fetch its template, after
 * which OnLoadUI and CreateWindow copy, name and open it. LoadingUIs holds an id from the request
 * until the load is over, which keeps one window from being loaded twice at once.
 */
using System.Collections;

public partial class UIManager
{
    private const int SensitiveWindowText = 601605;

    /// <summary>The windows whose templates are on their way.</summary>
    public HashSet<UI_ID_ENUM> LoadingUIs { get; } = [];

    public static bool OpenWindow(UI_ID_ENUM id) => OpenWindow(id, preload: false);

    public static bool OpenWindow(UI_ID_ENUM id, bool preload) => InstanceOrNull?._OpenWindow(id, preload, []) ?? false;

    /// <summary>
    /// Opens a window with arguments. Unlike the other forms it logs an exception instead of passing it on.
    /// </summary>
    /// <param name="preload">Whether only to create the window, hidden.</param>
    /// <returns>Whether the window has opened, or will once its template is loaded.</returns>
    public static bool OpenWindow(UI_ID_ENUM id, bool preload, params object?[]? args)
    {
        try
        {
            return InstanceOrNull?._OpenWindow(id, preload, args ?? []) ?? false;
        }
        catch (Exception exception)
        {
            Log.Error($"打开界面异常：{exception}");
            return false;
        }
    }

    public static void DelayOpenWindow(UI_ID_ENUM id, float delay, params object?[]? args)
    {
        // The routine belongs to the manager present now, but the window is opened through
        // whichever manager exists when the delay ends, and a refusal then goes unreported.
        InstanceOrNull?.StartRoutine(OpenLater());

        IEnumerator OpenLater()
        {
            yield return Yielders.WaitForSeconds(delay);
            OpenWindow(id, preload: false, args);
        }
    }

    public static void CloseWindow(UI_ID_ENUM id, bool showLastWindow = true, bool hideBySelf = true)
    {
        if (InstanceOrNull?.GetActiveWindow(id) is { IsShown: true } window)
            window.Close(showLastWindow, hideBySelf);
    }

    public static bool IsActiveWindow(UI_ID_ENUM id) => InstanceOrNull?.GetActiveWindow(id) is { IsShown: true };

    public bool _OpenWindow(UI_ID_ENUM id, bool preload, object?[] args)
    {
        var switches = GameApp.InstanceOrNull?.Gameconfigure.gameShowInfo ?? new GameShowInfo();
        // Checked before anything else, so a switched-off id is refused even when its window
        // already exists.
        if (switches.CloseUI.Contains((int)id))
        {
            Log.Info($"功能未开启，请配置服务后台gameconfigure: 当前界面{id}");
            return false;
        }
        // The lookups stop at the first hit. Preloading skips them, because it must not call Open.
        if (!preload && (GetActiveWindow(id) ?? GetInstantiateWindow(id) ?? TakeOverShared(id)) is { } window)
        {
            window.Open(args);
            return true;
        }
        if (UITemplateData.Find(id) is not { } row)
        {
            Log.Warning($"无法查询到UI信息，请检查配置表:{id}");
            return false;
        }
        if (switches.HideSensitiveUI && row.sensitiveUI)
        {
            UINormalTips.ShowNormalTip(SensitiveWindowText);
            return false;
        }
        // While the template is loading, a further request starts nothing and still answers true;
        // the window is then created with the first request's arguments and preload flag.
        if (LoadingUIs.Add(id))
            LoadWindow(row, args, preload);
        return true;
    }

    /// <summary>
    /// Exceptions from creating or opening the window end here, so they do not reach the caller of
    /// OpenWindow.
    /// </summary>
    public void OnLoadUI(UITemplate row, SceneObject? template, object?[] args, bool preload)
    {
        try
        {
            if (template.Exists())
                CreateWindow(row.ID, template, args, preload);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            // Runs for a missing template and after an exception too, so that the id can be
            // requested again.
            LoadingUIs.Remove(row.ID);
        }
    }

    private static void CreateWindow(UI_ID_ENUM id, SceneObject template, object?[] args, bool preload)
    {
        var copy = template.Instantiate();
        if (copy.GetComponent<Window>() is not { } window)
        {
            Log.Warning($"当前界面：{id} 找不到脚本UIWindow");
            return;
        }

        // The window releases its bundle by this name.
        copy.Name = template.Name;
        // Filled in before the window is initialised or opened; an id set on the template is kept.
        if (copy.GetComponent<UIData>() is { uiID: UI_ID_ENUM.None } shared)
            shared.uiID = id;

        if (preload)
        {
            // A preloaded window is initialised by hand and left inactive; its arguments are not
            // used.
            copy.SetActive(false);
            window.TryInit();
        }
        else
        {
            window.Open(args);
        }
    }

    private void LoadWindow(UITemplate row, object?[] args, bool preload)
    {
        if (row.ID == UI_ID_ENUM.UIMain)
            Log.Warning($"加载主界面了:{row.ID}");
        // Both callbacks take the id out of LoadingUIs. An id left there would make later requests
        // answer true without loading anything.
        AssetLoader.LoadAsset<SceneObject>(
            row.Name, template => OnLoadUI(row, template, args, preload), null, true, () => LoadingUIs.Remove(row.ID));
    }
}
