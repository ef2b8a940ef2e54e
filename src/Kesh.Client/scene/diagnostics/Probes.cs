/// <summary>Logs the comings and goings of its object.</summary>
public class Test : Component
{
    public override void OnEnable()
    {
        Log.Info($"{SceneObject.Name}:OnEnable");
        Log.Info($"前方点坐标为：{(Transform.Position + Transform.Forward).ToText()}");
    }

    public override void OnDisable() => Log.Info($"{SceneObject.Name}:OnDisable");

    public void PrintLog() => Log.Info("调用了PrintLog方法");
}

/// <summary>Has no behaviour; a diagnostic scene carries it.</summary>
public class TestAssets : Component;

/// <summary>Feeds the vertical input axis to its animator.</summary>
public class TestAvatar : Component
{
    private Animator? animator;

    public override void OnFirstFrame() => animator = GetComponent<Animator>();

    public override void OnFrame() => animator?.SetFloat("Speed", Input.Axis("Vertical"));
}
