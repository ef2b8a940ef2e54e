/*
 * Adds two icons, a timed speech text and a health bar to the name plate. UpdateHeadUI handles the
 * icon and dialog types here and hands the others to the base class. The function icon and the
 * quest icon share one place: SetHeadIcon switches the function icon off while a quest icon shows,
 * and ShowNpcIcon respects that. Speech runs from ShowDialogTalk through a routine on MsgManager
 * to EndDialog, with dialogTimer holding the routine so that a newer text or Clear can stop it.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>A monster's or an NPC's plate, which adds quest and function icons, speech and a health bar.</summary>
public class MonsterHUDHead : AnimalHUDHead
{
    private const float BobSeconds = 0.5f;

    private static readonly Vector3 IconLow = new(0, 85, 0);
    private static readonly Vector3 IconHigh = new(0, 95, 0);
    private static readonly Vector3 BarScale = new(1.5f, 1.5f, 1);
    private static readonly Vector3 EliteBarScale = new(4, 2, 1);

    /// <summary>The quest icon's tints: the first for the states 0, 1 and 3, the second for 2 and 4.</summary>
    public List<Color> stateColorList = [];

    private Label? dialogContent;
    private Sprite? dialogBg;
    private Sprite uiNpcIcon = null!;
    private Sprite uiIcon = null!;
    private PositionTween? NpcIconTP;
    private Routine? dialogTimer;

    public override void Init()
    {
        // These parts are found before base.Init, because setting up ends in Clear, whose override
        // below already uses the icons. The dialog may be absent from a plate, so its label and
        // background stay nullable.
        dialogContent = Head.FindComponent<Label>("Grid/ContentDialog");
        dialogBg = dialogContent?.Transform.FindComponent<Sprite>("Bg");
        uiNpcIcon = Head.Require<Sprite>("IconNpc");
        uiIcon = Line<Sprite>("Icon");
        base.Init();
    }

    public override void Clear()
    {
        // Must come first: on a fresh plate it runs Init through TryInit, which fills the icon
        // fields used below.
        base.Clear();
        // The function icon has two switches. This one undoes SetHeadIcon's switching off, while
        // SetShown keeps the icon hidden until ShowNpcIcon is given a name.
        uiNpcIcon.SceneObject.SetActive(true);
        SetShown(uiNpcIcon, false);
        SetShown(uiIcon, false);
        // Stopped so that the last owner's timer cannot cut short the next owner's speech.
        StopRoutine(dialogTimer);
        EndDialog();
    }

    public override void UpdateHeadUI(
        MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
        com.proto.MapObject? serMapObj, MonsterTemplate? mobj)
    {
        // Recorded before the switch, since SetHeadIcon looks up its tint by the owner's ID. The
        // icon types carry a sprite name in disName, and the dialog type a text id in value.
        Serve(mapObject);
        switch (type)
        {
            case Hud_Type.HEAD_NPC_ICON:
                ShowNpcIcon(disName);
                break;
            case Hud_Type.HEAD_ICON:
                SetHeadIcon(disName);
                break;
            case Hud_Type.HEAD_DIALOG:
                ShowDialogTalk(value);
                break;
            default:
                base.UpdateHeadUI(mapObject, disName, type, value, value1, bshow, serMapObj, mobj);
                // The base method has already laid the plate out.
                return;
        }
        ResetPosition();
    }

    public override void SetBloodVaue(int value, float value1, bool bshow, string disName)
    {
        TryInit();
        uiBloodObj.SceneObject.SetActiveScale(bshow);
        SetShown(uiName, bshow);
        uiName.Text = disName.RemoveStrColor();
        // A hidden plate still takes the new text, and its name colour goes back to what pkName
        // calls for, so an earlier hostile red does not linger by itself.
        if (!bshow)
        {
            ColorNameByPk(ownerObject?.Attribute.pkName);
            return;
        }

        // A monster without a MonsterBase compares as not elite and gets BarScale. Other owners
        // leave the scale as it is.
        if (ownerObject is MonsterObject monster)
            uiBloodObj.LocalScale = monster.MonsterBase?.q_type == (int)MonsterType.ELITE ? EliteBarScale : BarScale;
        // Zero keeps the fill's present colour; other values give enemyColor, and Hostile also
        // turns the name red.
        if (value != 0)
            uiBloodFill.Color = enemyColor;
        if (value == Hostile)
            Write(uiName, uiName.Text, Color.Red);
        uiBloodFill.FillAmount = value1;
    }

    /// <summary>Shows what the NPC is for, unless a quest icon has its place.</summary>
    public virtual void ShowNpcIcon(string name)
    {
        TryInit();
        uiNpcIcon.Enabled = !string.IsNullOrEmpty(name);
        if (!uiNpcIcon.Enabled)
            return;
        SetShown(uiNpcIcon, true);
        uiNpcIcon.SpriteName = name;
        uiNpcIcon.MakePixelPerfect();
        uiNpcIcon.Transform.LocalPosition = IconLow;
        // Created once and kept for the life of the plate, since a second tween would move the
        // same icon.
        NpcIconTP ??= StartBobbing();
        // With a quest icon up, the function icon is prepared but stays off until SetHeadIcon gets
        // an empty name.
        uiNpcIcon.SceneObject.SetActive(!uiIcon.SceneObject.IsActiveSelf());
    }

    public virtual void NoneQuestIcon()
    {
        TryInit();
        uiNpcIcon.SpriteName = "";
    }

    /// <summary>Shows the quest icon in place of the function icon; an empty name brings that back.</summary>
    public virtual void SetHeadIcon(string name)
    {
        TryInit();
        var hasQuest = !string.IsNullOrEmpty(name);
        SetShown(uiIcon, hasQuest);
        uiNpcIcon.SceneObject.SetActive(!hasQuest);
        if (!hasQuest)
            return;
        uiIcon.SpriteName = name;
        // State 1 takes the first tint and state 4 the second, so the list needs both entries.
        // Another state, no record or no DataManager gives white.
        uiIcon.Color = DataManager.InstanceOrNull?.ObjectHeadIcon.GetValueOrDefault(ownerObject?.ID ?? 0)?.state switch
        {
            0 or 1 or 3 => stateColorList[0],
            2 or 4 => stateColorList[1],
            _ => Color.White,
        };
        uiIcon.MakePixelPerfect();
    }

    public virtual void SetHeadIconScaleandPos(Vector3 scale, Vector3 position)
    {
        // A position given here is replaced by IconLow when ShowNpcIcon next gets a name.
        TryInit();
        (uiNpcIcon.Transform.LocalScale, uiNpcIcon.Transform.LocalPosition) = (scale, position);
    }

    public virtual void ShowDialogTalk(int textId)
    {
        TryInit();
        if (!dialogContent.Exists())
            return;
        SetShown(dialogContent, true);
        dialogContent.Text = LanguageTemplateData.GetString(textId).RemoveStrColor();
        // Out of sight, the text is set but no new timer starts.
        if (!dialogContent.SceneObject.ActiveInHierarchy)
            return;

        // The hub runs the timer, so that it ends even if the plate is put away meanwhile.
        StopRoutine(dialogTimer);
        // Counted after RemoveStrColor: 20 characters stay 3 seconds, 21 to 99 stay 5, and 100 or
        // more stay 10.
        var seconds = dialogContent.Text.Length switch { <= 20 => 3, < 100 => 5, _ => 10 };
        dialogTimer = MsgManager.Instance.StartRoutine(HideDialogTalk(seconds));
        // Done after the text is set, as the size is read from the label: 200 by 40 gives a
        // background of 210 by 60.
        dialogBg?.Resize(dialogContent.Width + 10, dialogContent.Height + 20);
    }

    public virtual IEnumerator HideDialogTalk(float seconds)
    {
        yield return Yielders.WaitForSeconds(seconds);
        EndDialog();
    }

    private void EndDialog()
    {
        // The timer can outlive the plate, so the label may be gone by now.
        if (!dialogContent.Exists())
            return;
        SetShown(dialogContent, false);
        dialogContent.Text = "";
        ResetPosition();
    }

    private PositionTween StartBobbing()
    {
        var bob = uiNpcIcon.SceneObject.AddComponent<PositionTween>();
        (bob.From, bob.To, bob.Style, bob.Duration) = (IconLow, IconHigh, TweenStyle.PingPong, BobSeconds);
        bob.PlayForward();
        return bob;
    }
}
