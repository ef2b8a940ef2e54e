using Kesh.Widgets;

public sealed partial class Helper
{
    private const int KeepOffset = int.MaxValue;
    private const float WidestOrdinaryScreen = 2;
    private const float IconGap = 10;

    /// <summary>On a very wide screen, gives a widget's anchors these offsets; the largest integer keeps one.</summary>
    public static bool FitBang(
        Widget widget, int left = KeepOffset, int bottom = KeepOffset, int right = KeepOffset, int top = KeepOffset)
    {
        if (GetHWRate() <= WidestOrdinaryScreen)
            return false;
        Move(widget.LeftAnchor, left);
        Move(widget.BottomAnchor, bottom);
        Move(widget.RightAnchor, right);
        Move(widget.TopAnchor, top);
        widget.UpdateAnchors();
        return true;

        static void Move(Anchor? anchor, int offset) => anchor?.Offset = offset == KeepOffset ? anchor.Offset : offset;
    }

    /// <summary>The screen's width by its height.</summary>
    public static float GetHWRate() => Screen.Aspect;

    public void SetBtnState(
        bool state, Label label, Sprite sprite, string labelName = "", string sprName = "", BoxCollider? box = null)
    {
        if (labelName != "")
            label.Text = labelName;
        sprite.SpriteName = sprName == "" ? "Botton_boundary" : sprName;
        label.Effect = LabelEffect.None;
        label.EffectColor = state
            ? ColorTemplateData.GetColorByRGBA(252, 242, 117, 255)
            : ColorTemplateData.GetColorByRGBA(255, 248, 225, 255);
    }

    /// <summary>Puts an icon just after a label's text.</summary>
    public void DicSetIconByUIlabel(Label label, Transform icon) =>
        icon.LocalPosition = label.Transform.LocalPosition + new Vector3(label.PrintedSize.X + IconGap, 0, 0);

    public Color GetTransitionColor(Color start, Color end, float t) => Color.Lerp(start, end, Maths.Clamp01(t));

    /// <summary>Whether the current map is one that shows the whole main interface.</summary>
    public bool GetMainUIShow() => SceneManager.Instance.CurMapType is not (
        MapType.INSTANCE or MapType.PARTY or MapType.ARENA or MapType.TOWER or MapType.BATTLE or MapType.MirrorInstance
        or MapType.Boss or MapType.PersonBoss or MapType.AngryBoss or MapType.BoosFamily or MapType.WorldBoss
        or MapType.ClansmanWar);
}
