public static partial class TransformEx
{
    public static void PlayerResidentEffect(
        this Transform parent, int effectId, Action<Effect>? callback, bool ignoreQualitySetting)
    {
        // TODO: create the effect under the parent and play it.
    }

    public static void PlayerResidentEffect(
        this Transform parent, string effectName, Action<Effect>? callback, bool resetPos, bool ignoreQualitySetting)
    {
        // TODO: create the effect under the parent and play it.
    }
}
