using System.Collections;

public partial class Effect
{
    private const float ShortestAssetLife = 3;
    private const float Endless = -1;
    private const float ArrivalDistance = 0.5f;

    // The one projectile that flies along Dir rather than ahead of its owner.
    private const string ThunderStorm = "E_m_leitingfengbao_B";

    // Its host and steps rather than a handle, so that the routine's wrapper serves again once it ends.
    private (Component Host, IEnumerator Steps)? playing;

    private bool IsFlight => SkillEffectType is SkillEffectType.Ballistic or SkillEffectType.Follow;

    private bool IsModelShown => MainModel is { ActiveSelf: true };

    private bool HasLifeLeft => LastTime > 0 && IsModelShown;

    private bool IsUnderWay => HasLifeLeft && (EndPos - Position).Flat.Length() >= ArrivalDistance;

    /// <summary>Shows the effect with the present play data, and starts its life.</summary>
    /// <param name="resetPos">Whether it moves to its parent's origin first.</param>
    public void PlayEffect(bool resetPos = true)
    {
        SceneObject.SetActive(true);
        Place(resetPos);
        Aim();
        foreach (var animation in animations)
        {
            animation.WrapMode = Loop ? WrapMode.Loop : WrapMode.Once;
            animation.Play();
        }
        SettleLifeTime();

        StopPlaying();
        Transform.LocalScale = new Vector3(localScale);
        ClearTrails();

        // The routine has to outlast the effect's being hidden, which is one of the ways it ends.
        if (SceneObject.ActiveInHierarchy)
        {
            var host = GameApp.InstanceOrNull ?? (Component)PoolManager.Instance;
            var steps = _PlayEffect();
            host.RunRoutine(steps);
            playing = (host, steps);
        }
    }

    private void ClearTrails()
    {
        // A list of the engine's type: a thread's spare lists outlive the game's load context.
        using var components = ScratchList<Component>.Borrow();
        SceneObject.CollectComponentsInChildren(components.Items);
        foreach (var component in components.Items)
            (component as TrailRendererHelper)?.Clear();
    }

    private void StopPlaying()
    {
        if (playing is (var host, var steps))
            host.StopRoutine(steps);
        CancelCalls(nameof(Destroy));
        StopAllRoutines();
    }

    private void Place(bool resetPos)
    {
        var world = PoolManager.Instance.RootObject;
        if (resetPos && Transform.Parent != world)
            LocalPosition = Vector3.Zero;
        LocalRotation = Dir;

        var followsParent = EffectPointType == EffectPointType.BodyPointFollow;
        // Only a skill names a place. Any other effect stays where its caller put it.
        if (SkillEffectType == SkillEffectType.AOE || (Target is null && !followsParent))
            Position = skillEffectPosition ?? Position;
        if (followsParent)
            (Transform.LocalRotation, SkillEffectType) = (Quaternion.Identity, SkillEffectType.Normal);
        else
            SetParent(world, clear: false);
    }

    private void Aim()
    {
        if (MaxDistance <= 0 || Owner is null)
            return;
        var alongDir = SkillEffectType == SkillEffectType.Ballistic && SceneObject.Name == ThunderStorm;
        EndPos = Owner.GetBindPos(MiddleOfBody).Position + (alongDir ? Dir : Owner.Transform.Forward) * MaxDistance;
    }

    private void SettleLifeTime()
    {
        Loop &= !IsFlight;
        if (Loop || LastTime != 0)
            return;
        var longest = ShortestAssetLife;
        foreach (var system in MainModel?.GetComponentsInChildren<ParticleSystem>() ?? [])
            longest = Math.Max(longest, system.StartDelay + system.Duration + system.Lifetime);
        foreach (var animation in animations)
            longest = Math.Max(longest, animation.Clips.FirstOrDefault()?.Length ?? 0);
        LastTime = Math.Min(longest, MAXTIME);
    }

    private IEnumerator _PlayEffect()
    {
        if (MainModel is null)
            yield break;
        yield return Yielders.WaitForSeconds(DelayTime / 1000);

        MainModel?.SetActive(true);
        if (CanPlaySound && MainModel is not null)
            SoundManager.InstanceOrNull?.Play2DSound(Sound);
        if (Loop)
            yield break;

        LimitLifeTime();
        if (SkillEffectType == SkillEffectType.NONE)
        {
            CallLater(nameof(Destroy), LastTime);
        }
        else if (IsFlight || LastTime != Endless)
        {
            // Stepped by hand, since a nested routine would take a frame even if it had nothing to do.
            for (var life = Live(); life.MoveNext(); LastTime -= Clock.Delta)
                yield return null;
            Destroy();
        }
    }

    private void LimitLifeTime()
    {
        if (LastTime > MAXTIME)
        {
            LastTime = MAXTIME;
            Log.Info($"特效 {SceneObject.Name} 持续时长超过了60秒");
        }
        if (HasLifeLeft && SkillEffectType is not (SkillEffectType.NONE or SkillEffectType.Follow))
            LastTime = Math.Max(LastTime, skillHurt.LastHurtTime);
    }

    private IEnumerator Live() => SkillEffectType switch
    {
        SkillEffectType.Follow => HomeIn(),
        SkillEffectType.Ballistic => FlyStraight(),
        _ => Linger(),
    };

    private IEnumerator Linger()
    {
        while (HasLifeLeft)
            yield return null;
    }

    private IEnumerator FlyStraight()
    {
        var velocity = (EndPos - Position).Normalized * Speed;
        while (IsUnderWay)
        {
            Advance(velocity);
            yield return null;
        }
    }

    private IEnumerator HomeIn()
    {
        while (Target is not null && IsUnderWay)
        {
            LookAt(EndPos);
            Advance((EndPos - Position).Normalized * Speed);
            yield return null;
        }
    }

    // In a long frame a full step would jump over the end point and never arrive.
    private void Advance(Vector3 velocity) =>
        Position += (velocity * Clock.Delta).ClampLength(Vector3.Distance(Position, EndPos));
}
