/*
 * Compares floats and vectors within a tolerance; vectors go by the straight-line distance between
 * them, so being 0.001 off in both X and Y (about 0.0014) fails at the default.
 */
namespace Kesh.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.Equal(expected, actual, tolerance);
}
