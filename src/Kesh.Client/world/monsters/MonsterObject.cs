/*
 * Turns a monster record from the server into a configured object and carries it through birth,
 * damage, skills and death. SetAttribute has to come first, because it finds the row by modelId
 * and stores it in MonsterBase, which the later steps read for sounds, times and rewards. Without
 * a row those steps still run, but skip what the row would supply. The owner is set along with the
 * attribute, shown as a title, and dropped again on death.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>Whatever the server sends as a monster, fighting or not.</summary>
public partial class MonsterObject : HumanObject
{
    private const int OwnedByText = 730031;
    private const float KnockBackSeconds = 0.1f;

    private string shownName = "";

    public MonsterType MonsterType { get; set; }

    /// <summary>The number by which quests and auto-play know the object.</summary>
    public int sceneID { get; set; }

    public MonsterTemplate? MonsterBase
    {
        get;
        set
        {
            // Assigning null drops the row but keeps the last SelectedEffectSize.
            field = value;
            if (value is not null)
                SelectedEffectSize = value.q_checkbox;
        }
    }

    public override string DisName
    {
        // Until a name has been set, the row's translated name is looked up on each read.
        get => shownName is "" && MonsterBase is { } row ? LanguageTemplateData.GetString(row.q_showname) : shownName;
        set => shownName = value;
    }

    protected bool IsSelected => UIManager.InstanceOrNull?.SelectObject == this;

    public override void SetAttribute(PlayerAttribute attribute)
    {
        // The row is stored before the base applies the attribute, so that any override the base
        // calls already finds it.
        MonsterBase = MonsterTemplateData.GetTemplate(attribute.modelId);
        base.SetAttribute(attribute);
        if (MonsterBase is { } row)
        {
            Type = ObType.Monster;
            OrgName = row.q_name;
            // A row size of 0 means normal size, not an invisible body.
            LocalScale = row.q_fCubage == 0 ? 1 : row.q_fCubage;
            DisName = attribute.name is "" ? LanguageTemplateData.GetString(row.q_showname) : attribute.name;
        }
        else
        {
            Log.Error($"怪物找不到 IndexID={attribute.modelId}");
        }

        SetOwner(attribute.ownerName, attribute.ownerID);
    }

    public void SetOwner(string ownerName, long ownerID)
    {
        OwnerID = ownerID;
        OwnerName = ownerName;
        // Ownership is shown only with both an id and a name; otherwise the empty text clears an
        // earlier title.
        var isOwned = ownerID != 0 && !string.IsNullOrEmpty(ownerName);
        UpdateTittleShow(isOwned ? string.Format(LanguageTemplateData.GetString(OwnedByText), ownerName) : "");
    }

    public override bool Born(float lastTime, Action? callback = null)
    {
        // The longer of the given time and the row's birth time applies. If the base refuses the
        // birth, no sound is played.
        if (!base.Born(Math.Max(lastTime, (MonsterBase?.birthactiontime ?? 0) / 1000), callback))
            return false;
        // An entrance show has played the sound already.
        if (MonsterBase is { q_born_sound: { Length: > 0 } sound, q_born_time: 0 })
            Play3DSound(sound);
        return true;
    }

    public override void OnBorn(bool ignoreStatus)
    {
        SetLayer("Monster");
        ExitFightState();
        base.OnBorn(ignoreStatus);
    }

    public override bool SetHP(long hp)
    {
        // HP still holds the old value here, because the base stores the new one last. Going from
        // 0 to 50 is thus seen as a revival, while 20 to 50 is not. A monster still being born is
        // not born again.
        if (hp > 0 && HP <= 0)
        {
            if (BaseStatus != PersonBaseStatus.STATIC_BORN)
                OnBorn(false);
            Animator?.Play("stand");
        }

        return base.SetHP(hp);
    }

    public override void OnDeath(float time)
    {
        if (MonsterBase is { q_die_soundid: { Length: > 0 } sound })
            Play2DSound(sound);
        base.OnDeath(time);
        // An effect monster stops here: it triggers no kill, is not thrown back and keeps its
        // owner.
        if (MonsterType == MonsterType.EFFECT)
            return;

        if (MonsterBase is { } row)
        {
            DataManager.Instance.TriggerFunction(NewFunType.KillMonster, row.q_id);
            if (row.q_jifeijuli > 0)
                BeatBacktest(row.q_jifeijuli);
        }

        (OwnerID, OwnerName) = (0, "");
        UIManager.BroadcastMsgSentry("UpdateDeathMountUI");
    }

    /// <summary>Throws the body back, away from the main player.</summary>
    public virtual void BeatBacktest(int distance)
    {
        LookAt(Player.MainPlayer.Position);
        // The monster has just turned to face the player, so subtracting its forward direction
        // moves it away. Facing along +Z from the origin with distance 3, it lands at (0, 0, -3).
        var landing = Transform.LocalPosition - Transform.Forward.Flat * distance;
        Transform.MoveLocalTo(landing, KnockBackSeconds).Eased(Ease.Linear);
    }

    /// <summary>A skill is heard only when it concerns the player: aimed at it, or cast by its target.</summary>
    public override void PlaySkill(SkillTemplate skill, MapObject? target, Vector3 skillPos)
    {
        // A skill with a warning is heard after its warning time, others with no delay. The
        // monster and sound travel as a tuple, so the static lambda captures nothing.
        if (target.Exists() && target.IsMainRole() || IsSelected)
            AfterIfAlive(skill.iswarning ? skill.warning_time : 0, static cast => cast.Self.Play3DSound(cast.Sound),
                (Self: this, skill.Sound));
        base.PlaySkill(skill, target, skillPos);
    }

    public virtual void ResetLayer() => SetLayer("Default");
}
