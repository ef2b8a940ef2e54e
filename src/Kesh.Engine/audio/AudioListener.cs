namespace Kesh.Engine;

/// <summary>The player's ears. Of several, the one enabled first hears; with none the game is silent.</summary>
public sealed class AudioListener : Component
{
    public override void OnEnable() => Runtime.Service<Mixer>().Listeners.Add(this);

    public override void OnDisable() => Runtime.Service<Mixer>().Listeners.Remove(this);
}
