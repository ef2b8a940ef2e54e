using System.Collections;

// Chains of shakes, written one after the other into the follow camera's noise.
public partial class CameraRigController
{
    private readonly List<int> shakeIdList = [];
    private int shakeIndex;
    private bool shakeIsMain;

    public bool isOpenShake { get; set; } = true;

    public bool bInShake { get; private set; }

    public void SetShakeState(bool open) => isOpenShake = open;

    public void SetShakeByType(IEnumerable<int> shakeIds, bool isMainRole)
    {
        if (!isOpenShake)
            return;
        shakeIdList.Clear();
        shakeIdList.AddRange(shakeIds);
        shakeIsMain = isMainRole;
        NextShake();
    }

    public void ClearShakeParam()
    {
        (bInShake, shakeIndex) = (false, 0);
        noiseSetting?.Clear();
    }

    public override void OnDestroy() => ClearShakeParam();

    private void NextShake()
    {
        var row = shakeIndex < shakeIdList.Count ? ShakeTemplateData.Find(shakeIdList[shakeIndex]) : null;
        if (IsDestroyed || noiseSetting is null || row is null || (row.q_sync != 1 && !shakeIsMain))
        {
            ClearShakeParam();
            return;
        }
        bInShake = true;
        MsgManager.Instance.RunRoutine(Shake(row, noiseSetting));
    }

    private IEnumerator Shake(ShakeTemplate row, NoiseProfile noise)
    {
        noise.Clear();
        yield return Yielders.WaitForSeconds(row.q_shakeDelayTime);

        // Into the noise's own channels, which its clear emptied, rather than lists of their own at each shake.
        var duration = 0d;
        noise.Clear();
        foreach (var item in row.shakeItemList)
        {
            noise.Position.Add(new NoiseChannel(item.AmplitudePos, item.FrequencyPos));
            noise.Orientation.Add(new NoiseChannel(item.AmplitudeRotate, item.FrequencyRotate));
            duration += item.q_durationTime;
        }
        yield return Yielders.WaitForSeconds((float)duration);
        shakeIndex++;
        NextShake();
    }
}
