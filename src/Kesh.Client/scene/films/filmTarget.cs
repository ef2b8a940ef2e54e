/// <summary>Points a film's camera at the copy of the main player, once that is on the stage.</summary>
public class filmTarget : Component
{
    private const string Hips = "Bip001";

    public bool IsMainPlayer;
    public bool isFollow;

    private VirtualCamera? virtualCamera;

    public override void OnCreate()
    {
        virtualCamera = GetComponent<VirtualCamera>();
        DelegateManager.OnStartMovieFindTarget += FindTarget;
    }

    public override void OnDestroy() => DelegateManager.OnStartMovieFindTarget -= FindTarget;

    public void FindTarget()
    {
        if (!IsMainPlayer || virtualCamera is null || TimeLineManager.Instance.curAnimator is not { } actor)
            return;
        virtualCamera.LookAt = Array.Find(actor.GetComponentsInChildren<Transform>(), bone => bone.Name == Hips);
        if (isFollow)
            virtualCamera.Follow = virtualCamera.LookAt;
    }
}
