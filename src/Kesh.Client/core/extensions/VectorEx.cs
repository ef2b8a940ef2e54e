/// <summary>Tests on vectors.</summary>
public static partial class VectorEx
{
    public static Vector2 tempVector2;

    public static bool IsZero(this Vector3 vector) => vector == Vector3.Zero;

    public static bool IsNotZero(this Vector3 vector) => !vector.IsZero();

    /// <summary>Whether an object of this scale counts as shown.</summary>
    public static bool IsView(this Vector3 scale) => scale.X != 0 || scale.Z != 0;

    /// <summary>The vector that the first three texts spell, or the fallback if there are fewer.</summary>
    /// <exception cref="FormatException">One of the three is not a number.</exception>
    public static Vector3 ArrayToParse(this Vector3 fallback, string[] texts) =>
        texts is [var x, var y, var z, ..] ? new Vector3(float.Parse(x), float.Parse(y), float.Parse(z)) : fallback;

    /// <summary>Sets <see cref="tempVector2"/>; the given vector stays as it is.</summary>
    public static void SetVector(this Vector2 vector, float x, float y) => tempVector2 = new Vector2(x, y);
}
