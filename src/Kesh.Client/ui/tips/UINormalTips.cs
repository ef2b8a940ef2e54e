/// <summary>Shows toasts.</summary>
public class UINormalTips : WindowSingleton<UINormalTips>
{
    public static void ShowNormalTip(string? str)
    {
        // TODO: show the toast.
    }
}
