/// <summary>Converts between the engine's vectors, the protocol's and texts.</summary>
public static class Vector3Extension
{
    /// <summary>Reads "x,y,z". Anything else gives zero.</summary>
    public static Vector3 ParseVector3(this string? text) =>
        text?.Split(',') is [var first, var second, var third, ..]
        && float.TryParse(first, out var x) && float.TryParse(second, out var y) && float.TryParse(third, out var z)
            ? new Vector3(x, y, z)
            : Vector3.Zero;

    public static Vector3 ParseVector3(this com.proto.Vector3? record) =>
        record is null ? Vector3.Zero : new Vector3(record.x, record.y, record.z);

    public static com.proto.Vector3 ParseVector3(this Vector3 vector) =>
        new() { x = vector.X, y = vector.Y, z = vector.Z };
}
