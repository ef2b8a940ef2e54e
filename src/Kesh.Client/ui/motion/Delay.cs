/// <summary>Keeps its object hidden for a moment after it is first activated.</summary>
public sealed class Delay : Component
{
    public float delayTime = 1;

    public override void OnFirstFrame()
    {
        SceneObject.SetActive(false);
        CallLater(nameof(Reveal), delayTime);
    }

    private void Reveal() => SceneObject.SetActive(true);
}
