using com.proto;

/// <summary>The page that ends a marriage, once the player has confirmed it.</summary>
public sealed class UIDivorce : MarriagePage
{
    private const int NotMarriedText = 700335;
    private const int ConfirmText = 700334;

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == "Btn_DivorceConfirm")
            ConfirmDivorce();
        base._OnClick(name, sender);
    }

    private void ConfirmDivorce()
    {
        var spouse = Player.MainPlayer.Attribute.marryPerson;
        if (spouse == 0)
        {
            UINormalTips.ShowNormalTip(NotMarriedText);
            return;
        }
        WindowMessageTips.InstanceOrNull?.ShowMessageTip(
            LanguageTemplateData.Format(ConfirmText, SpouseName(spouse)),
            EMessageBtnType.BTN_OK_CANEL,
            answer =>
            {
                if (answer != EMessageBtnClickType.Click_OK)
                    return;
                ProtobufExtension.Send(new ReqLiHunMessage());
                TuiMarriageMain?.Close(true, true);
            });
    }

    // A spouse missing from the friends is still named, by the record's own copy of the name.
    private static string SpouseName(long spouse) =>
        GameObjectManager.Instance.FriendCache.GetValueOrDefault(spouse)?.name
        ?? Player.MainPlayer.Attribute.marryPersonName;
}
