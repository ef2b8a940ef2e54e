/// <summary>A kind that never moves, and that can be selected but is nobody's target.</summary>
public abstract class StandingMonster : SpecialMonster
{
    protected StandingMonster() => hasStatusBase = false;

    public override bool CanBeSelect(Player player) => false;

    public override bool CanBeSelect(MapObject? selectObjcet) => IsAlive;
}

/// <summary>Somebody to talk to or trade with.</summary>
public class NPC : StandingMonster
{
    private const float SecondsBetweenGreetings = 5;

    public override bool CanBeHurt() => false;

    public override void Play3DSound(string name, bool only = false)
    {
        if (!LocalSetting.SysSetting.CloseSoundEffect && GetComponent<SoundSource>() is null)
            SceneObject.AddComponent<SoundSource>().interval = SecondsBetweenGreetings;
        base.Play3DSound(name, only);
    }
}

/// <summary>A herb or a vein to gather from.</summary>
public class Gather : StandingMonster
{
    public override Vector3 Position { get => base.Position; set => base.Position = OnGround(value); }
}

/// <summary>Marks where a boss fell, and counts down to its return.</summary>
public class GraveStone : StandingMonster
{
    public override bool OnHudHeadLoad()
    {
        var filled = base.OnHudHeadLoad();
        UpdateHeadUI(TaggedName, Hud_Type.HEAD_TIME, bshow: false, serMapObj: Data, mobj: MonsterBase);
        return filled;
    }
}

/// <summary>A treasure box, which vanishes when it has been opened.</summary>
public class Box : StandingMonster
{
    public override void OnDeath(float time)
    {
        base.OnDeath(time);
        CloseTalk();
        DestroyModel();
        OnDestroy();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        CloseTalk();
    }

    private void CloseTalk() => UIManager.BroadcastMsgSentry("CloseNpcTalk", ID);
}
