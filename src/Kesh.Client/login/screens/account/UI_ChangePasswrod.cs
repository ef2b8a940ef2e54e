/*
 * Checks the three fields on the client and hands the passwords to the channel through
 * AllSDKManager, closing without waiting for an answer.
 */
using Kesh.Widgets;

/// <summary>Changes the password of the channel's account.</summary>
public sealed class UI_ChangePasswrod : Window
{
    private TextField oldpw = null!;
    private TextField newpw = null!;
    private TextField secondpw = null!;

    /// <summary>
    /// The confirmation needs no check of its own, since it must equal a new password that has
    /// already passed. While this is false, btn_ok does nothing and the window stays open.
    /// </summary>
    private bool IsComplete => oldpw.Value is not "" && IsAcceptable(newpw.Value) && newpw.Value == secondpw.Value;

    /// <summary>The channel takes only ASCII letters and digits.</summary>
    public static bool IsAcceptable(string password) =>
        password is not "" && !Helper.Instance.CheckStrOnlyHaveNumAndEn(password);

    public override bool Init()
    {
        oldpw = Transform.Require<TextField>("InputOldPass");
        newpw = Transform.Require<TextField>("InputNewPass");
        secondpw = Transform.Require<TextField>("InputNewPassAgin");
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        oldpw.Value = newpw.Value = secondpw.Value = "";
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name is "btn_close")
        {
            Close();
        }
        else if (name is "btn_ok" && IsComplete)
        {
            // ChangePW takes the new password first and the old one second.
            AllSDKManager.Instance.ChangePW(newpw.Value, oldpw.Value);
            Close();
        }
    }
}
