using Kesh.Widgets;

public static partial class TransformEx
{
    internal const string BadgeName = "redPoint";
    internal const string BadgeFault = "设置小红点出错:";

    private const int DeepestBadge = 9;

    /// <summary>
    /// Shows or hides the badge that marks something new. A new one is moved only if neither x nor y is 0.
    /// </summary>
    public static void ShowRedPoint(
        this Transform owner, bool show, Action<SceneObject?>? callback = null, float x = 0, float y = 0)
    {
        try
        {
            if (owner.Find(BadgeName)?.SceneObject is { } existing)
            {
                existing.SetActive(show);
                callback?.Invoke(existing);
            }
            else if (show)
            {
                owner.RequestBadge(Place);
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"{BadgeFault}{exception}");
            callback?.Invoke(null);
        }

        void Place(SceneObject badge)
        {
            badge.Transform.SetParentWithLayer(owner, reset: true);
            callback?.Invoke(badge);
            badge.Name = BadgeName;
            if (x != 0 && y != 0)
                badge.Transform.LocalPosition = new Vector3(x, y, 0);
        }
    }

    /// <summary>Fetches the owner's one badge for the caller to place, unless the owner is gone by then.</summary>
    internal static void RequestBadge(this Transform owner, Action<SceneObject> place) =>
        ModelManager.Instance.CreatePrefab(BadgeName, badge =>
        {
            if (badge is null || !owner.Exists())
            {
                badge.BackPool();
                return;
            }
            owner.Find(BadgeName)?.SceneObject.BackPool();
            badge.GetComponent<Sprite>()?.Depth = Math.Min(owner.NextFreeDepth(), DeepestBadge);
            place(badge);
        });
}
