using Kesh.Widgets;

/// <summary>One line of <see cref="UINormalTips"/>: it stays for its life, then fades.</summary>
public sealed class NormalTipItem : UIController
{
    private const int StripMargins = 100;
    private const float AppearSeconds = 0.01f;
    private const float FadeSeconds = 1;
    private const float CloseSecondsAfterLife = 2;

    // Characters: the longest toast of a fight, a refused skill's.
    private const int LongestToast = 48;

    // The strip is sliced in nine.
    private const int StripQuads = 9;

    public float lifeTime = UINormalTips.DefaultLife;

    // Sums of frame lengths fall a rounding error short of the moment they add up to.
    private const float Tolerance = 1e-4f;

    private Label label = null!;
    private Sprite sprite = null!;
    private AlphaTween? tAlpha;

    // A toast comes with each refused skill and each step over the edge of safe ground, so the line counts its life
    // down in its own frames: a routine would take room in the lists that all the game's routines share, and make
    // garbage on a toast that met them full because something else was running.
    private Stage stage = Stage.Over;
    private float stageEnds;

    private enum Stage
    {
        Life,
        Fading,
        Over,
    }

    public bool bShow { get; private set; }

    /// <summary>The slot that the line stands in.</summary>
    public int Index { get; set => field = value < UINormalTips.SlotCount ? value : 0; }

    public override bool Init()
    {
        label = Transform.Require<Label>("label");

        // The toasts of leaving and entering safe ground, and of a refused skill, take turns on each slot; each slot's
        // first long one, mid-fight, would make its room then.
        label.KeepRoomFor(LongestToast);
        sprite = Transform.Require<Sprite>("sprite");

        // So do the strip's nine quads and the line's own empty room, at the slot's first showing.
        sprite.KeepRoomForQuads(StripQuads);
        GetComponent<Widget>()?.KeepRoomForQuads(0);
        tAlpha = GetComponent<AlphaTween>();
        return base.Init();
    }

    public void SetData(string text, float seconds)
    {
        lifeTime = seconds;
        Open();
        label.Text = Helper.DealGoodsID(text).DealLanguage();
        sprite.Width = label.Width + StripMargins;
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        SceneObject.SetActiveScale(true);
        bShow = true;
        Fade(away: false, AppearSeconds);

        // The fade that was due for the last text must not take this one with it.
        (stage, stageEnds) = (Stage.Life, Clock.Time + lifeTime);
    }

    /// <summary>Waits out the life, fades, and closes the item once the fade is over.</summary>
    public override void OnFrame()
    {
        if (stage == Stage.Over || Clock.Time + Tolerance < stageEnds)
            return;
        if (stage == Stage.Life)
        {
            Fade(away: true, FadeSeconds);
            (stage, stageEnds) = (Stage.Fading, Clock.Time + CloseSecondsAfterLife);
            return;
        }
        stage = Stage.Over;
        Close();
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        bShow = false;
    }

    // A toast tells of its moment: one of the world, left to its life, would be read on the log-in form after a return.
    public override void Clear()
    {
        base.Clear();
        if (!bShow)
            return;
        stage = Stage.Over;
        Close();
    }

    internal void MoveToNextSlot()
    {
        Index++;
        if (UINormalTips.normaltipPointVector3Dic.TryGetValue(Index, out var place))
            Transform.LocalPosition = place;
        else
            Log.Info("normaltipPointVector3Dic可能没有初始化");
        UINormalTips.normaltipPointDic[Index] = this;
    }

    private void Fade(bool away, float seconds)
    {
        if (!tAlpha.Exists())
            return;
        tAlpha.Duration = seconds;
        tAlpha.Play(forward: away);
    }
}
