using System.Collections;

// Chains of shakes, written one after the other into the follow camera's noise.
public partial class CameraRigController
{
    // Crits a moment apart shake over one another, each on steps of its own; steps stopped halfway never serve again,
    // so beyond this many a shake's steps are its own. All are made with the camera: a fight that first met more
    // shakes at once than before made steps mid-play.
    private const int MostShakeSteps = 16;

    private readonly List<int> shakeIdList = [];
    private readonly List<ShakeSteps> shakeSteps = new(MostShakeSteps);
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
        MsgManager.Instance.RunRoutine(IdleShakeSteps().Shake(row, noiseSetting));
    }

    /// <summary>Steps for the shakes of a fight that overlap, made before the first.</summary>
    private void MakeShakeStepsReady()
    {
        while (shakeSteps.Count < MostShakeSteps)
            shakeSteps.Add(new ShakeSteps(this));
    }

    // Each link of a chain is begun from the last step of the one before, and a new chain may begin while others run.
    private ShakeSteps IdleShakeSteps()
    {
        foreach (var steps in shakeSteps)
        {
            if (steps.IsIdle)
                return steps;
        }
        var made = new ShakeSteps(this);
        if (shakeSteps.Count < MostShakeSteps)
            shakeSteps.Add(made);
        return made;
    }

    /// <summary>One shake: the wait for it, its channels written into the noise, and the wait for it to end.</summary>
    /// <remarks>A crit shakes the camera at almost every hit of a fight, so the steps serve again once over.</remarks>
    private sealed class ShakeSteps(CameraRigController rig) : IEnumerator
    {
        // Each row waits for times of its own, which shared waits would keep for good.
        private readonly Wait wait = Wait.Own();
        private ShakeTemplate row = null!;
        private NoiseProfile noise = null!;
        private int step;

        /// <summary>Whether the steps have ended; steps whose routine was stopped halfway never are again.</summary>
        public bool IsIdle { get; private set; } = true;

        public object? Current { get; private set; }

        public ShakeSteps Shake(ShakeTemplate row, NoiseProfile noise)
        {
            (this.row, this.noise, step, IsIdle, Current) = (row, noise, 0, false, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    noise.Clear();
                    Current = wait.For(row.q_shakeDelayTime);
                    return true;
                case 1:
                    Current = wait.For(WriteChannels());
                    return true;
                default:
                    Current = null;
                    rig.shakeIndex++;
                    rig.NextShake();
                    IsIdle = true;
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException("A shake runs once.");

        // Into the noise's own channels, which its clear emptied, rather than lists of their own at each shake.
        private float WriteChannels()
        {
            var duration = 0d;
            noise.Clear();
            foreach (var item in row.shakeItemList)
            {
                noise.Position.Add(new NoiseChannel(item.AmplitudePos, item.FrequencyPos));
                noise.Orientation.Add(new NoiseChannel(item.AmplitudeRotate, item.FrequencyRotate));
                duration += item.q_durationTime;
            }
            return (float)duration;
        }
    }
}
