/// <summary>Moves the film chain on, once, when the main player walks in with no film monster alive.</summary>
public class EnterTrigger : Component
{
    public bool isfirst = true;

    public override void OnTriggerEnter(Collider other)
    {
        var isPlayer = other.SceneObject == Player.MainPlayerOrNull?.SceneObject;
        if (!isfirst || !isPlayer || TimeLineManager.Instance.monsterlist.Count > 0)
            return;
        isfirst = false;
        TimeLineManager.Instance.FilmTrigger(0, activebyTrigger: true);
    }
}
