/// <summary>The overlay that shows notices over the HUD.</summary>
public partial class WindowEffectCenter : WindowSingleton<WindowEffectCenter>
{
    public void SetServerMaintainNotice(string text, long time)
    {
        // TODO: show the marquee and count down.
    }

    public void ShowBossWarningTips(long time)
    {
        // TODO: show the banner for that many milliseconds.
    }

    public void SetBattleBeatHintEnabel(bool shown)
    {
        // TODO: show or hide the hint.
    }

    public void ShowOccupyInfoPanel(string guildName)
    {
        // TODO: say which guild holds the map.
    }
}
