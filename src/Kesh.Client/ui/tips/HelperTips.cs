/*
 * Adds zero to three dots to the text that SetTips last put on the object's own label; OnDisable
 * stops this and wipes the text, so SetTips must run again afterwards.
 */
using Kesh.Widgets;

/// <summary>Lets dots run on after a label's text, to show that something is under way.</summary>
public sealed class HelperTips : Component
{
    private const float SecondsPerDot = 0.3f;
    private const int MostDots = 3;

    private Label? lab;
    private string data = "";
    private bool bInit;
    private float temp;
    private int step;

    public void SetTips(string text)
    {
        lab = GetComponent<Label>();
        if (lab is not null)
            lab.Text = data = text;
        bInit = true;
    }

    public override void OnFrame()
    {
        if (!bInit || (temp += Clock.Delta) <= SecondsPerDot)
            return;
        temp = 0;
        // Step runs 1, 2, 3, 0: the fourth change shows the bare text again.
        step = (step + 1) % (MostDots + 1);
        lab.OrNull()?.Text = data + new string('.', step);
    }

    public override void OnDisable() => (bInit, step, temp, data) = (false, 0, 0, "");
}
