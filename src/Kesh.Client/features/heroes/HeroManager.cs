/*
 * Answers questions about the player's heroes and keeps what goes with them: bag items, transform
 * energy and active formations. The queries read hero records from HeroTemplateData and combine
 * them with template rows and the main player's job, level and bag, so their results follow those
 * sources at each call. Init calls Listen before the base, and Clear calls StopListening before it
 * empties the dictionaries and has the hero records set up again. GetHeroFightByModelId builds on
 * GetHeroAddListByModelId, while state and readiness checks go through GetMayHeroCompoud.
 */
using com.proto;

public enum HeroState
{
    WaitActive,
    OnFight,
    NotFight,
    NoActive,
}

/// <summary>The character's heroes. Their records lie in <see cref="HeroTemplateData.heroDic"/>.</summary>
public sealed partial class HeroManager : Singleton<HeroManager>
{
    /// <summary>
    /// CountHeroFragment answers false from this star on, so a hero with 4 stars is the last whose
    /// costs it checks.
    /// </summary>
    private const int MostStars = 5;

    public int OpenHeroId;
    public long HeroCommonCoolingEnd; // Server time at which any hero may be turned into again.
    public bool bPlayPassiveSkillParticle;
    public bool bUpgrade = true;

    /// <summary>
    /// Keyed by hero model. Read it through GetMayHeroCompoud, which also covers a model that has
    /// no entry.
    /// </summary>
    private readonly Dictionary<int, MayHeroCompoud> heroActiveDic = [];
    /// <summary>
    /// The one list that GetHeroListRuleOne hands out, so a caller that keeps the result sees it
    /// change at the next call.
    /// </summary>
    private readonly List<Hero> heroList = [];
    private long transformPower;

    /// <summary>The energy that turning into a hero takes.</summary>
    public long TransformPower
    {
        get => transformPower;
        set
        {
            // Stored before the event, so a handler that reads the property gets the new value.
            // The event fires even when the value is unchanged.
            transformPower = value;
            DelegateManager.TransformPowerChange?.Invoke();
        }
    }

    /// <summary>
    /// Rises with the player's realm; a realm without a template row adds 0 to the configured
    /// amount.
    /// </summary>
    public long MaxTransformPower =>
        (long)GlobalConfigTemplateData.GlobalConfigIntValue("shenjiangbianshenmax")
        + (RealmUpTemplateData.GetTemplate(Player.MainPlayer.Realm)?.q_shenjiangenergy ?? 0);

    public int MaxBattleGroove => GlobalConfigTemplateData.GlobalConfigIntValue("shenjiangchuzhanshuliang");

    public int NewGetHeroModelID { get; set; }

    public List<int> ActiveFormationList
    {
        get;
        set
        {
            // The bonuses are rebuilt only here, so assign a whole list: adding an id to the
            // present one would leave ActiveFormatinInfos behind. Ids without a template or bonus
            // are dropped, so positions in the two lists need not match.
            field = value;
            ActiveFormatinInfos.Refill(
                value.Select(id => FormationTemplateData.GetTemplate(id)?.AttInfo).OfType<AddonInfo>());
        }
    } = [];

    /// <summary>The bonus of each active formation.</summary>
    public List<AddonInfo> ActiveFormatinInfos { get; } = [];

    /// <summary>The hero fragments in the bag, by item.</summary>
    public Dictionary<long, ItemAttribute> heroFragmentDic { get; } = [];

    /// <summary>The other hero items in the bag.</summary>
    public Dictionary<long, ItemAttribute> heroUpgradeItemDic { get; } = [];

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows a change of job. A hero whose template is
    /// missing or whose q_Btype is not 1 is left out.
    /// </summary>
    private static IEnumerable<Hero> HeroesOfOwnJob => HeroTemplateData.heroDic.Values.Where(hero =>
        HeroTemplateData.GetTemplate(hero.modelId) is { q_Btype: 1 } row && row.q_job == Player.MainPlayer.Job);

    public override bool Init()
    {
        Listen();
        return base.Init();
    }

    public override void Clear()
    {
        StopListening();
        // Written to the field and not the property, so clearing raises no TransformPowerChange.
        transformPower = 0;
        OpenHeroId = NewGetHeroModelID = 0;
        heroFragmentDic.Clear();
        heroUpgradeItemDic.Clear();
        heroActiveDic.Clear();
        HeroTemplateData.InitHeroDic();
        base.Clear();
    }

    public void ResOpenData() => OpenHeroId = 0;

    public void AddNewHero(Hero? hero)
    {
        if (hero is not null)
            HeroTemplateData.UpdateHerodata(hero);
    }

    /// <summary>
    /// Not clamped: with a maximum of 100 and a power of 120 it gives -20.
    /// </summary>
    public long GetHeroSoulLacked() => MaxTransformPower - transformPower;

    /// <summary>
    /// An id other than 0 marks an owned hero, and battleGrid then tells whether it is deployed.
    /// For the others, a missing template makes the level comparison false, which ends in NoActive.
    /// </summary>
    public HeroState GetHeroState(Hero hero) =>
        hero.id != 0 ? (hero.battleGrid != 0 ? HeroState.OnFight : HeroState.NotFight)
        : GetMayHeroCompoud(hero.modelId).compoud
            && Player.MainPlayer.Level > HeroTemplateData.GetTemplate(hero.modelId)?.q_level_astrict
            ? HeroState.WaitActive
        : HeroState.NoActive;

