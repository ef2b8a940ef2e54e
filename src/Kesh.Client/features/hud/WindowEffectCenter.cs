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

    public void ShowEffectHint(BuffTemplate row)
    {
        // TODO: show the buff's hint.
    }

    public void HideEffectHint()
    {
        // TODO: hide the hint.
    }

    public void ShowTheEnemyInTips(long id, int modelID)
    {
        // TODO: announce a boss.
    }

    public void HideBattleReportInfo()
    {
        // TODO: hide the report.
    }

    public void ShowExitDungeonTime(long endTime)
    {
        // TODO: count down to the exit.
    }

    public void ShowFinishCountDown(long endTime)
    {
        // TODO: count down to the end.
    }

    public void ShowEnterSceneTips(string mapName)
    {
        // TODO: show the map's name.
    }
}
