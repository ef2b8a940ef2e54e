/*
 * Holds two independent countdowns, each driven by a method that is called by name once a second.
 * EffectCountTime shows falling numbers, then a start picture, and one step later stops and
 * deactivates its parent. UICountTime writes the seconds left to a label, and at zero refills
 * itself and sends the automatic action, so it repeats until it is disabled.
 */
using Kesh.Widgets;

/// <summary>Counts down in big numbers to a start picture, and then deactivates its parent.</summary>
public class EffectCountTime : Component
{
    public Label? numberText;
    public Widget? bgText;
    public Widget? startText;
    public AlphaTween? numberTAl;
    public AlphaTween? bgTAl;
    public AlphaTween? startTAl;
    public ScaleTween? numberTSc;
    public ScaleTween? startTSc;
    public int maxNum;

    public void SetStartNum(int number)
    {
        maxNum = number;
        bgText?.Alpha = 1;
        startText?.SceneObject.SetActive(false);
        // A countdown that is already running keeps its timer and goes on from the new number. A
        // second timer would lower maxNum twice a second.
        if (!IsCallPending(nameof(ShowNext)))
            CallRepeating(nameof(ShowNext), 0, 1);
    }

    private void ShowNext()
    {
        if (maxNum > 0)
        {
            numberText?.Text = $"{maxNum}";
            numberText?.MakePixelPerfect();
            numberTAl?.Restart();
            numberTSc?.Restart();
        }
        else if (maxNum == 0)
        {
            startText?.SceneObject.SetActive(true);
            bgTAl?.Restart();
            startTAl?.Restart();
            startTSc?.Restart();
        }
        else
        {
            CancelCalls();
            Transform.Parent?.SceneObject.SetActive(false);
        }
        // Lowered after use: a start at 3 shows 3, 2 and 1, the picture at 0, and closes at -1, a
        // second after the picture appeared.
        maxNum--;
    }
}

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
        // The action goes to the assigned object, if it still exists, and is also broadcast
        // through UIManager.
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
        countTime--;
        timeLabel?.Text = LanguageTemplateData.Format(languageID, (int)countTime);
        if (countTime > 0)
            return;
        countTime = TotalTime;
        _OnClick();
    }
}
