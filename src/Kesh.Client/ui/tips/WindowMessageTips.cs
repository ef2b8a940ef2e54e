public enum EMessageBtnType { BTN_UNKONW, BTN_OK, BTN_OK_CANEL, BTN_CLOSE, BTN_OK_CLOSE, BTN_Tog_OK_CLOSE, BTN_Tog_OK }

public enum EMessageBtnClickType { UnKonw, Click_OK, Click_Canel }

public delegate void Dalegate_MessageTip(EMessageBtnClickType answer);

/// <summary>The message box.</summary>
public class WindowMessageTips : WindowSingleton<WindowMessageTips>
{
    public void ShowMessageTip(string tipStr, EMessageBtnType megBtnType, Dalegate_MessageTip? megCallback)
    {
        // TODO: the remaining options; queue the box and show it.
    }
}
