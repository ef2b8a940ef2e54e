namespace Kesh.Art;

/// <summary>Randomness that depends only on a place, so shapes that share a corner agree about it.</summary>
public static class Noise
{
    /// <summary>A number in -1..1 that is unrelated to that of any other point.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var hash = (uint)seed;
        for (var axis = 0; axis < 3; axis++)
        {
            hash = (hash ^ (uint)(int)MathF.Round(point[axis] * 997)) * 0x9E3779B1 + 0x7F4A7C15;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            hash ^= hash >> 13;
        }
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new(At(point, 3 * seed), At(point, 3 * seed + 1), At(point, 3 * seed + 2));

    /// <summary>A number in -1..1 that swells and sinks smoothly, about once in a wavelength.</summary>
    public static float Rolling(Vector2 place, float wavelength, int seed = 0)
    {
        var point = place / wavelength;
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), 0);
        return Maths.SmoothStep(Row(cell), Row(cell + Vector3.UnitY), point.Y - cell.Y);

        float Row(Vector3 start) =>
            Maths.SmoothStep(At(start, seed), At(start + Vector3.UnitX, seed), point.X - cell.X);
    }
}
