/*
 * Starts the first quest when a countdown ends or BtnGameStart is clicked; both ways lead to
 * StartGame, which broadcasts the event and closes the window.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>Counts down to the start of the first quest.</summary>
public class UIFirstGame : WindowSingleton<UIFirstGame>
{
    private const int CountdownText = 600049;
    private const int LaterCountdown = 8;

    public int TotalTime = 5;

    private Label? label;

    public override void OnFirstFrame()
    {
        label = Transform.Require<Label>("BtnGameStart/Label_time");
        base.OnFirstFrame();
    }

    public override void OnShow()
    {
        base.OnShow();
        // A routine left from an earlier showing would lower TotalTime too.
        StopAllRoutines();
        RunRoutine(CountDown());
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        if (name == "BtnGameStart")
            StartGame();
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        TotalTime = LaterCountdown;
        base.Close(showLastWindow, hideBySelf);
    }

    private IEnumerator CountDown()
    {
        // Waits before it counts and ends at 1: from 5 the label reads 4, 3, 2, 1, and the quest
        // starts after four seconds.
        do
        {
            yield return Wait.Seconds(1);
            label?.Text = string.Format(LanguageTemplateData.GetString(CountdownText), --TotalTime);
        }
        while (TotalTime > 1);
        StartGame();
    }

    private void StartGame()
    {
        UIManager.BroadcastMsgSentry("OnClickFirstQuest");
        Close();
    }
}
