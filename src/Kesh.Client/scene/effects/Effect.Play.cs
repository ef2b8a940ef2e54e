using System.Collections;

public partial class Effect
{
    private const float ShortestAssetLife = 3;
    private const float Endless = -1;
    private const float ArrivalDistance = 0.5f;

    // The one projectile that flies along Dir rather than ahead of its owner.
    private const string ThunderStorm = "E_m_leitingfengbao_B";

    // More than a fight lights and ends in one go; beyond that the steps of effects gone are let go.
    private const int MostSpareSteps = 64;

    // The steps of effects that were destroyed, or that played again from within a step, for the next new effect.
    private static readonly Stack<PlaySteps> SpareSteps = new();

    // Its host and steps rather than a handle, so that the routine's wrapper serves again once it ends.
    private (Component Host, IEnumerator Steps)? playing;

    // Kept, since every hit and cast plays a pooled effect again.
    private PlaySteps? playSteps;

    // The body point a flight leaves from. It is held until the shot is loosed: as a cast begins, the figure may still
    // stand in the peaceful stance, its weapon away and lower than where the shot leaves it.
    private Transform? launchPoint;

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

    /// <summary>The play routine, from its first step: the kept one, unless it is the one stepping now.</summary>
    private PlaySteps _PlayEffect()
    {
        // A play begun from within a step of the last one, by its end callback, needs steps of its own.
        var steps = playSteps is { IsStepping: false } kept ? kept : playSteps = TakeSteps();
        steps.Rewind();
        return steps;
    }

    private PlaySteps TakeSteps() => SpareSteps.TryPop(out var spare) ? spare.For(this) : new PlaySteps(this);

    /// <summary>Hands the kept steps to the next effect, unless a run of theirs is still under way.</summary>
    private void LetGoOfSteps()
    {
        if (playSteps is not { IsOver: true } over)
            return;
        if (playing?.Steps == over)
            playing = null;
        playSteps = null;
        over.PutBy();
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
        var isPlaced = SkillEffectType == SkillEffectType.AOE || (Target is null && !followsParent);
        if (isPlaced)
            Position = skillEffectPosition ?? Position;
        launchPoint = IsFlight && !isPlaced && !followsParent && Transform.Parent != world ? Transform.Parent : null;
        if (followsParent)
            (Transform.LocalRotation, SkillEffectType) = (Quaternion.Identity, SkillEffectType.Normal);
        else
            SetParent(world, clear: false);
    }

    /// <summary>Keeps a flight that is not yet loosed at its body point, as long as the body stands.</summary>
    private void KeepToLaunchPoint()
    {
        if (launchPoint.OrNull() is { SceneObject.ActiveInHierarchy: true } point)
            Position = point.Position;
    }

    /// <summary>Starts the flight from where its body point is now, its end point level with it.</summary>
    private void Loose()
    {
        if (launchPoint is null)
            return;
        KeepToLaunchPoint();
        launchPoint = null;
        if (!endPos.IsZero())
            endPos = endPos with { Y = Position.Y };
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
        if (MainModel is { } model)
        {
            using var components = ComponentsUnder(model);
            foreach (var component in components.Items)
            {
                if (component is ParticleSystem system)
                    longest = Math.Max(longest, system.StartDelay + system.Duration + system.Lifetime);
            }
        }
        foreach (var animation in animations)
            longest = Math.Max(longest, animation.Clips is [var first, ..] ? first.Length : 0);
        LastTime = Math.Min(longest, MAXTIME);
    }

    private void LimitLifeTime()
    {
        if (LastTime > MAXTIME)
        {
            LastTime = MAXTIME;
            Log.Info($"特效 {SceneObject.Name} 持续时长超过了60秒");
        }
        if (HasLifeLeft && SkillEffectType is not (SkillEffectType.NONE or SkillEffectType.Follow))
            LastTime = Math.Max(LastTime, skillHurt?.LastHurtTime ?? 0);
    }

