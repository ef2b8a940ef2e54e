/*
 * Runs the concentration tab from opening to closing. Open registers the reply handler, puts up
 * the wait overlay and sends a refresh request; the window itself opens only in
 * OnResAttenInfoMessage, after the reply has filled it. From then on OnFrame repeats the request
 * at the period that the last reply named. Clicks send their own request types, and their results
 * show when a reply next arrives. Close removes the handler and zeroes the timing state, which
 * ends the polling.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>Concentration: the cultivation gathered over time, collected with a multiplier, and its grade.</summary>
public sealed partial class UIConcentration : UIController
{
    /// <summary>
    /// Request types sent to the server; Refresh is the one that restarts the polling clock.
    /// </summary>
    private const int Refresh = 1;
    private const int RaiseGrade = 2;
    private const int Collect = 3;
    private const int GradeText = 831320;
    private const int MultiplierText = 831321;
    private const int RateText = 831322;
    private const int VipRateText = 831323;
    private const int VipLevelText = 831324;
    private const int SecondsPerMinute = 60;

    private readonly CultivationWait wait = new();
    private Label lbCurGrade = null!;
    private Label lbCurRate = null!;
    private Slider slCurRate = null!;
    private Transform trsOneGetBtn = null!;
    private Label lbOneGetBtnText = null!;
    private Sprite spOneGetMoneyIcon = null!;
    private Label lbOneGetMoneyNum = null!;
    private Transform trsTwoGetBtn = null!;
    private Label lbTwoGetBtnText = null!;
    private Sprite spTwoGetMoneyIcon = null!;
    private Label lbTwoGetMoneyNum = null!;
    private Transform trsUpBtn = null!;
    private Transform trsCheckBtn = null!;
    private Label lbCurUprate = null!;
    private SceneObject NextGradeRoot = null!;
    private Label lbNextUprate = null!;
    private SceneObject UpGradeRoot = null!;
    private Sprite spUpMoneyIcon = null!;
    private Label lbUpMoneyNum = null!;
    private SceneObject objFullLevelTips = null!;
    private Label lbCurVipAddRate = null!;
    private SceneObject NextVipRoot = null!;
    private Label lbNextVipLevel = null!;
    private Label lbNextVipAddRate = null!;
    private SceneObject objFullVipLevelTips = null!;

    /// <summary>
    /// Clock.RealTime at the last refresh request; 0 means none since the tab was closed, and keeps
    /// OnFrame idle.
    /// </summary>
    public float lastSendMessageTime { get; private set; }

    /// <summary>
    /// Seconds between refresh requests, taken from the last reply; 0 until one has come, so
    /// OnFrame does not ask again before the first answer.
    /// </summary>
    public int sendMessageFrequency { get; private set; }

    /// <summary>
    /// Set by a collect click and used up by the next reply, so that the panel is told to update
    /// only after new figures are in.
    /// </summary>
    public bool bRefreshHolyUI { get; private set; }

    public override bool Init()
    {
        lbCurGrade = Transform.Require<Label>("Left/lb_Grade");
        lbCurRate = Transform.Require<Label>("Left/Slider/lb_rate");
        slCurRate = Transform.Require<Slider>("Left/Slider");
        trsOneGetBtn = Transform.Require("Left/GetBtns/OneGetBtn");
        lbOneGetBtnText = Transform.Require<Label>("Left/GetBtns/OneGetBtn/lb_text");
        spOneGetMoneyIcon = Transform.Require<Sprite>("Left/GetBtns/Oneitem/icon");
        lbOneGetMoneyNum = Transform.Require<Label>("Left/GetBtns/Oneitem/num");
        // "Tow" is how the scene objects are spelled, and _OnClick matches the same name; the
        // strings must change together with the scene.
        trsTwoGetBtn = Transform.Require("Left/GetBtns/TowGetBtn");
        lbTwoGetBtnText = Transform.Require<Label>("Left/GetBtns/TowGetBtn/lb_text");
        spTwoGetMoneyIcon = Transform.Require<Sprite>("Left/GetBtns/Towitem/icon");
        lbTwoGetMoneyNum = Transform.Require<Label>("Left/GetBtns/Towitem/num");
        trsUpBtn = Transform.Require("Right/UpGradeRoot/btn_Up");
        trsCheckBtn = Transform.Require("Right/btn_Check");
        lbCurUprate = Transform.Require<Label>("Right/CurGradeRoot/lb_CurGradeLabel/lb_NewGradeNum");
        NextGradeRoot = Transform.Require("Right/NextGradeRoot").SceneObject;
        lbNextUprate = Transform.Require<Label>("Right/NextGradeRoot/lb_NextGradeLabel/lb_NextGradeNum");
        UpGradeRoot = Transform.Require("Right/UpGradeRoot").SceneObject;
        spUpMoneyIcon = Transform.Require<Sprite>("Right/UpGradeRoot/item/icon");
        lbUpMoneyNum = Transform.Require<Label>("Right/UpGradeRoot/item/num");
        objFullLevelTips = Transform.Require("Right/lb_FullLevelTips").SceneObject;
        lbCurVipAddRate = Transform.Require<Label>("Right/CurVipRoot/lb_curVipUpInfo");
        NextVipRoot = Transform.Require("Right/NextVipRoot").SceneObject;
        lbNextVipLevel = Transform.Require<Label>("Right/NextVipRoot/lb_nextVipLevel");
        lbNextVipAddRate = Transform.Require<Label>("Right/NextVipRoot/lb_nextVipUpInfo");
        objFullVipLevelTips = Transform.Require("Right/lb_FullVipLevelTips").SceneObject;
        return base.Init();
    }

    /// <summary>Asks for the state first; the tab shows once it has come.</summary>
    public override void Open(params object?[] args)
    {
        TryInit();
        wait.Begin();
        // The handler is registered before the request goes out, so that the answer finds it in
        // place.
        NetManager.On<ResAttenInfoMessage>(OnResAttenInfoMessage);
        ReqAttenOperMessage(Refresh, 0);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        (bRefreshHolyUI, lastSendMessageTime, sendMessageFrequency) = (false, 0, 0);
        // Without this a late reply would reach the handler after closing, and its base.Open would
        // bring the tab back.
        NetManager.RemoveOn<ResAttenInfoMessage>(OnResAttenInfoMessage);
        wait.End();
        base.Close(showLastWindow, hideBySelf);
    }

    public void ReqAttenOperMessage(int type, int mul)
    {
        ProtobufExtension.Send(new ReqAttenOperMessage { type = type, mul = mul });
        // Raising the grade or collecting leaves the clock alone, so the periodic refresh keeps
        // its own rhythm.
        if (type == Refresh)
            lastSendMessageTime = Clock.RealTime;
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "btn_Up":
                ReqAttenOperMessage(RaiseGrade, 0);
                break;
            case "btn_Check":
                UIManager.OpenRechargeUI(0);
                break;
            case "OneGetBtn" or "TowGetBtn":
                // Index holds the multiplier that ShowCollect stored on this button from the
                // latest offer.
                ReqAttenOperMessage(Collect, sender.RequireComponent<UICommonItem>().Index);
                bRefreshHolyUI = true;
                break;
        }
        base._OnClick(name, sender);
    }

    // What has gathered grows on the server; the tab asks again once a period has passed.
    public override void OnFrame()
    {
        // With a request sent at 1000 and a period of 300, the first frame past 1300 asks again.
        // Sending resets the time, so the following frames do not repeat the request.
        if (lastSendMessageTime > 0 && sendMessageFrequency > 0
            && Clock.RealTime - lastSendMessageTime > sendMessageFrequency)
            ReqAttenOperMessage(Refresh, 0);
    }

    private void OnResAttenInfoMessage(ResAttenInfoMessage? message)
    {
        // An empty reply changes nothing, and the overlay stays until its time limit, a later
        // reply or Close.
        if (message is null)
            return;
        // The content is filled before base.Open, so the window does not appear with old values.
        // This runs on each reply, periodic ones included.
        RefreshInfo(message);
        sendMessageFrequency = message.frequency;
        base.Open();
        wait.End();
        if (!bRefreshHolyUI)
            return;
        bRefreshHolyUI = false;
        UIManager.BroadcastMsgSentry("UpdatePanel");
    }
}
