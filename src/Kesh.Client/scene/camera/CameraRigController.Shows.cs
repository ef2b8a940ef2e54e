public partial class CameraRigController
{
    public bool isOpenShake { get; set; } = true;

    public bool bInShake { get; private set; }

    /// <summary>Whether a monster's entrance is being shown.</summary>
    public bool MonsterAppearShowing { get; private set; }

    public void SetShakeByType(int shakeType, bool isMainRole)
    {
        // TODO: play the shake.
    }

    public void RemoveBossCameraView()
    {
        // TODO: look at the main player alone again.
    }

    public void ShowMonsterAppearCamera(MonsterObject monster, Action? callback)
    {
        // TODO: frame the monster's birth.
    }
}
