/*
 * Repeats a countdown of TotalTime seconds on a label, sending the automatic action at the end of
 * each round. StartCountTime begins it and disabling the component stops it.
 */
using Kesh.Widgets;

/// <summary>Counts seconds down in a label, and acts for the player each time they run out.</summary>
public class UICountTime : Component
{
    private const string AutomaticAction = "AutoOperate";

    public Label? timeLabel;
    public int languageID = 600049;
    public float TotalTime = 5;
    public SceneObject? eventGameobject;

    private float countTime;

    public void StartCountTime()
    {
        countTime = TotalTime;
        if (!IsCallPending(nameof(Tick)))
            CallRepeating(nameof(Tick), 0, 1);
    }

    public void _OnClick()
    {
        eventGameobject.OrNull()?.SendMessage(AutomaticAction);
        UIManager.BroadcastMsgSentry(AutomaticAction);
    }

    public override void OnDisable()
    {
        CancelCalls();
        countTime = TotalTime;
    }

    private void Tick()
    {
        // Lowered before it is shown: with TotalTime at 5 the label reads 4 at once, and the
        // action follows four seconds later, when it reads 0.
        countTime--;
        timeLabel?.Text = LanguageTemplateData.Format(languageID, (int)countTime);
        if (countTime > 0)
            return;
        countTime = TotalTime;
        _OnClick();
    }
}
