/// <summary>The spark that spirals from a drop into whoever picked it up.</summary>
internal static class PickUpFlight
{
    private const int Spark = 4030;
    private const float SparkSeconds = 3;
    private const float FlightSeconds = 1.5f;
    private const float DegreesPerSecond = 360;

    public static void Start(Vector3 from, RoleObject picker) =>
        from.PlayerEffect(Spark, Fly, picker, PoolManager.Instance.RootObject);

    private static void Fly(Effect spark, RoleObject picker)
    {
        (spark.LastTime, spark.Loop, spark.SkillEffectType) = (SparkSeconds, false, default);
        var body = spark.Transform;
        var goal = body.Position;
        var speed = Vector3.Distance(body.Position, Goal()) / FlightSeconds;

        body.KillTweens();
        Tweens.Wait(FlightSeconds).For(body).OnUpdate(Step).OnComplete(spark.Destroy);

        // If the picker leaves meanwhile, the spark ends where it was last seen.
        Vector3 Goal() => goal = picker.Exists() ? picker.GetBindPos(BindPoint.Chest).Position : goal;

        void Step()
        {
            body.RotateAround(Goal(), Vector3.Up, DegreesPerSecond * Clock.Delta);
            body.Position = Vector3.MoveTowards(body.Position, goal, speed * Clock.Delta);
        }
    }
}
