/// <summary>Creates, finds and removes the objects of the world.</summary>
public partial class GameObjectManager : MonoSingleton<GameObjectManager>
{
    // TODO: the registry and its handlers, each marked [HubHandler].

    public void RemoveMapObject(long id)
    {
        // TODO: forget the object, unless it is the main player.
    }

    public readonly List<long> roleList = [];

    // TODO: search the live objects.
    public List<T> GetMapObjects<T>(Predicate<T>? test = null) where T : MapObject => [];

    // TODO: the main player, or a live role.
    public RoleObject? GetRoleObject(long playerId) => null;

    public void InvokeRoleObject(long playerId, Action<RoleObject> action)
    {
        // TODO: run the action on the role, if it is there.
    }

    // TODO: ask the hatred set.
    public bool IsHatredTarget(long id) => false;

    public void CreateBeautyObject(RoleObject role)
    {
        // TODO: build the role's escort companion.
    }

    public void DealRenderQueue(Renderer[] renderers, string shaderName)
    {
        // TODO: give each a material of the shader.
    }

    /// <summary>The id of the first worn artifact that is of any of the kinds, or zero.</summary>
    public static int GetArtifactIdBgType(List<com.proto.ArtifactWear>? ArtifactData, params int[] type) =>
        ArtifactData?.Find(worn => type.Contains(worn.type))?.modelId ?? 0;
}
