using Kesh.Widgets;

/// <summary>Keeps an effect in a window just behind, or just in front of, one widget.</summary>
public class UISortParticle : Component
{
    // For a target that has not been drawn yet: a little way into its panel.
    private const int GuessedQueueOffset = 5;

    public Widget? widgetTarget;

    /// <summary>Whether each further material or widget is drawn one queue later.</summary>
    public bool accumDepth;

    /// <summary>The lowest queue it gives out.</summary>
    public int extraParam;

    /// <summary>Whether the widget is in front of the effect.</summary>
    public bool infrontOfMe = true;

    private bool useSortingOrder;
    private int sortingLayer;
    private int renderQueue;
    private int TargetRenderQueue;
    private Renderer[]? m_renderer;
    private Widget[] m_rendererW = [];
    private Widget? watched;

    public Widget? TargetWidget
    {
        get => widgetTarget;
        set
        {
            widgetTarget = value;
            if (!value.Exists())
                return;
            renderQueue = value.DrawCall?.RenderQueue ?? renderQueue;
            if (value.Panel is { } panel)
            {
                (useSortingOrder, sortingLayer) = (panel.UseSortingOrder, panel.SortingOrder);
                if (renderQueue == 0)
                    renderQueue = panel.StartingQueue + GuessedQueueOffset;
            }
            RegisterCallBack();
        }
    }

    public override void OnEnable() => TargetWidget = widgetTarget;

    public override void OnFirstFrame()
    {
        m_renderer = GetComponentsInChildren<Renderer>(includeInactive: true);
        m_rendererW = GetComponentsInChildren<Widget>(includeInactive: true);
        RegisterCallBack();
    }

    public override void OnDestroy() => Watch(null);

    /// <summary>
    /// Starts to follow the target's draw call or, if it does already, sorts by its last known queue.
    /// </summary>
    public void RegisterCallBack()
    {
        if (!widgetTarget.Exists())
            return;

        // The next time the target is drawn has the last word.
        TargetRenderQueue = 0;
        if (watched != widgetTarget)
        {
            Watch(widgetTarget);
            return;
        }
        SortRenderers(renderQueue);
        SortWidgets();
    }

    /// <summary>Runs whenever the target is drawn, with the material of its draw call.</summary>
    public void ResetMaterialRenderQueue(Material material)
    {
        if (m_renderer is not null && material.RenderQueue != TargetRenderQueue)
        {
            renderQueue = TargetRenderQueue = material.RenderQueue;
            SortRenderers(renderQueue);
        }
        if (widgetTarget.Exists())
            SortWidgets();
    }

    public void AccumDepth(ref int queue)
    {
        if (accumDepth)
            queue++;
    }

    private void Watch(Widget? widget)
    {
        watched.OrNull()?.Rendering -= ResetMaterialRenderQueue;
        watched = widget;
        watched?.Rendering += ResetMaterialRenderQueue;
    }

    private void SortRenderers(int targetQueue)
    {
        var queue = Math.Max(extraParam, infrontOfMe ? targetQueue - 1 : targetQueue + 2);
        foreach (var renderer in m_renderer ?? [])
        {
            if (renderer.IsDestroyed)
                continue;
            renderer.SortingOrder = useSortingOrder ? sortingLayer : 0;
            foreach (var material in renderer.Materials)
            {
                if (queue != 0)
                    material?.RenderQueue = queue;
                AccumDepth(ref queue);
            }
        }
    }

    // The effect's own widgets go just behind its particles.
    private void SortWidgets()
    {
        var queue = Math.Max(extraParam, infrontOfMe ? renderQueue - 2 : renderQueue + 1);
        foreach (var widget in m_rendererW)
        {
            if (widget.OrNull()?.DrawCall is not { } call)
                continue;
            call.RenderQueue = queue;
            AccumDepth(ref queue);
        }
    }
}
