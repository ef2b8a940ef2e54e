using Kesh.Widgets;

/// <summary>Gathers the widgets of its object and below; the queue it names is not applied.</summary>
public class UIWidgetRenderQueue : Component
{
    public int renderQueue;

    private readonly List<Widget> widgets = [];

    public IReadOnlyList<Widget> Widgets => widgets;

    public override void OnCreate() => SceneObject.CollectComponentsInChildren(widgets);
}
