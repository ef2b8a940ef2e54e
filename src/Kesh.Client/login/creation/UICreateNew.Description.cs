/*
 * Fills and moves the card at the right that describes an occupation. InitDescription must run
 * first, as it finds the widgets and records the resting position. MoveRightUI then handles a
 * change of occupation: it swings the card and calls ShowCreatePersion, which sets the model and
 * comes back to ShowOccDesc for the texts, stars and duty icons. FirstMoveRightUI only slides the
 * card in and leaves its content alone.
 */
using Kesh.Widgets;

// The card that describes the chosen occupation.
public sealed partial class UICreateNew
{
    private const float SlideSeconds = 1;
    private const float RestingX = 600;

    private static readonly Vector3 Swing = new(400, 0, 0);
    private static readonly Vector3 OffScreen = new(1000, 0, 0);
    private static readonly Color StrengthColor = new(21 / 255f, 226 / 255f, 142 / 255f);

    private Transform right = null!;
    private Vector3 rightLocalInitPos;
    private Label LbAttType = null!;
    private Grid DifficultyStarGrid = null!;
    private TextureWidget TexCapacity = null!;
    private Label[] CapacityTypeList = [];
    private Grid DutyIconGrid = null!;
    private UICommonItem[] DutyItemList = [];
    private TextureWidget TexDescribeImg = null!;

    public void MoveRightUI(EOCCUPATION occ)
    {
        curOcc = occ;
        // Ends a swing still in progress and puts the card back at its start, so that quick
        // changes of occupation don't add up to a drift.
        right.KillTweens(complete: true);
        right.LocalPosition = rightLocalInitPos;
        right.PunchPosition(Swing, SlideSeconds, vibrato: 1, elasticity: 1).Eased(Ease.OutCubic);
        ShowCreatePersion(occ);
    }

    public void FirstMoveRightUI()
    {
        right.KillTweens(complete: true);
        right.LocalPosition = OffScreen;
        // Slides from x = 1000 to x = 600 in one second, with y and z at 0.
        right.MoveLocalTo(OffScreen with { X = RestingX }, SlideSeconds).Eased(Ease.OutCubic);
    }

    public void ShowOccDesc(EOCCUPATION occ)
    {
        if (CreateTemplateData.GetTemplate(occ) is not { } row)
            return;
        // Replaces the name in the input each time a card is shown. The draw uses pd.sex, so that
        // must be set before the card is.
        GetRandomName();
        ShowStrengths(row);
        ShowDifficulty(row.q_operation);
        ShowDuties(row.TransferInfoDic);
        Helper.SetTexture(TexDescribeImg, row.q_icon_describe, pixelPerfect: true);
    }

    private void InitDescription()
    {
        right = Transform.Require("rightAnchor/right");
        rightLocalInitPos = right.LocalPosition;

        var info = right.Require("occinfo");
        LbAttType = info.Require<Label>("AttType/Lb_AttType");
        DifficultyStarGrid = info.Require<Grid>("Difficulty/StarGrid");
        TexCapacity = info.Require<TextureWidget>("Capacity");
        CapacityTypeList = TexCapacity.GetComponentsInChildren<Label>(includeInactive: true);
        DutyIconGrid = info.Require<Grid>("SoloDutyTitle/DutyIconGrid");
        DutyItemList = DutyIconGrid.GetComponentsInChildren<UICommonItem>(includeInactive: true);
        TexDescribeImg = info.Require<TextureWidget>("DescribeImg");
        // An empty list hides all the duty icons until an occupation is chosen.
        ShowDuties([]);
    }

    private void ShowStrengths(CreateTemplate row)
    {
        var strengths = row.IntroduceTitleList;
        LbAttType.Text = string.Join(' ', strengths.Select(id => LanguageTemplateData.GetString(id)));
        Helper.SetTexture(TexCapacity, row.q_profession_point, pixelPerfect: true);
        // Each label's language key is read as a number and compared with the ids of the
        // occupation's strengths; a match turns it green.
        foreach (var label in CapacityTypeList)
            label.Color = strengths.Contains(label.languageKey.ToIntOrZero()) ? StrengthColor : Color.White;
    }

    private void ShowDifficulty(int stars)
    {
        // With 3 stars, the children at 0, 1 and 2 are shown and the rest hidden.
        foreach (var (index, star) in DifficultyStarGrid.Transform.Index())
            star.SceneObject.SetActive(index < stars);
        DifficultyStarGrid.RepositionLater();
    }

    private void ShowDuties(OrderedDictionary<string, int> duties)
    {
        // Zip stops at the shorter of the two lists, so icons left over from a longer list must be
        // hidden first. With two duties and three icons the third stays hidden; duties beyond the
        // last icon are not shown.
        foreach (var item in DutyItemList)
            item.SceneObject.SetActive(false);
        foreach (var (item, (spriteName, textId)) in DutyItemList.Zip(duties))
        {
            item.spriteList[0].SpriteName = spriteName;
            item.spriteList[0].MakePixelPerfect();
            item.labelList[0].Text = LanguageTemplateData.GetString(textId);
            item.SceneObject.SetActive(true);
        }
        DutyIconGrid.RepositionLater();
    }
}