    /// <summary>
    /// Pass a slot other than 0, because a battleGrid of 0 marks an owned hero that is not
    /// deployed.
    /// </summary>
    public Hero? GetFightHero(int slot) =>
        HeroesOfOwnJob.FirstOrDefault(hero => hero.id != 0 && hero.battleGrid == slot);

    /// <summary>
    /// The occupation's heroes, or only those ready to be activated, in a list that the next call refills.
    /// </summary>
    public List<Hero> GetHeroListRuleOne(bool OnlyActive) => heroList.Refill(
        HeroesOfOwnJob.Where(hero => !OnlyActive || (hero.id == 0 && GetMayHeroCompoud(hero.modelId).compoud)));

    /// <summary>Sorts the list itself, the best hero first.</summary>
    public List<Hero> SortHeroMsg(List<Hero> heroes) => heroes.Refill(
        [.. heroes.OrderByDescending(hero => (GetQHeroQuality(hero.modelId), hero.star, hero.level, hero.fighter))]);

    /// <summary>
    /// A model without a template counts as quality 0, the first key that SortHeroMsg compares.
    /// </summary>
    public int GetQHeroQuality(int modelId) => HeroTemplateData.GetTemplate(modelId)?.q_quality ?? 0;

    /// <summary>
    /// The fallback object is not stored, so changes made to it are lost.
    /// </summary>
    public MayHeroCompoud GetMayHeroCompoud(int modelId) => heroActiveDic.GetValueOrDefault(modelId) ?? new();

    /// <summary>The skill that "id_level", or an id alone, names.</summary>
    public SkillTemplate? GetSkillModelBySkillID(string? skill) => skill.Parts('_') switch
    {
        [] => null,
        [var id, .. var rest] => SkillTemplateData.GetTemplate(id.ToIntOrZero(), rest.FirstOrDefault().ToIntOrZero()),
    };

    /// <summary>A hero's bonuses at a level and a star; 0 for either means the hero's present one.</summary>
    public List<AddonInfo> GetHeroAddListByModelId(int modelId, int level, int star)
    {
        var hero = HeroTemplateData.GetHero(modelId);
        // Values are looked up per model and star; a star without a row gives an empty list, and
        // so a fighting power of 0.
        if (HeroValueTemplateData.GetTemplate(hero.modelId, star != 0 ? star : hero.star) is not { } values)
            return [];

        // Level 1 is the base and gains nothing, so level 5 counts 4 gains. With a base of 100 and
        // a growth of 10 the bonus becomes 140. Level 0 is held at 0 gains instead of -1.
        var levelsGained = Math.Max((level != 0 ? level : hero.level) - 1, 0);
        var growth = AddonInfo.AnalyticAddon(values.q_upcoefficient);
        var bonuses = AddonInfo.GetAddonInfoList(values.q_basecoefficient, occ: 0);
        // Growth is matched by kind, and a kind without a growth entry keeps its base value.
        foreach (var bonus in bonuses)
            bonus.max += (growth.GetValueOrDefault(bonus.Kind)?.max ?? 0) * levelsGained;
        // Special bonuses join after the loop, so they do not grow with the level. A kind may
        // therefore occur twice in the result.
        return [.. bonuses, .. AddonInfo.AnalyticAddon(values.q_specialatt).Values];
    }

    /// <summary>
    /// Each bonus is converted to int before the sum, and the sum throws if it overflows an int.
    /// </summary>
    public int GetHeroFightByModelId(int modelId, int level, int star) => GetHeroAddListByModelId(modelId, level, star)
        .Sum(bonus => (int)AddonInfo.GetAddonAtckValue(bonus, Player.MainPlayer.Job));

    /// <summary>Whether the bag holds all that the hero needs for the next star.</summary>
    public bool CountHeroFragment(int modelId) =>
        HeroTemplateData.GetHero(modelId) is { star: < MostStars, level: >= 1 } hero
        && HeroValueTemplateData.GetTemplate(modelId, hero.star) is { } values
        && values.AddStarList.TrueForAll(cost => Player.MainPlayer.GetGoodsNum(cost.id) >= cost.num);

    /// <summary>
    /// Stacks are keyed by item id, so one model can fill several: stacks of 3 and 5 give 8.
    /// </summary>
    public long GetFragmentByModelId(int modelId) =>
        heroFragmentDic.Values.Where(item => item.modelId == modelId).Sum(item => item.count);

    public void AddNewItemToDic(ItemAttribute item) => heroUpgradeItemDic[item.id] = item;

    public void AddNewFragmentToDic(ItemAttribute item) => heroFragmentDic[item.id] = item;

    /// <param name="num">How many are left.</param>
    public void DeleteHeroItem(long id, long num) => Recount(heroUpgradeItemDic, id, num);

    public void DeleteHeroFragment(long id, long num) => Recount(heroFragmentDic, id, num);

    public bool FormationIsActive(int id) => ActiveFormationList.Contains(id);

    public List<Hero> GetFormationHeroByType(FormationTemplate formation) =>
        formation.HeroList.ConvertAll(HeroTemplateData.GetHero);

    /// <summary>
    /// The count is overwritten, not reduced: left = 3 leaves 3 whatever was there before. An id
    /// that is not in the dictionary is ignored.
    /// </summary>
    private static void Recount(Dictionary<long, ItemAttribute> items, long id, long left)
    {
        if (left == 0)
            items.Remove(id);
        else
            items.GetValueOrDefault(id)?.count = left;
    }
}
