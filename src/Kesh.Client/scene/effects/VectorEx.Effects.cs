public static partial class VectorEx
{
    public static void PlayerResidentEffect(
        this Vector3 position, int effectId, Action<Effect>? callback, Transform? parent, bool resetPos,
        bool ignoreQualitySetting)
    {
        // TODO: create the effect, play it and move it to the position.
    }
}
