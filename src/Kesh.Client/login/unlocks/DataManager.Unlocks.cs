/*
 * Decides which features a game event opens, records them in the selected role and reports them to
 * the server. TriggerFunction tests the features of one event kind and hands each match to
 * AddFunctionLimit, which queues an announcement, opens the feature with a visit to its screen, or
 * opens it silently. Open does the bookkeeping, and OnOpened runs the effects of a feature that is
 * new to the role. Silent openings gather in the shared attributeChanged, which TriggerFunction
 * sends and empties at the end, while SendFunctionValues sends a message of its own at once.
 */
using com.proto;

// Feature unlocking: the client decides when a feature opens, and reports the opened ones to the server.
public partial class DataManager
{
    private const int OpenedFeaturesAttribute = 3;
    private const int FeatureOpenedGuideTrigger = 9;
    private const int ActivateArtifact = 1;
    private const int AcceptQuestChoice = 1;
    private const int NoServer = -1;

    // Collects what one walk opens silently, so that the server hears of it once.
    private readonly AttributeChanged attributeChanged = new();

    private static AccountInfo Account => GameApp.Account;

    /// <summary>Opens the features that a game event unlocks.</summary>
    public void TriggerFunction(NewFunType type, int value)
    {
        if (FunctionLimitTemplateData.GetFunctionLimitTemplates(type) is not { } features)
            return;
        foreach (var feature in features)
        {
            // A feature already open is taken up again only if its order hasn't been reached yet,
            // whatever the event's value. With OrderID 10, an open feature of order 12 passes and
            // one of order 10 doesn't.
            if (Account.ContainFunctionID(feature.functionID) ? IsUnannounced(feature) : Unlocks(feature, value))
                AddFunctionLimit(feature);
        }
        // Stays empty when the walk only queued announcements or used SendFunctionValues, which
        // has already reported.
        if (attributeChanged.functionValue.Count == 0)
            return;
        MsgManager.Instance.SendPersonAttributeChangeMessage(attributeChanged);
        // The message object is reused, so it has to be emptied, or the next event would send a
        // report even if it opened nothing.
        attributeChanged.functionValue.Clear();
    }

    /// <summary>Opens a feature, or queues it for the announcement that will.</summary>
    public void AddFunctionLimit(FunctionLimitTemplate? feature)
    {
        if (feature is null)
            return;
        // In the log-in scene the feature is neither opened nor queued; only the announcement
        // window is closed.
        if (SceneManager.Instance.IsLoginScene)
            UIManager.CloseWindow(UI_ID_ENUM.UINewFunction, showLastWindow: false, hideBySelf: true);
        else if (feature.ShowType is >= FunctionShowType.SHOW_FLY and <= FunctionShowType.SHOW_GOODS_ICON)
            Announce(feature);
        else if (feature is { ShowType: FunctionShowType.SHOW_NONE, UIPath: not 0 })
            OpenAndVisit(feature);
        else
            AddFunctionValues(feature.functionID, feature.Order);
    }

    /// <summary>Opens a feature and reports it at once.</summary>
    public void SendFunctionValues(int functionId, int order)
    {
        if (Open(functionId, order))
            MsgManager.Instance.SendPersonAttributeChangeMessage(Describe(new AttributeChanged(), functionId));
    }

    /// <summary>Opens a feature and leaves the report to the end of <see cref="TriggerFunction"/>.</summary>
    public void AddFunctionValues(int functionId, int order)
    {
        // Each silent opening rewrites the pending message with the role's full list and the
        // current OrderID, so one message at the end covers them all.
        if (Open(functionId, order))
            Describe(attributeChanged, functionId);
    }

    /// <summary>The first artifact of a kind; 0 if there is none.</summary>
    public int GetArtifactID(int kind) => ArtifactTemplateData.artifactDic
        .GetValueOrDefault(EArtifactUIType.EAUT_Artifact)?.GetValueOrDefault(kind)?.Values.FirstOrDefault()?.q_id ?? 0;

    /// <summary>
    /// OrderID is the highest order reached so far. A feature with order 0 has no place in that
    /// sequence and isn't taken up again once open.
    /// </summary>
    private static bool IsUnannounced(FunctionLimitTemplate feature) =>
        feature.Order > 0 && Account.OrderID < feature.Order;

    /// <summary>
    /// A level is a threshold, while the other kinds need an exact match: with UseLevel 30, level
    /// 31 still unlocks. Quests, kills and goods also refuse 0, so a feature that names no quest or
    /// item isn't unlocked by an event with value 0.
    /// </summary>
    private static bool Unlocks(FunctionLimitTemplate feature, int value) => feature.Type switch
    {
        NewFunType.Level => value >= feature.UseLevel,
        NewFunType.AddQuest or NewFunType.FinishQuest or NewFunType.KillMonster =>
            value != 0 && value == feature.GetNeedQuestID(Player.MainPlayer.Job),
        NewFunType.UseGoods => value != 0 && value == feature.UseLevel,
        NewFunType.Realm => value == feature.RealmLv && TakeRealmLevelUp(),
        _ => false,
    };

