namespace Kesh.Engine;

/// <summary>Converts to and from the conventions of glTF, which is right-handed and keeps linear colours.</summary>
/// <remarks>X is what is flipped, so a model faces +Z in both. A flip is its own inverse.</remarks>
public static class GltfSpace
{
    private const float Gamma = 2.2f;

    private static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Flip(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Flip(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    public static Matrix4x4 Flip(Matrix4x4 matrix) => mirror * matrix * mirror;

    public static Color FromLinear(Vector4 rgba) => Color.FromVector(Raise(rgba, 1 / Gamma));

    public static Vector4 ToLinear(Color color) => Raise(color.ToVector(), Gamma);

    private static Vector4 Raise(Vector4 rgba, float power)
    {
        rgba = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One);
        return new Vector4(MathF.Pow(rgba.X, power), MathF.Pow(rgba.Y, power), MathF.Pow(rgba.Z, power), rgba.W);
    }
}
