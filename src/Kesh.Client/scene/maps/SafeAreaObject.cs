/// <summary>A trigger that tells the player on entering and on leaving a safe area.</summary>
public class SafeAreaObject : Component
{
    private const int EnteredText = 690022;
    private const int LeftText = 690023;

    /// <summary>The main player's colliders inside: it touches with more than one, and is in while any is.</summary>
    private readonly HashSet<Collider> visitors = [];

    public override void OnTriggerEnter(Collider other)
    {
        if (!IsMainPlayer(other))
            return;
        Forget();
        if (visitors.Add(other) && visitors.Count == 1)
            UINormalTips.ShowNormalTip(EnteredText);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!IsMainPlayer(other))
            return;
        Forget();
        if (visitors.Remove(other) && visitors.Count == 0)
            UINormalTips.ShowNormalTip(LeftText);
    }

    private static bool IsMainPlayer(Collider visitor) => visitor.SceneObject.Name.Contains("MainPlayer");

    // A collider switched off or gone inside is never reported leaving.
    private void Forget() => visitors.RemoveWhere(visitor => !visitor.Exists() || !visitor.IsActiveAndEnabled);
}
