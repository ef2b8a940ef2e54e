namespace Kesh.Engine;

/// <summary>The game's random numbers.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var ring = OnUnitCircle * MathF.Sqrt(1 - height * height);
            return new Vector3(ring.X, height, ring.Y);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(Value * MathF.Tau));

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    private static Random Source => Runtime.Current.Service<Random>();

    /// <summary>Makes the numbers that follow repeatable.</summary>
    public static void Seed(int seed) => Runtime.Current.Provide(new Random(seed));

    /// <summary>
    /// A whole number from <paramref name="from"/> towards <paramref name="limit"/>, which is never reached.
    /// </summary>
    /// <remarks>Equal bounds give that number.</remarks>
    public static int Range(int from, int limit) =>
        from <= limit ? Source.Next(from, limit) : Source.Next(limit, from) + 1;

    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);
}
