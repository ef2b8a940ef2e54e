using Hero = com.proto.Hero;

/// <summary>Casts a ready skill, drawn at random, at a suitable enemy.</summary>
public class AIUseSkill() : AIBase(AIType.UseSkill)
{
    private const int TakeHeroForm = 1;

    // A decision is taken at every tick of a fight, so its lists and callbacks are kept rather than made anew.
    private readonly List<SkillTemplate> ready = [];
    private Action<MapObject>? selectUnlessSelf;
    private Predicate<AnimalObject>? suits;
    private bool huntsTheWantedOnly;

    private Hero? curHero;

    /// <summary>The only kind of monster to fight; 0 or less for any.</summary>
    public int ModelID { get; set; }

    /// <summary>Given <see cref="ModelID"/>, tells whether the fighting is over.</summary>
    public Predicate<int>? FinishConditon { get; set; }

    public override void OnStart() => Announce(AutoIcon.Fighting);

    public override AIBase? Update() => FinishConditon?.Invoke(ModelID) == true || AutoSkill() ? NextAI : null;

    public override void Reset()
    {
        (curHero, ModelID) = (null, 0);
        base.Reset();
    }

    /// <returns>Whether the behaviour is done.</returns>
    public bool AutoSkill()
    {
        if (!Owner.IsAlive || !Owner.CanUseSkill())
            return false;
        ready.Clear();
        Owner.CollectUnCoolDownSkills(ready);
        if (ready.Count == 0)
            return false;
        var skill = Helper.Random(ready);
        ready.Clear();
        CallHero();
        if (skill is null)
        {
            Log.Warning("找不到冷却的可使用的技能");
            return false;
        }

        if (ChooseTarget() is not { } target || !IsWanted(target))
            return GiveUp();
        Owner.UseSkill(skill, selectUnlessSelf ??= SelectUnlessSelf, target);
        return false;
    }

    private bool IsWanted(MapObject target) => ModelID <= 0 || target.Attribute.modelId == ModelID;

    private void SelectUnlessSelf(MapObject target)
    {
        if (target.Exists() && target != Owner)
            Select(target);
    }

    private void CallHero()
    {
        if (Owner.IsBeHero || Owner.GetHotkey(HotKetType.AutoFightHero) != 1)
            return;
        curHero = Helper.Random(
            HeroTemplateData.GetBattleHeroList(hero => hero.changeCD < GameApp.ServerTime && hero != curHero));
        if (curHero is not null)
            HeroManager.Instance.ReqChangeHero(curHero.modelId, TakeHeroForm);
    }

    private MapObject? ChooseTarget()
    {
        var selected = UIManager.InstanceOrNull?.SelectObject;
        var hasEnemy = selected is not null && selected.CanBeHurt() && Owner.IsEnemy(selected);
        if (hasEnemy && IsWanted(selected!))
            return selected;
        huntsTheWantedOnly = hasEnemy;
        suits ??= Suits;
        return Owner.AutoSelectObject(next: hasEnemy, suits) ?? Owner.AutoSelectObject(next: false, suits);
    }

    private bool Suits(AnimalObject other) =>
        (other.Type != ObType.Player || Owner.IsEnemy(other)) && (!huntsTheWantedOnly || IsWanted(other));

    /// <summary>With nothing to fight, heads for the quest's point if that lies on this map.</summary>
    private bool GiveUp()
    {
        Select(null);
        if (IsRunning || QuestManager.InstanceOrNull?.CurQuest is not { } quest
            || quest.targetMapID != Owner.MapModelID)
            return false;
        if (quest.destination.IsNotZero())
            Owner.RunTo(quest.destination);
        return true;
    }
}
