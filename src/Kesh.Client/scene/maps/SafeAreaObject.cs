/// <summary>A trigger that tells the player on entering and on leaving a safe area.</summary>
public class SafeAreaObject : Component
{
    private const int EnteredText = 690022;
    private const int LeftText = 690023;

    public override void OnTriggerEnter(Collider other) => Announce(other, EnteredText);

    public override void OnTriggerExit(Collider other) => Announce(other, LeftText);

    private static void Announce(Collider visitor, int text)
    {
        if (visitor.SceneObject.Name.Contains("MainPlayer"))
            UINormalTips.ShowNormalTip(text);
    }
}
