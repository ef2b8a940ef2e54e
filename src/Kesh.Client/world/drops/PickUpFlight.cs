/// <summary>The spark that spirals from a drop into whoever picked it up.</summary>
internal static class PickUpFlight
{
    private const int Spark = 4030;
    private const float SparkSeconds = 3;
    private const float FlightSeconds = 1.5f;
    private const float DegreesPerSecond = 360;

    public static void Start(Vector3 from, RoleObject picker) =>
        from.PlayerEffect(Spark, Fly, picker, PoolManager.Instance.RootObject);

    private static void Fly(Effect spark, RoleObject picker) => Flight.Take().Begin(spark, picker);

    /// <summary>One spark on its way. Once it has landed it serves the next pick-up, with its steps and its clock.</summary>
    private sealed class Flight
    {
        // Enough for the pick-ups of a fight that fly at once; more are let go as they land.
        private const int MostKept = 16;

        private static readonly Stack<Flight> Spare = new();

        private readonly Action step;
        private readonly Action land;
        private Effect? spark;
        private RoleObject? picker;
        private Vector3 goal;
        private float speed;

        // Only this flight holds it, so it is started afresh for each spark.
        private Tween? clock;

        private Flight() => (step, land) = (Step, Land);

        public static Flight Take() => Spare.TryPop(out var kept) ? kept : new Flight();

        public void Begin(Effect spark, RoleObject picker)
        {
            (spark.LastTime, spark.Loop, spark.SkillEffectType) = (SparkSeconds, false, default);
            (this.spark, this.picker) = (spark, picker);
            var body = spark.Transform;
            goal = body.Position;
            speed = Vector3.Distance(body.Position, Goal()) / FlightSeconds;

            body.KillTweens();
            clock = Tweens.Wait(clock, FlightSeconds).For(body).OnUpdate(step).OnComplete(land);
        }

        // If the picker leaves meanwhile, the spark ends where it was last seen.
        private Vector3 Goal() => goal = picker.Exists() ? picker.GetBindPos(BindPoint.Chest).Position : goal;

        private void Step()
        {
            var body = spark!.Transform;
            body.RotateAround(Goal(), Vector3.Up, DegreesPerSecond * Clock.Delta);
            body.Position = Vector3.MoveTowards(body.Position, goal, speed * Clock.Delta);
        }

        private void Land()
        {
            var landed = spark!;
            (spark, picker) = (null, null);
            landed.Destroy();
            if (Spare.Count < MostKept)
                Spare.Push(this);
        }
    }
}
