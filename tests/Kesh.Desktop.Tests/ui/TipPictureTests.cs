/*
 * Checks by brightness and colour how message boxes, toasts, announcements and the reconnect
 * notice lie over the screen. Dialogues must darken the bare ground and print their labels
 * unshrunk, while passing tips must leave the ground as it is. LookAtDialogue holds the shared
 * check for dialogues.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class TipPictureTests : WindowPictureTest
{
    private const string Question = "The game is running slowly. Lower the quality of the picture?";

    /// <summary>
    /// A spot near the screen's corner, where bare ground shows unless something dims the whole
    /// screen.
    /// </summary>
    private static readonly Vector2 Corner = new(20, 20);

    [Fact]
    public void DialoguesDimTheScreenAndKeepTheirTextsAtFullSize()
    {
        // One at a time, since the title of the latest request is the title of every box still waiting.
        var box = WindowMessageTips.Instance;
        (string Name, Action Request)[] boxes =
        [
            ("plain", () => box.ShowMessageTip(Question, EMessageBtnType.BTN_OK_CANEL)),
            ("toggle", () => box.ShowMessageTip(Question, EMessageBtnType.BTN_Tog_OK_CLOSE, title: "Graphics")),
            ("icon", () => box.ShowMessageTip(
                "Buy these?", EMessageBtnType.BTN_OK_CLOSE, isshowicon: true, numstr: "12", title: "Shop")),
            ("long", () => box.ShowMessageTip(string.Join(' ', Enumerable.Repeat(Question, 6)), title: "A long story")),
        ];
        foreach (var (name, request) in boxes)
        {
            request();
            LookAtDialogue($"box-{name}");
            // Closes the box through its own click handler, so the next request finds none
            // waiting.
            box._OnClick("btn_close", box.SceneObject);
        }

        WindowInputTips.Instance.ShowInputTip("Rename", "What shall your companion be called?", null);
        LookAtDialogue("box-input");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TipsShowInFrontOfAWindowOpenedBeforeOrAfterThem(bool toastFirst)
    {
        // Four full blocks in bold white make a solid patch, so a single point tells whether the
        // toast or the window is in front.
        const string Block = "[ffffff][b]████[/b][-]";
        UINormalTips.ShowNormalTip(toastFirst ? Block : "Your bag is full.");
        Step(2);
        Open(UI_ID_ENUM.UI_Reward).Transform.LocalPosition = new Vector3(0, 140, 0);
        Step(2);
        if (!toastFirst)
            UINormalTips.ShowNormalTip(Block);
        Step(2);
        // Entry 0 is the place of the latest toast, which is the white one in both cases. Its Y is
        // added to the middle of the picture as it stands, which needs one interface unit to be
        // one pixel.
        var newest = UINormalTips.normaltipPointVector3Dic[0];
        Snap().Shows(Color.White, Middle + new Vector2(0, newest.Y), tolerance: 0.15f);
    }

    [Fact]
    public void AnnouncementsLeaveTheRestOfTheScreenClear()
    {
        UIManager.Instance.ShowBroadcastTip("Ada has defeated the Bandit Chief!", 0);
        Run(3.5);
        UIManager.Instance.ShowHoveringTip("The guild battle begins in five minutes", 0);
        UINormalTips.ShowNormalTip("Your bag is full.");
        UINormalTips.ShowNormalTip("You are too far away.");
        UINormalTips.ShowNormalTip("Quest accepted: [e8be6a]Wolves at the Gate[-]");
        Open(UI_ID_ENUM.UI_IconTip, "icon_sword", "button_round", null, 1, "400,-200,0");
        Snap("tips").Shows(Ground, Corner);

        // The tips get eight seconds to go before the reconnect notice, which does dim the screen,
        // is pictured.
        Run(8);
        WindowWaitServer.Instance.ShowReconnectUI(60);
        LookAtDialogue("reconnect");
        WindowWaitServer.HideWaitUI();
        Open(UI_ID_ENUM.UI_Reward);
        // An ordinary window is dark itself but is not checked as a dialogue: the point inside it
        // only has to be darker than the corner.
        Snap("plain-window").IsDarker(Middle + new Vector2(0, -80), than: Corner);
    }

    private void LookAtDialogue(string name)
    {
        Step(2);
        Assert.True(Snap(name).Around(Corner).Brightness < Ground.Brightness - 0.05f);
        // A label that had to shrink to fit its box would print smaller than the size it asks for.
        Assert.All(SceneObject.FindComponents<Label>(), label => Assert.Equal(label.FontSize, label.PrintedFontSize));
    }
}
