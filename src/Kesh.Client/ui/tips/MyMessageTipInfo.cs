/// <summary>The buttons of a message box.</summary>
public enum EMessageBtnType
{
    BTN_UNKONW = 0,
    BTN_OK = 1,
    BTN_OK_CANEL = 2,
    BTN_CLOSE = 3,
    BTN_OK_CLOSE = 4,

    /// <summary>OK, cancel, and the offer not to ask again.</summary>
    BTN_Tog_OK_CLOSE = 5,

    /// <summary>OK, and the offer not to ask again.</summary>
    BTN_Tog_OK = 6,
}

/// <summary>The answer to a message box.</summary>
public enum EMessageBtnClickType
{
    UnKonw = 0,
    Click_OK = 1,
    Click_Canel = 2,
}

public delegate void Dalegate_MessageTip(EMessageBtnClickType answer);

/// <summary>A message box that is shown, or waits for its turn.</summary>
public sealed class MyMessageTipInfo
{
    public string messageTipStr = "";
    public string messageOkStr = "";
    public string messageCanelStr = "";
    public EMessageBtnType megBtnType;
    public Dalegate_MessageTip? megCallBack;
    public bool isshowicon;
    public int goodsid;
    public string numstr = "";

    internal bool HasToggle => megBtnType is EMessageBtnType.BTN_Tog_OK_CLOSE or EMessageBtnType.BTN_Tog_OK;

    internal bool HasOkAndCancel => megBtnType is EMessageBtnType.BTN_OK_CANEL or EMessageBtnType.BTN_Tog_OK_CLOSE;

    internal bool HasSingleButton =>
        megBtnType is EMessageBtnType.BTN_OK or EMessageBtnType.BTN_OK_CLOSE or EMessageBtnType.BTN_Tog_OK;

    internal bool HasCloseButton => megBtnType is EMessageBtnType.BTN_CLOSE or EMessageBtnType.BTN_OK_CLOSE;
}
