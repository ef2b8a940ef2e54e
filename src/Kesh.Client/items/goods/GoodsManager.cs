/// <summary>Applies the server's messages about items.</summary>
public partial class GoodsManager : MonoSingleton<GoodsManager>
{
    // TODO: the bag and equipment handlers, each marked [HubHandler].
}
