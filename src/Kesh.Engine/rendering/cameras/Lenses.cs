namespace Kesh.Engine;

/// <summary>View and projection matrices. In clip space x, y and z each run from -1 to 1.</summary>
internal static class Lenses
{
    /// <summary>From the world to the space of an eye, whose scale is ignored.</summary>
    public static Matrix4x4 View(Transform eye) => View(eye.Position, eye.Rotation);

    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
        * Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / HalfHeightAtUnitDistance(fieldOfView);
        return new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static float HalfHeightAtUnitDistance(float fieldOfView) =>
        MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2);
}
