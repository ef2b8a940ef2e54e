/// <summary>The cameras that follow the main player.</summary>
public partial class CameraRigController : Component
{
    // TODO: the virtual cameras and their control.

    public bool isOpenShake = true;

    public bool bInShake { get; private set; }

    public void SetShakeByType(int shakeType, bool isMainRole)
    {
        // TODO: play the shake.
    }

    public void ShowMonsterAppearCamera(MonsterObject monster, Action? callback)
    {
        // TODO: frame the monster's birth.
    }

    public void InitLookAt()
    {
        // TODO: aim at the owner.
    }

    // TODO: take up the new map's camera.
    public System.Collections.IEnumerator OnChangeScene()
    {
        yield break;
    }

    public Quaternion DealServerDir(Vector3 dir) => Quaternion.Euler(0, dir.Y, 0);
}
