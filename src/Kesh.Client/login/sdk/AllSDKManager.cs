using System.Collections;

/// <summary>Talks to the channel's SDK and to the analytics service.</summary>
public sealed partial class AllSDKManager : MonoSingleton<AllSDKManager>
{
    // TODO: the bridge to the host, and the analytics events.

    public string CurrChannel => "TrvGame";

    public IEnumerator InitAnalytics() { yield break; }

    public void SubmitData(int dataType) { }

    public void SubmitData(SubmitType type, SubmitDataInfo dataInfo) { }

    public void SubmitData(SubmitType type, Dictionary<string, object>? eventDic) { }

    public bool ExitGameFormPlat() => false;

    public void LoginOut(bool isIgnoreLoginoutCallBack) { }

    public void ExitSDK() { }

    public void SystemExit() { }
}