    private static bool TakeRealmLevelUp()
    {
        // Reading the flag also clears it, so one rise in realm counts once. Unlocks asks only
        // after the realm has matched, so a feature for another realm doesn't use the flag up.
        var hasRisen = HolyManager.Instance.bRealmLevelUp;
        HolyManager.Instance.bRealmLevelUp = false;
        return hasRisen;
    }

    private static void Announce(FunctionLimitTemplate feature)
    {
        // A queued feature isn't open yet, so a later event can match it again; this check keeps
        // it from being queued twice.
        if (!UINewFunction.newFunctionQueue.Contains(feature))
            UINewFunction.newFunctionQueue.Enqueue(feature);
        if (!UIManager.IsActiveWindow(UI_ID_ENUM.UINewFunction))
            UIManager.OpenWindow(UI_ID_ENUM.UINewFunction);
    }

    private void OpenAndVisit(FunctionLimitTemplate feature)
    {
        Log.Info($"++++++++flt.functionID:{feature.functionID}");
        // Only a player exactly at the feature's level is taken to its screen. With UseLevel 30, a
        // player at level 31 gets the feature without the visit.
        if (feature.UseLevel == Player.MainPlayer.Level)
            UIManager.Instance.GeneralGotoConfig(feature.UIPath, 0);
        SendFunctionValues(feature.functionID, feature.Order);
    }

    /// <returns>Whether there is anything to report.</returns>
    private bool Open(int functionId, int order)
    {
        // Without a selected role there is nowhere to record the feature, so nothing is opened or
        // reported.
        if (Account.SelectPlayer is not { } role)
            return false;
        var isNew = !Account.ContainFunctionID(functionId);
        if (isNew)
        {
            // Added before OnOpened, so that its effects find the feature already in the role's
            // list.
            role.functionValue.Add(functionId);
            OnOpened(functionId);
        }
        // OrderID never goes down here. An equal order also counts as an advance, so with OrderID
        // 10 an already open feature is reported again for order 10, but not for order 9.
        var advances = order >= Account.OrderID;
        if (advances)
            Account.OrderID = order;
        UIManager.BroadcastMsgSentry("ShowNextFunctionNotice", [Account.OrderID]);
        return isNew || advances;
    }

    private static AttributeChanged Describe(AttributeChanged change, int functionId)
    {
        change.type = OpenedFeaturesAttribute;
        change.changevalue = Account.OrderID;
        // The report carries the whole list of opened features, not just the new one. Union drops
        // repeats: a role with 5, 7 and 9 that has just opened 9 sends 5, 7, 9.
        change.functionValue.Refill((Account.SelectPlayer?.functionValue ?? []).Union([functionId]));
        return change;
    }

    private void OnOpened(int functionId)
    {
        if (IsFirstGameFeature(functionId))
            UIManager.OpenWindow(UI_ID_ENUM.UI_FirstGame);
        if (WindowNoviceGuide.WhetherToTriggerNoviceGuide(FeatureOpenedGuideTrigger, functionId))
            UIManager.BroadcastMsgSentry("HideFountionUI", null);
        if (ArtifactKindOf(functionId) is { } kind)
            MsgManager.Instance.ReqArtifactOperMessage(ActivateArtifact, GetArtifactID(kind), 0, kind);

        // May be null for an id without a template; the quest, the skill notice and the gate are
        // then skipped.
        var feature = FunctionLimitTemplateData.Find(functionId);
        if (feature is { taskID: not 0 })
        {
            var choice = new MenuChoice { type = AcceptQuestChoice, modelID = feature.taskID };
            MsgManager.Instance.SendReqMenuChoice(choice, NoServer);
        }
        if (feature?.ShowType == FunctionShowType.SHOW_FLY_SKILL)
            UIManager.BroadcastMsgSentry("ResOnPlayerLevelUp", [true]);
        RefreshIntensifyButton();
        OpenGate(feature);
    }

    /// <summary>Shows the get-stronger button while any way to get stronger has its red point lit.</summary>
    public static void RefreshIntensifyButton()
    {
        var isAnyLit = IntensifyTemplateData.Records.Any(way => Account.IsShowReaPoint(way.q_functionID));
        // An open window is redrawn only while something is lit, but the broadcast below goes out
        // either way, so that the button can be hidden again.
        if (isAnyLit && UIIntensify.InstanceOrNull is { IsShown: true } window)
            window.UpdateUI();
        UIManager.BroadcastMsgSentry("ShowIntensifyBtn", [isAnyLit]);
    }

    private static void OpenGate(FunctionLimitTemplate? feature)
    {
        // Open still has to raise OrderID and have the feature reported after this, so a failure
        // here is logged and goes no further.
        try
        {
            feature?.OpenFuctionLimit();
        }
        catch (Exception exception)
        {
            Log.Error($"功能开启OpenFuctionLimit异常:{exception}");
        }
    }

    /// <summary>
    /// Both ends count, so these hundred ids share one window.
    /// </summary>
    private static bool IsFirstGameFeature(int functionId) => functionId is >= 90700 and <= 90799;

    /// <summary>The kind of artifact whose first one comes with a feature.</summary>
    private static int? ArtifactKindOf(int functionId) => functionId switch
    {
        627011 => 1,
        627012 => 2,
        627013 => 3,
        627016 or 4066 => 6,
        _ => null,
    };
}
