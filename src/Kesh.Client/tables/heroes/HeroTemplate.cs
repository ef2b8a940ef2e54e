using Hero = com.proto.Hero;

/// <summary>A hero, who fights beside the character or whom the character turns into.</summary>
[ConfigStructAttr]
public sealed class HeroTemplate : ITemplate<int>
{
    public int q_id; // The hero's model id.
    public int q_name__;
    public int q_level;
    public int q_jingjie;
    public int q_wuxing;
    public string icon = "";
    public int q_featureid;
    public float q_fCubage;
    public int q_severalturns;
    public float q_fCubage2;
    public int q_show; // 1 if the hero may be sent into battle.
    public string q_action = "";
    public string q_transformation_action = "";
    public int q_effects;
    public int q_Btype;
    public int q_type;
    public int q_grade;
    public int q_quality;
    public int q_border;
    public int q_position;
    public string q_activeskill = ""; // This and the next: skill keys, joined by ",".
    public string q_passiveskill = "";
    public int q_star;
    public int chacterradius;
    public int chacterrhight;
    public int q_chatbubbles;
    public string q_voice = "";
    public int q_broadcast;
    public int q_soulpieces;
    public string q_composed = "";
    public int q_level_astrict;
    public int q_fighting_capacity;
    public int q_jingjie_need;
    public string q_addstar = "";
    public string q_resetexpend = "";
    public string q_lockexpend = "";
    public int q_cost;
    public int q_soultime;
    public int q_soulcd;
    public float q_qualityactivate;
    public float q_qualitychange;
    public float q_name_high;
    public string q_formationID = ""; // Joined by ",".
    public int q_job;
    public int q_action_time;
    public int q_desc;
    public int q_getway;
    public int q_talent_description;
    public string q_desc_icon = "";
    public string q_buffid = "";

    public List<int> _formaton { get; private set; } = [];

    public int GetKey() => q_id;

    public void Init() => _formaton = q_formationID == "" ? [] : q_formationID.Ints(',', () => Log.Error("数据错误！！！"));
}

/// <summary>The heroes, and the roster of the character who is logged in.</summary>
public sealed class HeroTemplateData : TemplateDict<int, HeroTemplate>
{
    /// <summary>Every hero by model id. One that the character does not own has the id 0.</summary>
    public static readonly OrderedDictionary<int, Hero> heroDic = [];

    /// <summary>Makes every hero one that is not owned.</summary>
    public static void InitHeroDic()
    {
        heroDic.Clear();
        foreach (var row in Rows)
        {
            var hero = new Hero { modelId = row.q_id };
            hero.skillId.AddRange(row.q_activeskill.Split(','));
            hero.passiveSkillId.AddRange(row.q_passiveskill.Split(','));
            heroDic.TryAdd(row.q_id, hero);
        }
    }

    public static Hero GetHero(int id) => heroDic.GetValueOrDefault(id) ?? new Hero();

    public static void UpdateHerodata(Hero hero) => heroDic[hero.modelId] = hero;

    public static Hero? GetHeroByGroove(int groove) => heroDic.Values.FirstOrDefault(hero => hero.battleGrid == groove);

    /// <summary>The heroes in battle slots, in slot order.</summary>
    public static List<Hero> GetBattleHeroList(Predicate<Hero>? condtion = null) =>
    [
        .. heroDic.Values
            .Where(hero => hero.battleGrid != 0 && IsShown(hero) && condtion?.Invoke(hero) != false)
            .OrderBy(hero => hero.battleGrid),
    ];

    public static int GetCanBattleHeroList() => heroDic.Values.Count(hero => hero.level > 0 && IsShown(hero));

    public override void Clear() => heroDic.Clear();

    protected override void OnFinished() => InitHeroDic();

    private static bool IsShown(Hero hero) => GetTemplate(hero.modelId)?.q_show == 1;
}
