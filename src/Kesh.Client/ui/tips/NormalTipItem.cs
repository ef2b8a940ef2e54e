using System.Collections;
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
    private Routine? life;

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
        life?.Stop();
        life = UIManager.Instance.StartRoutine(Live());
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

    private IEnumerator Live()
    {
        yield return Yielders.WaitForSeconds(lifeTime);
        Fade(away: true, FadeSeconds);
        yield return Yielders.WaitForSeconds(CloseSecondsAfterLife);
        this.OrNull()?.Close();
    }

    private void Fade(bool away, float seconds)
    {
        if (!tAlpha.Exists())
            return;
        tAlpha.Duration = seconds;
        tAlpha.Play(forward: away);
    }
}
