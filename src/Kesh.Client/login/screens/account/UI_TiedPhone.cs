/*
 * Serves two tasks with one form, chosen by the type given to Show, which opens the window and
 * resets it. RequestCode asks the channel for a code and starts a countdown that blocks further
 * requests; Confirm then sends the phone number and code, with a new password for a reset. bGet
 * and the UpdateTime routine belong together, and StopCountdown ends both.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>Binds a phone number to the channel's account, or resets its password, with a code sent by SMS.</summary>
public sealed class UI_TiedPhone : Window
{
    public const int BindPhone = 0;
    public const int ResetPassword = 1;

    private const int SecondsBetweenCodes = 60;

    private TextField PhoneInput = null!;
    private TextField CodeInput = null!;
    private TextField PassWordInput = null!;
    private Label TimeLabel = null!;
    private int lasttime = SecondsBetweenCodes;
    private int CurType;

    // Set while the countdown to the next code runs.
    private bool bGet;

    public override bool Init()
    {
        PhoneInput = Transform.Require<TextField>("InputPhone");
        CodeInput = Transform.Require<TextField>("InputPhoneKey");
        PassWordInput = Transform.Require<TextField>("InputPassword");
        TimeLabel = Transform.Require<Label>("btn/btn_Getkey/labeltime");
        return base.Init();
    }

    public void Show(int type)
    {
        Open();
        CurType = type;
        // The password field is shown for a reset and hidden for a binding, which sends no
        // password.
        PassWordInput.SceneObject.SetActiveScale(type != BindPhone);
        PhoneInput.Value = CodeInput.Value = PassWordInput.Value = "";
        StopCountdown();
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        StopCountdown();
        base.Close(showLastWindow, hideBySelf);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name is "btn_Getkey")
            RequestCode();
        else if (name is "btn_ok")
            Confirm();
    }

    /// <summary>The template binds its close button to this.</summary>
    public void Dismiss() => Close();

    private void RequestCode()
    {
        if (bGet || PhoneInput.Value is "")
            return;
        AllSDKManager.Instance.GetCode(PhoneInput.Value, CurType == ResetPassword ? "resetpasswd" : "bindmobile");
        bGet = true;
        // Started by name, so that StopCountdown can stop it by the same name.
        StartRoutine(nameof(UpdateTime));
    }

    private void Confirm()
    {
        var (phone, code, password) = (PhoneInput.Value, CodeInput.Value, PassWordInput.Value);
        // Incomplete input is dropped without a message, and so is an unacceptable password in a
        // reset; the form stays open.
        if (phone is "" || code is "" || !Helper.Instance.IsNummber(phone))
            return;
        if (CurType == BindPhone)
            AllSDKManager.Instance.BindMobile(phone, code);
        else if (CurType == ResetPassword && UI_ChangePasswrod.IsAcceptable(password))
            AllSDKManager.Instance.FindPassword(phone, code, password);
    }

    private IEnumerator UpdateTime()
    {
        lasttime = SecondsBetweenCodes;
        while (true)
        {
            yield return Wait.Seconds(1);
            // The label is blank for the first second, then runs from (59) down to (1); the
            // sixtieth second ends the loop before "(0)" could be shown.
            if (--lasttime <= 0)
                break;
            TimeLabel.Text = $"({lasttime})";
        }
        StopCountdown();
    }

    private void StopCountdown()
    {
        StopRoutine(nameof(UpdateTime));
        bGet = false;
        TimeLabel.Text = "";
    }
}
