/// <summary>Hides or locks a feature's button until the feature is unlocked.</summary>
public partial class FunctionLimit : Component
{
    public static void ClearRedpoint()
    {
        // TODO: the gate itself; clear every registered badge.
    }

    public static void SetRedPoint(int id, bool active)
    {
        // TODO: set the badges of this red point.
    }
}