    // One frame of the effect's life, by the kind that it had as its life began: whether it goes on.
    private bool Lives(SkillEffectType kind, bool isFirst, ref Vector3 velocity)
    {
        switch (kind)
        {
            case SkillEffectType.Follow:
                if (Target is null || !IsUnderWay)
                    return false;
                LookAt(EndPos);
                Advance((EndPos - Position).Normalized * Speed);
                return true;
            case SkillEffectType.Ballistic:
                if (isFirst)
                    velocity = (EndPos - Position).Normalized * Speed;
                if (!IsUnderWay)
                    return false;
                Advance(velocity);
                return true;
            default:
                return HasLifeLeft;
        }
    }

    // In a long frame a full step would jump over the end point and never arrive.
    private void Advance(Vector3 velocity) =>
        Position += (velocity * Clock.Delta).ClampLength(Vector3.Distance(Position, EndPos));

    /// <summary>The play routine: the delay, the showing, and then the life by the effect's kind.</summary>
    private sealed class PlaySteps(Effect effect) : KeptSteps
    {
        private Effect effect = effect;
        private Stage stage;
        private SkillEffectType kind;
        private Vector3 velocity;
        private float drawLeft;

        private enum Stage
        {
            Delay,
            Draw,
            Show,
            Live,
            Ended,
        }

        /// <summary>Whether its last run is over, so that nothing steps it until it is started again.</summary>
        public bool IsOver => stage == Stage.Ended && !IsStepping;

        public override void Rewind() => (stage, Current, velocity) = (Stage.Delay, null, Vector3.Zero);

        public PlaySteps For(Effect owner)
        {
            effect = owner;
            return this;
        }

        public void PutBy()
        {
            if (SpareSteps.Count < MostSpareSteps)
                SpareSteps.Push(this);
        }

        protected override bool Step()
        {
            if (TakeStep())
                return true;
            // Steps that the effect replaced, as it played again from within this run, are held by none now; nor
            // are those of an effect destroyed in the midst of its life, which let go of them only once over.
            if (effect.playSteps == this && effect.IsDestroyed)
                (effect.playSteps, effect.playing) = (null, null);
            if (effect.playSteps != this)
                PutBy();
            return false;
        }

        private bool TakeStep()
        {
            switch (stage)
            {
                case Stage.Delay when effect.MainModel is not null && effect.launchPoint is not null:
                    (stage, drawLeft) = (Stage.Draw, effect.DelayTime / 1000);
                    return Draw(loosed: false);
                case Stage.Delay when effect.MainModel is not null:
                    (stage, Current) = (Stage.Show, Yielders.WaitForSeconds(effect.DelayTime / 1000));
                    return true;
                case Stage.Draw:
                    drawLeft -= Clock.Delta;
                    return Draw(loosed: drawLeft <= 0);
                case Stage.Show:
                    Current = null;
                    return Show();
                case Stage.Live:
                    effect.LastTime -= Clock.Delta;
                    return Live(isFirst: false);
                default:
                    stage = Stage.Ended;
                    return false;
            }
        }

        // While its delay lasts, a flight waits at its body point, which the figure's drawing of its weapon moves.
        private bool Draw(bool loosed)
        {
            effect.KeepToLaunchPoint();
            Current = null;
            if (!loosed)
                return true;
            stage = Stage.Show;
            return Show();
        }

        private bool Show()
        {
            effect.Loose();
            effect.MainModel?.SetActive(true);
            if (effect.CanPlaySound && effect.MainModel is not null)
                SoundManager.InstanceOrNull?.Play2DSound(effect.Sound);
            stage = Stage.Ended;
            if (effect.Loop)
                return false;

            effect.LimitLifeTime();
            if (effect.SkillEffectType == SkillEffectType.NONE)
                effect.CallLater(nameof(Destroy), effect.LastTime);
            else if (effect.IsFlight || effect.LastTime != Endless)
                return Live(isFirst: true);
            return false;
        }

        // Stepped by hand, since a nested routine would take a frame even if it had nothing to do.
        private bool Live(bool isFirst)
        {
            if (isFirst)
                kind = effect.SkillEffectType;
            if (effect.Lives(kind, isFirst, ref velocity))
            {
                stage = Stage.Live;
                return true;
            }
            stage = Stage.Ended;
            effect.Destroy();
            return false;
        }
    }
}
