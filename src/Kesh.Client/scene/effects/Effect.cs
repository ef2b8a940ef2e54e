/// <summary>A pooled effect. Its caller fills in the play data; it then places itself, flies, and ends.</summary>
/// <remarks>What <see cref="Init(SceneObject)"/> does not reset is left over from the instance's last use.</remarks>
public partial class Effect : GameBaseObject
{
    /// <summary>The longest life, in seconds, of an effect that does not loop.</summary>
    public const int MAXTIME = 60;

    private const int MiddleOfBody = 2;
    private const float SmallestScale = 0.001f;

    // Made for the first skill that it shows: a drop's glow or a pick-up's spark never has one.
    private SkillHurt? skillHurt;
    private ClipPlayer[] animations = [];
    private Vector3 endPos;
    private Vector3? skillEffectPosition;
    private HashSet<long>? hurtIds;

    public MapObject? Owner { get => field.OrNull(); set; }

    public MapObject? Target { get => field.OrNull(); set; }

    public int SkillID { get; set; }

    public int EffectID { get; set; }

    public SkillEffectType SkillEffectType { get; set; }

    public EffectPointType EffectPointType { get; set; }

    /// <summary>The seconds it has left; 0 to work them out from the asset.</summary>
    public float LastTime { get; set; }

    public bool Loop { get; set; }

    /// <summary>Milliseconds until its sound, its flight and its countdown begin.</summary>
    public float DelayTime { get; set; }

    public float Speed { get; set; }

    /// <summary>The length of a flight straight ahead of the owner; 0 for none.</summary>
    public float MaxDistance { get; set; }

    /// <summary>Euler angles, of which the yaw counts.</summary>
    public Vector3 Dir { get; set; }

    public string Sound { get; set; } = "";

    public bool CanPlaySound { get; set; }

    /// <summary>Whom the skill hit, for the caller's own use.</summary>
    /// <remarks>
    /// Made when first read: most effects, a drop's glow or a hit's spark, never have it. A cast's set that no one
    /// has read goes to a later cast once none of its effects holds it.
    /// </remarks>
    public HashSet<long> HurtIDs
    {
        get => MapObject.CastHurtIds.Read(hurtIds ??= []);
        set
        {
            if (hurtIds == value)
                return;
            MapObject.CastHurtIds.LetGo(hurtIds);
            MapObject.CastHurtIds.Hold(hurtIds = value);
        }
    }

    /// <summary>Runs once, when the effect ends.</summary>
    public Action? EndCallback { get; set; }

    /// <summary>Where a flight ends. A point that is written is taken at the effect's own height.</summary>
    public Vector3 EndPos
    {
        get
        {
            if (Target is not null && SkillEffectType == SkillEffectType.Follow)
                endPos = Target.GetBindPos(MiddleOfBody).Position;
            else if (Target is not null && endPos.IsZero())
                endPos = Target.Position;
            return endPos;
        }
        set => endPos = value with { Y = Position.Y };
    }

    public override Vector3 LocalPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    public override float LocalScale
    {
        get => localScale;
        set
        {
            var scale = value < 0 ? SmallestScale : value;
            if (scale != localScale && MainModel is { } model)
            {
                using var components = ComponentsUnder(model);
                foreach (var component in components.Items)
                {
                    if (component is ParticleSystem system)
                        system.Scaling = scale == 1 ? ParticleScaling.Local : ParticleScaling.Hierarchy;
                }
                model.Transform.LocalScale = new Vector3(scale);
            }
            localScale = scale;
        }
    }

    /// <summary>Readies an instance that has just left its pool.</summary>
    public void Init(SceneObject model)
    {
        StopPlaying();
        mainModel = model;
        model.Transform.ClearPRS();
        Transform.ClearPRS();
        SceneObject.Name = model.Name;

        using (var components = ComponentsUnder(model))
        {
            KeepAnimations(components.Items);
            foreach (var component in components.Items)
                (component as UV)?.ReStart();
        }

        (LastTime, DelayTime, Speed, MaxDistance) = (0, 0, 0, 0);
        (Loop, SkillID, Owner, Target) = (false, 0, null, null);
        (skillEffectPosition, launchPoint) = (null, null);
        skillHurt?.Clear();
    }

    public void SetParent(Transform? parent, bool clear)
    {
        Transform.SetParentWithLayer(parent);
        if (clear)
            Transform.ClearPRS();
        LocalRotation = Dir;
    }

    public void SetSkillEffect(
        MapObject attacker, SkillTemplate skill, SkilleffectTemplate skillEffect, Vector3 position)
    {
        skillHurt?.Clear();
        (SkillID, skillEffectPosition, DelayTime) = (skill.q_skillID, position, skillEffect.DelayTime);
        var showsTheHit = skillEffect.Effect_type == 0;
        SkillEffectType = showsTheHit ? skill.SkillEffectType : SkillEffectType.Normal;
        if (showsTheHit && attacker.IsMainRole())
            (skillHurt ??= new()).Init(Owner, skill, this);
    }

    /// <summary>Sets the life; a negative one makes the effect loop.</summary>
    public void SetLastTime(float milliseconds)
    {
        LastTime = milliseconds / 1000;
        Loop = LastTime < 0;
    }

    /// <summary>Faces a point, also upwards or downwards.</summary>
    public override void LookAt(Vector3 target) => Transform.LookAt(target);

    public override void OnDestroy()
    {
        MapObject.CastHurtIds.LetGo(hurtIds);
        hurtIds = null;
        LetGoOfSteps();
        base.OnDestroy();
    }

    /// <summary>Ends the effect and returns it to its pool.</summary>
    public override void Destroy()
    {
        StopPlaying();
        try
        {
            (var ended, EndCallback) = (EndCallback, null);
            ended?.Invoke();
            skillHurt?.Clear();
            foreach (var animation in animations)
                animation.Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
        // A parked copy would otherwise hold its last caster and target, and all they hold, after their map is gone.
        (Owner, Target, launchPoint) = (null, null, null);
        mainModel.BackPool();
    }

    // A list of the engine's type: a thread's spare lists outlive the game's load context.
    private static ScratchList<Component> ComponentsUnder(SceneObject model)
    {
        var components = ScratchList<Component>.Borrow();
        model.CollectComponentsInChildren(components.Items);
        return components;
    }

    // An instance taken again from its pool finds the same animations, and keeps the array that holds them.
    private void KeepAnimations(List<Component> components)
    {
        var count = 0;
        var same = true;
        foreach (var component in components)
        {
            if (component is not ClipPlayer animation)
                continue;
            same &= count < animations.Length && animations[count] == animation;
            count++;
        }
        if (same && count == animations.Length)
            return;
        animations = count == 0 ? [] : new ClipPlayer[count];
        var next = 0;
        foreach (var component in components)
        {
            if (component is ClipPlayer animation)
                animations[next++] = animation;
        }
    }
}
