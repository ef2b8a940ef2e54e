/*
 * Finds the parts of the message box and lays them out for one request. Init must run before the
 * other methods, since it fills the fields they use. Present sets the text, buttons and icon, and
 * last has Grow stretch the box to the text. Message, captions and icon come from the request, but
 * title, alignment, fitting and toggle key from the window's own properties. Grow counts from the
 * fixed layout each time, so repeated calls do not add up, and Close calls it with 0 to undo the
 * stretch.
 */
using Kesh.Widgets;

public sealed partial class WindowMessageTips
{
    private const int bgHeight = 324;
    private const int RoomForText = 120;
    private const int GrownTitleDrop = 25;

    private static readonly Vector3 titleBtnVec = new(0, 180, 0);
    private static readonly Vector3 nomalBtnVec = new(0, -83, 0);
    private static readonly Vector3 cancleBtnVec = new(-123, -83, 0);
    private static readonly Vector3 okBtnVec = new(123, -83, 0);
    private static readonly Vector3 PlainMessagePlace = new(0, 60, 0);
    private static readonly Vector3 TitledMessagePlace = new(0, 30, 0);

    /// <summary>The colour of a message that has none of its own.</summary>
    public Color defaultColor = Color.White;

    private Panel messagePanel = null!;
    private float panelHeight;
    private Label messageTipLab = null!, titleLabel = null!, numstr = null!;
    private Label btnOkLabel = null!, btnCanelLabel = null!, btnNormalLabel = null!;
    private Sprite bgTexture = null!, icon = null!;
    private Transform titleLabelBG = null!;
    private SceneObject btnObj_Ok = null!, btnObj_Canel = null!, btnObj_Normal = null!, btnObj_Close = null!;
    private SceneObject uIToggle = null!, iconroot = null!;
    private Toggle uiToggle = null!;

    public override bool Init()
    {
        messagePanel = Transform.Require<Panel>("Panel");
        panelHeight = messagePanel.ClipSize.Y;
        messageTipLab = Transform.Require<Label>("Panel/label");
        bgTexture = Transform.Require<Sprite>("fream/bg");
        titleLabelBG = Transform.Require("fream/top");
        titleLabel = Transform.Require<Label>("fream/top/title");
        (btnObj_Ok, btnOkLabel) = FindButton("btn/btn_ok");
        (btnObj_Canel, btnCanelLabel) = FindButton("btn/btn_canel");
        (btnObj_Normal, btnNormalLabel) = FindButton("btn/btn_normal");
        btnObj_Close = Transform.Require("btn/btn_close").SceneObject;
        uIToggle = Transform.Require("tog").SceneObject;
        uiToggle = Transform.Require<Toggle>("tog/noShow");
        iconroot = Transform.Require("iconroot").SceneObject;
        icon = Transform.Require<Sprite>("iconroot/icon");
        numstr = Transform.Require<Label>("iconroot/numstr");
        return base.Init();
    }

    private (SceneObject Button, Label Caption) FindButton(string path) =>
        (Transform.Require(path).SceneObject, Transform.Require<Label>($"{path}/label"));

    private void Present(MyMessageTipInfo box)
    {
        messageTipLab.Alignment = alignment;
        // A text that contains "[-]" is drawn white instead of in defaultColor. It has to be set
        // before the call of Grow below, which is given a growth measured from its height.
        messageTipLab.SetTintedText(box.messageTipStr, defaultColor);

        var hasTitle = !string.IsNullOrEmpty(title);
        titleLabel.Text = title;
        titleLabel.SceneObject.SetActiveScale(hasTitle);

        PresentButtons(box);
        PresentIcon(box);

        // Only a box with a title, or one asked to fit its text, can grow: a text 200 high gives
        // 200 - 120 = 80, and one of 120 or less gives 0.
        var fitsText = hasTitle || isAutoHight;
        messagePanel.Transform.LocalPosition = fitsText ? TitledMessagePlace : PlainMessagePlace;
        Grow(fitsText ? Math.Max(0, messageTipLab.Height - RoomForText) : 0);
    }

    /// <summary>
    /// The layouts do not follow their names word for word: BTN_Tog_OK_CLOSE shows OK, cancel and
    /// the toggle but no close button, while BTN_OK_CLOSE shows the single button with the close
    /// button.
    /// </summary>
    private void PresentButtons(MyMessageTipInfo box)
    {
        btnOkLabel.Text = btnNormalLabel.Text = box.messageOkStr;
        btnCanelLabel.Text = box.messageCanelStr;
        btnObj_Ok.SetActiveScale(box.HasOkAndCancel);
        btnObj_Canel.SetActiveScale(box.HasOkAndCancel);
        btnObj_Normal.SetActiveScale(box.HasSingleButton);
        btnObj_Close.SetActiveScale(box.HasCloseButton);
        uIToggle.SetActiveScale(box.HasToggle);
        // A key that has no entry reads as false, so its toggle starts unticked.
        uiToggle.Value = ETogOpenUIDic.GetValueOrDefault(togType);
    }

    private void PresentIcon(MyMessageTipInfo box)
    {
        iconroot.SetActiveScale(box.isshowicon);
        // The last icon and number stay set, but iconroot hides them.
        if (!box.isshowicon)
            return;
        icon.SpriteName = GoodsTemplateData.GetTemplate(box.goodsid)?.c_icon;
        numstr.Text = box.numstr;
    }

    /// <summary>Makes the box higher than its fixed layout by so many units.</summary>
    private void Grow(int growth)
    {
        // A growth of 80 makes the background 404 high, lowers the buttons by 40 to -123 and
        // raises the title by 40 - 25 = 15 to 195. The halving here is in whole numbers, so an odd
        // growth of 81 also lowers the buttons by 40.
        var down = Vector3.UnitY * -(growth / 2);
        var up = Vector3.UnitY * (growth > 0 ? (growth * 0.5f) - GrownTitleDrop : 0);
        bgTexture.Height = bgHeight + growth;
        titleLabelBG.LocalPosition = titleBtnVec + up;
        btnObj_Normal.Transform.LocalPosition = nomalBtnVec + down;
        btnObj_Canel.Transform.LocalPosition = cancleBtnVec + down;
        btnObj_Ok.Transform.LocalPosition = okBtnVec + down;
        // The text returns to its parent's origin when the box has its fixed height or is higher
        // than the panel's clip area; otherwise it keeps the position it has.
        if (growth == 0 || panelHeight < bgTexture.Height)
            messageTipLab.Transform.LocalPosition = Vector3.Zero;
    }
}
