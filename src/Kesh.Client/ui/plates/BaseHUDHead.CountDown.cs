/*
 * Adds an extra line and a count-down to a plate, both made as copies of the name label. SetInfo
 * writes the name, replaces the extra line and starts or stops the count-down; SetTimeShow then
 * rewrites the time each second from timeStamp and timeDesc. ShowLifeSpan chooses name, end and
 * wording for graves and doors, and passes them to SetInfo.
 */
using Kesh.Widgets;

public partial class BaseHUDHead
{
    private const int DoorClosesText = 700676;
    private const int GraveFadesText = 700677;
    private const int MillisecondsPerSecond = 1000;

    private Label? timeLabel;
    private Label? extraLabel;
    private long timeStamp;
    private int timeDesc;

    /// <summary>Sets the name, with an optional line above it and a count-down below.</summary>
    /// <param name="lTime">The end on the server's clock, or 0 for no count-down.</param>
    public void SetInfo(string name, long lTime, int timeDescId, string otherStr, int otherStrDescId)
    {
        TryInit();
        uiName.Text = name;
        // Comes before the early return below, so that an old line goes even when no new one
        // follows.
        RemoveExtraLine();
        if (lTime == 0)
            StopCountDown();
        else
            StartCountDown(lTime, timeDescId);

        if (string.IsNullOrEmpty(otherStr))
            return;
        extraLabel = CopyNameLabel("bLabel");
        extraLabel.Transform.SiblingIndex = 0;
        extraLabel.Text = LanguageTemplateData.Format(otherStrDescId, otherStr);
    }

    [InvokeMeth]
    public void SetTimeShow()
    {
        if (!timeLabel.Exists())
            return;
        // Each side is cut to whole seconds before subtracting: an end of 10900 and a time of 5950
        // give 10 - 5 = 5, where subtracting first would give 4. Past the end the result is
        // negative.
        var seconds = timeStamp / MillisecondsPerSecond - GameApp.ServerTime / MillisecondsPerSecond;
        timeLabel.Text = LanguageTemplateData.Format(timeDesc, Helper.Instance.SetLastTimeShow(seconds));
        SetShown(timeLabel, timeStamp > 0);
        uiGrid.RepositionLater();
    }

    private void ShowLifeSpan(MapObject owner, com.proto.PlayerAttribute person, MonsterTemplate? row)
    {
        // Without a row the value is null and falls to the last arm, so the first may use row
        // freely. That arm's end of 0 makes SetInfo stop any count-down.
        var (name, end, format) = (MonsterType?)row?.q_type switch
        {
            MonsterType.GRAVESTONE => (
                LanguageTemplateData.Format(row!.q_showname, LanguageTemplateData.GetString(person.showName)),
                person.disappearTime, GraveFadesText),
            MonsterType.DOOR => (owner.DisName, person.disappearTime, DoorClosesText),
            _ => (owner.DisName, 0, 0),
        };
        SetInfo(name, end, format, "", 0);
    }

    private void StartCountDown(long end, int format)
    {
        // StopCountDown only hides the label, so a later start can use it again.
        timeLabel = timeLabel.OrNull() ?? CopyNameLabel("cLabel");
        (timeStamp, timeDesc) = (end, format);
        // A call that is already repeating picks up the new end and wording at its next turn; a
        // second one would do the work twice.
        if (!IsCallPending(nameof(SetTimeShow)))
            CallRepeating(nameof(SetTimeShow), firstAfter: 0, interval: 1);
    }

    private void StopCountDown()
    {
        CancelCalls(nameof(SetTimeShow));
        timeStamp = 0;
        SetShown(timeLabel, false);
    }

    private void RemoveExtraLine() => extraLabel.OrNull()?.SceneObject.DestroyNow();

    private Label CopyNameLabel(string name)
    {
        var copy = uiName.Instantiate();
        // The copy joins the grid that lays out the plate's lines, and its text is emptied because
        // it came with the name in it.
        copy.Transform.SetParentWithLayer(uiGrid.Transform, reset: true);
        (copy.SceneObject.Name, copy.Text) = (name, "");
        return copy;
    }
}
