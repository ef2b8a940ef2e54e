public partial class Player
{
    private const string ArrowModel = "dimian_jiantou";

    /// <summary>How many arrows show at once. On a longer trail each one passed moves to the front.</summary>
    public int maxEffectNum = 20;

    private readonly List<SceneObject> pathPointsEffect = [];

    /// <summary>Loads whatever arrow models are missing.</summary>
    public void InitPathData()
    {
        if (ModelManager.InstanceOrNull is not { } models)
            return;
        pathPointsEffect.RemoveAll(arrow => !arrow.Exists());
        for (var missing = maxEffectNum - pathPointsEffect.Count; missing > 0; missing--)
            models.CreateModel(ArrowModel, KeepArrow);
    }

    private static void Conceal(SceneObject? arrow) => arrow.OrNull()?.Transform.LocalScale = Vector3.Zero;

    private void KeepArrow(SceneObject? arrow)
    {
        if (!arrow.Exists() || !this.Exists() || pathPointsEffect.Count >= maxEffectNum)
        {
            arrow.BackPool();
            return;
        }
        arrow.Transform.SetParentWithLayer(PoolManager.Instance.RootObject);
        arrow.SetActive(true);
        Conceal(arrow);
        pathPointsEffect.Add(arrow);
    }

    private void ReleaseArrows()
    {
        pathPointsEffect.ForEach(arrow => arrow.BackPool());
        pathPointsEffect.Clear();
    }

    /// <summary>A point of the arrow trail.</summary>
    /// <param name="Direction">From the point before.</param>
    /// <param name="PathEffect">The arrow that lies here, if one does.</param>
    public readonly record struct PathPoint(Vector3 Position, Vector3 Direction, SceneObject? PathEffect = null)
    {
        public PathPoint Showing(SceneObject? arrow)
        {
            if (!arrow.Exists())
                return this;
            arrow.Transform.LocalScale = Vector3.One;
            (arrow.Transform.Position, arrow.Transform.Forward) = (Position, Direction);
            return this with { PathEffect = arrow };
        }
    }
}
