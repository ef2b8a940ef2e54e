/*
 * Hides both stages as the scene is created, then sends the clock reading of that moment to the
 * SDK, if there is one, and to the log.
 */
using System.Globalization;

/// <summary>The root of the log-in scene, which holds the stages that the characters stand on.</summary>
public sealed class LoginsceneManager : Component
{
    public SceneObject? selectRoleNode;
    public SceneObject? CreateRoleNode;

    public static LoginsceneManager? Instance { get => field.OrNull(); private set; }

    public override void OnCreate()
    {
        Instance = this;
        Init();
    }

    public void Init()
    {
        selectRoleNode?.SetActive(false);
        CreateRoleNode?.SetActive(false);
        // The invariant culture keeps the decimal separator a point whatever the device's
        // language.
        var seconds = Clock.RealTime.ToString(CultureInfo.InvariantCulture);
        AllSDKManager.InstanceOrNull?.SubmitData(
            SubmitType.GameStartToLoginTime, new Dictionary<string, object> { ["SpendTime"] = seconds });
        Log.Info($"lastTime:加载进入登陆界面时间点：{seconds}");
    }
}
