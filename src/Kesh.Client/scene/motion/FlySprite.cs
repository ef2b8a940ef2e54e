/// <summary>A sprite that flies after a point near the player, and flutters about it when it is there.</summary>
public class FlySprite : Component
{
    private const float TurnRate = 5;
    private const float FlutterShare = 0.3f;
    private const float FlutterSmoothing = 0.5f;

    public float MoveArea = 2;
    public Vector3 PosOffset = new(-0.22f, -0.15f, 0);
    public FlySate State;

    /// <summary>The smoothing time beyond <see cref="MoveArea"/>.</summary>
    public float tt1 = 0.45f;

    /// <summary>The smoothing time within it.</summary>
    public float tt2 = 0.8f;

    private Vector3 dir, pos, rd, vel;

    public enum FlySate { IDLE, FOLLOW }

    public Player? player { get; private set; }

    public Transform? targetTran { get; private set; }

    /// <summary>The player's transform, whose facing the sprite takes.</summary>
    public Transform? tp { get; private set; }

    /// <summary>How far the sprite was from its goal in the last frame.</summary>
    public float dis { get; private set; }

    public int Id { get; private set; }

    public int Uplv { get; private set; }

    public bool bInit { get; private set; }

    public void Init(Player player, Transform target, int id, int level = 0)
    {
        SceneObject.KeepAcrossScenes();
        (this.player, targetTran, tp, Id, Uplv, bInit) = (player, target, player.Transform, id, level, true);
        Transform.SetParent(null);
        (Transform.Rotation, Transform.Position) = (Quaternion.Identity, target.Position);
        SceneObject.SetActive(true);
    }

    public void Setpos(Vector3 position) => Transform.Position = position;

    public void IsShowSprite(bool show) => SceneObject.SetActive(show);

    public void PoolBack()
    {
        SceneObject.BackPool();
        bInit = false;
    }

    public override void OnFrame()
    {
        if (!bInit || !tp.Exists() || !targetTran.Exists())
            return;
        dir = Vector3.Blend(Transform.Forward, tp.Forward.Flat, Clock.Delta * TurnRate);
        Transform.Forward = dir;

        var goal = targetTran.Position + PosOffset;
        dis = Vector3.Distance(goal, Transform.Position);
        var smoothing = dis > MoveArea ? tt1 : tt2;
        if (dis <= FlutterShare * MoveArea)
        {
            rd = new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f));
            (goal, smoothing) = (goal + rd, FlutterSmoothing);
        }
        pos = Vector3.SmoothDamp(Transform.Position, goal, ref vel, smoothing, Clock.Delta);
        Transform.Position = pos;
    }
}
