/// <summary>Holds shared materials at a render queue, and follows that setting when it changes.</summary>
public abstract class FixedRenderQueue : Component
{
    public int renderQueue = 3300;

    /// <summary>Asks for the queue to be applied again in the next frame.</summary>
    public bool isUpdateRenderQueue;

    /// <summary>Without this it changes nothing, not even its own object.</summary>
    public bool isInfluenceChildren = true;

    protected int lastRenderQueue;

    public override void OnFrame()
    {
        if (renderQueue == lastRenderQueue && !isUpdateRenderQueue)
            return;
        (lastRenderQueue, isUpdateRenderQueue) = (renderQueue, false);
        ChangeRenderQueue(renderQueue);
    }

    public void ChangeRenderQueue(int queue)
    {
        if (!isInfluenceChildren)
            return;
        foreach (var each in Followers().Prepend(this))
            each.GetComponent<Renderer>()?.SharedMaterial?.RenderQueue = queue;
    }

    /// <summary>The objects below that take this one's queue, having none of their own.</summary>
    protected abstract IEnumerable<Component> Followers();
}

/// <summary>Fixes the queue of its object, and of those below that carry a disabled one of its kind.</summary>
public class UIEffect : FixedRenderQueue
{
    public void OnEnabled() => lastRenderQueue = 0;

    public void DisEnabled() => ChangeRenderQueue(RenderQueues.Transparent);

    protected override IEnumerable<Component> Followers() =>
        GetComponentsInChildren<UIEffect>(includeInactive: true).Where(each => !each.Enabled);
}

/// <summary>Fixes the queue of every active object below it that does not carry an enabled one of its kind.</summary>
public class ParticleRenderQueue : FixedRenderQueue
{
    public void CloseMe() => SceneObject.SetActive(false);

    /// <summary>Does nothing; animation events may still name it.</summary>
    public void ShowFlyGoodsEffect() { }

    protected override IEnumerable<Component> Followers() => GetComponentsInChildren<Transform>()
        .Where(each => each.GetComponent<ParticleRenderQueue>() is not { Enabled: true });
}

/// <summary>Gives the shared materials of its own renderer a queue, once.</summary>
public class RendererQueueEdit : Component
{
    public int RenderQueue = 2200;

    public override void OnFirstFrame() => SetRenderer();

    public void SetRenderer()
    {
        if (GetComponent<Renderer>() is not { } renderer)
        {
            Log.Error(SceneObject.Name);
            return;
        }
        foreach (var material in renderer.SharedMaterials)
            material?.RenderQueue = RenderQueue;
    }
}
