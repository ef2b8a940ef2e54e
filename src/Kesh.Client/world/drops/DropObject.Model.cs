public partial class DropObject
{
    private const int Currency = 0;
    private const float SecondsBetweenGlows = 0.5f;

    // Enough for the drops of a fight that lie at once; the falls of more are let go.
    private const int MostFallsKept = 64;

    /// <summary>The real time at which each drop effect last started, or is due to.</summary>
    private static readonly Dictionary<int, float> EffectPlayTimeDic = [];

    // The falls of drops gone, which only this stack holds: each drop owns its fall to its end, so the next takes one.
    private static readonly Stack<Tween> SpareFalls = new();

    private Vector3 startPosition;
    private Vector3 endPosition;
    private Tween? fall;

    /// <summary>A drop is not put in its place but falls there, and bounces.</summary>
    public override Vector3 Position
    {
        get => base.Position;
        set
        {
            endPosition = value;
            Hover(value + Vector3.Up * Dice.Range(10f, 15f));
            // A drop falls again when its model comes, most often at once: the fall it had is started afresh, and
            // a new drop's first fall is that of one gone.
            fall ??= SpareFalls.TryPop(out var spare) ? spare : null;
            fall = Tweens.Replace(
                    fall, static drop => drop.startPosition, static (drop, point) => drop.Hover(point), this, value,
                    Dice.Range(1f, 2f))
                .Eased(Ease.OutBounce);
        }
    }

    public override Transform GetBindPos(int bindType) =>
        (bindType is >= BindPoint.Ground and <= BindPoint.Down ? BodyPoint?.Find(bindType).OrNull() : null)
        ?? Transform;

    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback) =>
        base._LoadModel(modelName, callback, pool => pool.DestroyOnChangeScene = false);

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (go.Exists())
        {
            SceneObject.Name = go.Name;
            if (Goods.GoodsBaseInfo is null)
                Goods.goodindex = Attribute.modelId;
            if (Goods.GoodsBaseInfo is not { } item)
                return;
            Land(item);
        }

        if (IsForMainPlayer && !Player.MainPlayer.dropObjectCache.Contains(this))
            Player.MainPlayer.dropObjectCache.Add(this);
    }

    public override bool OnHudHeadLoad()
    {
        InitPlate();
        if (Goods.GoodsBaseInfo is { } item)
            UpdateHeadUI(DisName, Hud_Type.HEAD_DISNAME, Helper.GetNameColorByQuality(item.s_quality));
        ShowPlateWithModel();
        return true;
    }

    public void UpdateHeadUI(string disName, Hud_Type type, Color color) =>
        HudHead?.UpdateHeadUI(this, disName, type, color);

    /// <summary>The plate is left for the model to ask for.</summary>
    public override void OnBorn(bool ignoreStatus) => Emerge(ignoreStatus);

    private void Hover(Vector3 point) => base.Position = startPosition = point;

    private void Land(GoodsTemplate item)
    {
        Play2DSound(item.Type == Currency ? "XT_qianbiluodi" : "XT_wupinluodi");
        if (item.dropEffectID != 0 && BodyPoint?.Down.OrNull() is { ChildCount: 0 })
            GlowInTurn(item.dropEffectID);
        HasHeadUI = true;
        Position = endPosition;
        Collider.IsTrigger = true;
    }

    /// <summary>A heap of like drops lights up one by one.</summary>
    private void GlowInTurn(int effectID)
    {
        var now = Clock.RealTime;
        var start = EffectPlayTimeDic[effectID] =
            Math.Max(now, EffectPlayTimeDic.GetValueOrDefault(effectID) + SecondsBetweenGlows);
        AfterIfAlive((long)((start - now) * 1000),
            static glow => glow.Drop.PlayEffect(glow.Id, FollowForever, BindPoint.Down), (Drop: this, Id: effectID));

        static void FollowForever(Effect glow) =>
            (glow.Loop, glow.EffectPointType) = (true, EffectPointType.BodyPointFollow);
    }

    /// <summary>Ends the fall, which serves the next drop.</summary>
    private void LetGoOfFall()
    {
        if (fall is null)
            return;
        fall.Kill();
        if (SpareFalls.Count < MostFallsKept)
            SpareFalls.Push(fall);
        fall = null;
    }
}
