/*
 * Shows one clickable icon whose look, callback, type and place come from the arguments of Open.
 * Init puts it under UIManager's Other and then announces it by message, so that a main window can
 * take it in; OnDestroy withdraws that message. A click runs the stored callback, and
 * OnSceneLoaded closes an icon that is bound to a scene.
 */
using Kesh.Widgets;

public delegate void DalegateIconTip();

/// <summary>A single icon, pinned to the main window, that leads to whatever is going on.</summary>
public sealed class UIIconTip : WindowSingleton<UIIconTip>
{
    private const string AdoptionEvent = "SetparentMain";
    private const int GlowEffect = 5007;
    private const int TypeBoundToScene = 100;
    private const string GuildBattleIcon = "203";

    private static readonly long[] GuildBattleMaps = [601, 701];

    private Sprite iconBgSprite = null!;
    private Sprite iconSprite = null!;
    private string iconName = "";
    private string iconBgName = "";
    private DalegateIconTip? iconTipCallBack;
    private Vector3 localPos;

    public int iconTipType { get; private set; } = 1;

    public override bool Init()
    {
        iconBgSprite = Transform.Require<Sprite>("iconBtn/iconBG");
        iconSprite = Transform.Require<Sprite>("iconBtn/icon");

        // It needs a place in the interface even if no main window takes it in.
        Transform.SetParentWithLayer(UIManager.InstanceOrNull?.Other, reset: true);
        UIManager.BroadcastMsgSentry(AdoptionEvent, Transform, MainSubPanel.Bottom);
        return base.Init();
    }

    /// <param name="args">The icon, its background, the callback, the type, and the place as "x,y,z".</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Arguments that do not fit, such as a null icon name or fewer than five values, leave
        // those of the last opening in force. The callback may be anything, but one of another
        // delegate type becomes null, and a click then does nothing.
        if (args is [string icon, string background, var callback, int type, var place, ..])
        {
            (iconName, iconBgName, iconTipType) = (icon, background, type);
            iconTipCallBack = callback as DalegateIconTip;
            localPos = (place as string).ParseVector3();
        }
        iconBgSprite.SpriteName = iconBgName;
        iconSprite.SpriteName = iconName;
        Helper.Instance.SetItemEffect(iconSprite, GlowEffect);
        Transform.LocalPosition = localPos;
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == "iconBtn")
            iconTipCallBack?.Invoke();
    }

    public void OnSceneLoaded()
    {
        if (iconTipType != TypeBoundToScene)
            return;
        // Icon 203 stays open on maps 601 and 701 and closes on others; any other icon of this
        // type closes here on every map.
        if (iconName != GuildBattleIcon || !GuildBattleMaps.Contains(SceneManager.Instance.MapOnlyId))
            Close();
    }

    public override void OnDestroy()
    {
        UIManager.RemoveMsgSentry(AdoptionEvent, Transform);
        base.OnDestroy();
    }
}
