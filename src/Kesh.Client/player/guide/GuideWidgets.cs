/// <summary>Tells the guide that the main player has walked to its target.</summary>
public class NoviceGuideCollider : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject != Player.MainPlayerOrNull?.SceneObject)
            return;
        Log.Error($"角色到达新手引导指定位置:{Transform.Position.ToText()}");
        UIManager.BroadcastMsgSentry("OnNoviceGuideCollider");
    }
}

/// <summary>Marks a widget as a spot of the guide until it is clicked.</summary>
public class UIGuideClick : Component
{
    public int index;
    public int next;

    public void SetGuide(int index, int next) => (this.index, this.next) = (index, next);

    public void OnClick() => DestroyLater();
}

/// <summary>The guide's talk window.</summary>
public class UIGuideTalk : Window;
