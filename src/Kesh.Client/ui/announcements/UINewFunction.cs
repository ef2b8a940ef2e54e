/*
 * Plays the queued unlock announcements. Open calls ShowNext unless one is already on the stage;
 * ShowNext peeks at the head of the queue, dresses the icon and grows it from nothing. When that
 * tween completes, BeginWait accepts clicks, looks up the feature's button and starts a timed
 * wait, after which EndWait sends the icon to the button or ends the announcement. A click on the
 * background can cut the wait short. The steps share flt, btn and canClick, so they must run in
 * this order.
 */
using Kesh.Widgets;

/// <summary>Announces the features that have been unlocked, one by one, and flies each icon to its button.</summary>
public partial class UINewFunction : Window
{
    private const float AppearSeconds = 0.4f;
    private const float WaitSeconds = 3;

    public Atlas? commonUIAtlas;
    public Atlas? skillUIAtlas;
    public Atlas? iconUIAtlas;
    public SceneObject? flyTailEffect;

    private Transform containerTrans = null!;
    private TextureWidget myBgTex = null!;
    private WidgetTween tweenAlpha = null!;
    private Label descLabel = null!;
    private Transform IconTrans = null!;
    private Sprite FlyIcon = null!;
    private Label Label = null!;

    /// <summary>
    /// Null while nothing is being announced; isShow and Flies both rest on that.
    /// </summary>
    private FunctionLimitTemplate? flt;
    private FunctionLimit? btn;
    /// <summary>
    /// False from ShowNext until the icon has reached full size, so a click during the 0.4 seconds
    /// of growth is ignored.
    /// </summary>
    private bool canClick;
    private bool hasLeftQueue;
    private Routine? timedStep;
    private Tween? tweener;

    /// <summary>The features still to announce. The first is the one on the screen.</summary>
    public static Queue<FunctionLimitTemplate> newFunctionQueue { get; } = new();

    private bool isShow => flt is not null;

    /// <summary>Whether the icon has set off for its button.</summary>
    public bool isTweening { get; private set; }

    private bool Flies => flt?.ShowType is FunctionShowType.SHOW_FLY or FunctionShowType.SHOW_FLY_SKILL;

    public override bool Init()
    {
        (containerTrans, IconTrans) = (Transform.Require("ContainerObj"), Transform.Require("IconObj"));
        myBgTex = containerTrans.Require<TextureWidget>("Container/BG");
        tweenAlpha = containerTrans.Require<WidgetTween>("Container");
        descLabel = Transform.Require<Label>("ContainerObj/Desc");
        (FlyIcon, Label) = (IconTrans.Require<Sprite>("FlyIcon"), IconTrans.Require<Label>("Label"));
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Opening the window again during an announcement must not restart it.
        if (!isShow)
            ShowNext();
    }

    // An announcement that is cut short stays in the queue, and starts afresh at the next opening.
    public override void OnDisable()
    {
        ClearStage();
        base.OnDisable();
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        if (name != "Bg" || !canClick)
            return;
        // The first click on a feature that flies sends its icon off at once instead of waiting
        // out the 3 seconds. A click during the flight, or on a feature without a flight or a
        // button, falls through and ends the announcement.
        if (Flies && btn.Exists() && !isTweening)
        {
            Fly(isTimed: false);
            return;
        }
        PlayButtonEffect();
        End();
    }

    private static void PauseAutoPlay(bool pause) => Player.MainPlayerOrNull?.AiTaskContainer?.Pause = pause;

    private void ShowNext()
    {
        canClick = false;
        descLabel.SceneObject.SetActive(false);
        // Peeking leaves the entry at the head of the queue. On an empty queue flt becomes null,
        // which makes isShow false.
        if (!newFunctionQueue.TryPeek(out flt))
        {
            End();
            return;
        }
        containerTrans.SceneObject.SetActive(true);
        IconTrans.SceneObject.SetActive(true);
        Dress(flt);
        if (Flies)
            UIManager.BroadcastMsgSentry("OnFunctionShow", (int)flt.ShowType);
        (IconTrans.LocalPosition, IconTrans.LocalScale) = (Vector3.Zero, Vector3.Zero);
        // BeginWait hangs on the completion of this tween, so the button lookup and the timed wait
        // start only once the icon is fully visible.
        IconTrans.ScaleTo(Vector3.One, AppearSeconds).OnComplete(BeginWait);
    }

    private void Dress(FunctionLimitTemplate feature)
    {
        var isSkill = feature.ShowType == FunctionShowType.SHOW_FLY_SKILL;
        Helper.SetTexture(myBgTex, isSkill ? "xinjinengkaiqi_txt" : "xingongnengkaiqi_txt");
        // Atlas and sprite name must be chosen by the same show type, because the name is looked
        // up in that atlas. Skill icons also depend on the occupation.
        FlyIcon.Atlas = isSkill ? skillUIAtlas
            : feature.ShowType == FunctionShowType.SHOW_GOODS_ICON ? iconUIAtlas
            : commonUIAtlas;
        FlyIcon.SpriteName = isSkill ? Helper.Instance.GetSKillIconNameByOcc(feature.IconName) : feature.IconName;
        Label.Text = FunctionLimitTemplateData.GetFuncName(feature, Player.MainPlayerOrNull?.Job ?? 0) ?? "";
    }

    private void BeginWait()
    {
        canClick = true;
        descLabel.SceneObject.SetActive(true);
        // Auto play is held while the player is shown a feature, but not for skills or inside an
        // instance.
        if (flt!.ShowType != FunctionShowType.SHOW_FLY_SKILL && !SceneManager.Instance.IsInInstance)
            PauseAutoPlay(true);

        btn = FunctionLimit.GetFunctionLimit(flt.functionID);
        if (btn is null)
        {
            // A row without a button leaves the queue before its wait, and only then.
            LeaveQueue(flt);
            if (Flies)
                Log.Error($"-----功能开启配置ID{flt.functionID},不需要配置显示功能界面ShowType请配置为0不需要显示解锁界面，或者配3显示解锁界面不飞");
            // With no button to lead the player to, auto play is released at once; the
            // announcement itself still waits its 3 seconds.
            PauseAutoPlay(false);
        }
        else if (Flies)
        {
            tweenAlpha.Restart();
            flyTailEffect?.SetActive(true);
        }
        // Started with or without a button, so an announcement that nobody clicks still moves on.
        timedStep = StartRoutine(Helper.DelayToInvokeDo(EndWait, WaitSeconds));
    }

    private void EndWait()
    {
        timedStep = null;
        // The button is checked again because it may have gone during the wait.
        if (Flies && btn.Exists())
            Fly(isTimed: true);
        else
            End();
    }
}
