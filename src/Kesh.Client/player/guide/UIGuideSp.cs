/*
 * Shows a line of the guide's speech beside a figure in the lower left or right corner;
 * ShowGuideSp places both from the GuideData, sets the text and opens the window.
 */
using Kesh.Widgets;

/// <summary>The guide's figure with a speech bubble, in a lower corner of the screen.</summary>
public class UIGuideSp : Window
{
    private const int OnTheLeft = 1;
    private const int OnTheRight = 2;

    public Vector3 leftV3 = new(106, 216, 0);
    public Vector3 leftTalkV3 = new(185, 210, 0);
    public Vector3 RightV3 = new(-130, 185, 0);
    public Vector3 RightTalkV3 = new(-227, 206, 0);

    private Transform tran = null!, TalkObj = null!, SpObj = null!, TalkBg = null!;
    private Label TalkLabel = null!;
    private ScreenAnchor Anchor = null!;

    public override bool Init()
    {
        tran = Transform.Require("Tran");
        (TalkObj, SpObj) = (tran.Require("Talk"), tran.Require("bg"));
        (TalkBg, TalkLabel) = (TalkObj.Require("talkbg"), TalkObj.Require<Label>("TaklLabel"));
        Anchor = RequireComponent<ScreenAnchor>();
        return base.Init();
    }

    public void ShowGuideSp(GuideData data)
    {
        // Init finds the parts that are placed below.
        TryInit();
        // Another Fairy value keeps the placement of the last call.
        if (data.Fairy is OnTheLeft or OnTheRight)
            Place(data, isLeft: data.Fairy == OnTheLeft);
        TalkLabel.Text = LanguageTemplateData.GetString(data.FairyStrID);
        Open();
    }

    private void Place(GuideData data, bool isLeft)
    {
        Anchor.Side = isLeft ? Pivot.BottomLeft : Pivot.BottomRight;
        tran.LocalPosition = isLeft ? leftV3 : RightV3;
        // A FairyPosX of 0 stands for the side's default, and FairyPosY is then ignored.
        TalkObj.LocalPosition = data.FairyPosX != 0 ? new Vector3(data.FairyPosX, data.FairyPosY, 0)
            : isLeft ? leftTalkV3
            : RightTalkV3;
        // Half a turn about Y mirrors the figure and the bubble; the label, outside both, stays
        // readable.
        SpObj.LocalRotation = TalkBg.LocalRotation = Quaternion.Euler(0, isLeft ? 180 : 0, 0);
    }
}
