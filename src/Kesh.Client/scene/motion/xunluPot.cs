/// <summary>Three dots that hop one after the other.</summary>
public class xunluPot : Component
{
    private const float Rest = 2;
    private const float HopSeconds = 0.2f;
    private const float HopHeight = 5;

    private Transform dian1 = null!, dian2 = null!, dian3 = null!;

    public override void OnCreate() =>
        (dian1, dian2, dian3) = (Transform.Require("dian1"), Transform.Require("dian2"), Transform.Require("dian3"));

    public override void OnFirstFrame() => Move();

    /// <summary>
    /// The two loops are the way up and the way back, 0.4 seconds in all. The dots start after 2,
    /// 2.2 and 2.4 seconds, so each sets off as the one before it turns back.
    /// </summary>
    private static Tween Hop(Transform dot, int place) =>
        dot.MoveLocalYTo(HopHeight, HopSeconds).Looped(2, LoopKind.ThereAndBack).Delayed(Rest + place * HopSeconds);

    private void Move()
    {
        Hop(dian1, 0);
        Hop(dian2, 1);
        // The third dot lands last, so its end can start the next round.
        Hop(dian3, 2).OnComplete(Move);
    }
}
