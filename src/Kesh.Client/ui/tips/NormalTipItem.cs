using Kesh.Widgets;

/// <summary>One line of <see cref="UINormalTips"/>: it stays for its life, then fades.</summary>
public sealed class NormalTipItem : UIController
{
    private const int StripMargins = 100;
    private const float AppearSeconds = 0.01f;
    private const float FadeSeconds = 1;
    private const float CloseSecondsAfterLife = 2;

    public float lifeTime = UINormalTips.DefaultLife;

    private Label label = null!;
    private Sprite sprite = null!;
    private AlphaTween? tAlpha;

    // A toast comes with each refused skill and each step over the edge of safe ground: the steps of a life that is
    // over serve the next.
    private LifeSteps? lifeSteps;
    private RoutineHandle life;

    public bool bShow { get; private set; }

    /// <summary>The slot that the line stands in.</summary>
    public int Index { get; set => field = value < UINormalTips.SlotCount ? value : 0; }

    public override bool Init()
    {
        label = Transform.Require<Label>("label");
        sprite = Transform.Require<Sprite>("sprite");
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
        life.Stop();
        UIManager.Instance.RunRoutine(Live(), out life);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        bShow = false;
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

    /// <summary>The life's routine, from its first step: the kept one, unless an opening from within it needs another.</summary>
    private LifeSteps Live()
    {
        var steps = lifeSteps is { IsStepping: false } kept ? kept : lifeSteps = new LifeSteps(this);
        steps.Rewind();
        return steps;
    }

    private void Fade(bool away, float seconds)
    {
        if (!tAlpha.Exists())
            return;
        tAlpha.Duration = seconds;
        tAlpha.Play(forward: away);
    }

    /// <summary>Waits out the life, fades, and closes the item once the fade is over.</summary>
    private sealed class LifeSteps(NormalTipItem item) : KeptSteps
    {
        private Stage stage;

        private enum Stage
        {
            Life,
            Fading,
            Over,
            Ended,
        }

        public override void Rewind() => (stage, Current) = (Stage.Life, null);

        protected override bool Step()
        {
            switch (stage)
            {
                case Stage.Life:
                    (stage, Current) = (Stage.Fading, Yielders.WaitForSeconds(item.lifeTime));
                    return true;
                case Stage.Fading:
                    item.Fade(away: true, FadeSeconds);
                    (stage, Current) = (Stage.Over, Yielders.WaitForSeconds(CloseSecondsAfterLife));
                    return true;
                case Stage.Over:
                    (stage, Current) = (Stage.Ended, null);
                    item.OrNull()?.Close();
                    return false;
                default:
                    return false;
            }
        }
    }
}
