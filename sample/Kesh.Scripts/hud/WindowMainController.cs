using com.proto;

namespace HotFix_Project;

/// <summary>
/// The HUD as a whole. It hands taps on the world to the client, and tells what a craft made; its parts look after
/// themselves.
/// </summary>
public sealed class WindowMainController : SessionWindowController
{
    protected override void Bind()
    {
        WidgetListener.Of(Part<Widget>("touchEvent").SceneObject).Clicked =
            _ => UIManager.Instance.OnPressUIOther(pressed: false, Input.MousePosition);
        Listen(nameof(SetparentMain));
        NetManager.On<ResHechengMessage>(Crafted);
    }

    [InvokeMeth]
    protected override void OnDestroy()
    {
        NetManager.RemoveOn<ResHechengMessage>(Crafted);
        base.OnDestroy();
    }

    [InvokeMeth]
    private void SetparentMain(Transform guest, MainSubPanel region) =>
        guest.SetParentWithLayer(View.Transform.Require($"{region}"), reset: true);

    // The crafting panel empties once its material is used up, so the product is named above every window.
    private static void Crafted(ResHechengMessage result)
    {
        if (result.success && GoodsTemplateData.GetTemplate(UICompound.InstanceOrNull?.selectID ?? 0) is { } product)
            UINormalTips.ShowNormalTip(string.Format(LanguageTemplateData.GetString("craft_done"), product.DisplayName));
    }
}
