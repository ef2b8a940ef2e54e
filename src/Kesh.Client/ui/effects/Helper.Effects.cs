using Kesh.Widgets;

public partial class Helper
{
    public static void SetItemEffect(Widget widget, int effectId, Action<SceneObject>? callback)
    {
        // TODO: play the effect on the widget.
    }
}
