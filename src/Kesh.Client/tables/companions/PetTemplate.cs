/// <summary>A pet.</summary>
[ConfigStructAttr]
public sealed class PetTemplate : ITemplate<int>
{
    public int q_petid;
    public string name = "";
    public int q_desc;
    public int q_getway;
    public float q_name_high;
    public string[] icon = [];
    public string q_featureid = ""; // Model ids, joined by ",".
    public int modelId; // The first of q_featureid.
    public int q_awakennember;
    public string q_awakengold = "";
    public string[] q_awakensrate = [];
    public int q_level;
    public int q_grade;
    public string q_skillnamber = ""; // number_star, joined by ",".
    public string[] q_skill = [];
    public int q_star;
    public string q_intimacy = "";
    public int q_initialintimacy;
    public string q_food = "";
    public string q_intimacyreduce = "";
    public float chacterradius;
    public float chacterrhight;
    public string q_chatbubbles = "";
    public string q_voice = "";
    public int q_quality;
    public string q_basicAtt = "";
    public string q_specialAtt = "";
    public string q_rareAtt = "";
    public int q_movespeed;
    public float q_nearDistance;
    public float q_masterSideDistance;
    public float q_playShowStandInterval;
    public float q_modelScaleRate;

    /// <summary>The star that goes with each skill number.</summary>
    public OrderedDictionary<int, int> skillNumberCache { get; } = [];

    /// <summary>The skill number that goes with each star.</summary>
    public OrderedDictionary<int, int> skillStarCache { get; } = [];

    public int GetKey() => q_petid;

    public void Init()
    {
        // Only the first id counts: "301,302" gives 301. With no parts, modelId keeps the value it
        // had; a first part that is not a whole number makes int.Parse throw.
        if (q_featureid.Parts(',') is [var model, ..])
            modelId = int.Parse(model);
        // Both maps live as long as the row, so they are emptied before being filled again.
        skillNumberCache.Clear();
        skillStarCache.Clear();
        foreach (var (number, star) in q_skillnamber.IntPairs(',', '_'))
        {
            // Each pair is filed in both directions: "5_1,6_2" gives 5 to 1 and 6 to 2 here, and 1
            // to 5 and 2 to 6 below. If two skills share a star, both stay in this map, but
            // skillStarCache keeps only the later.
            skillNumberCache[number] = star;
            skillStarCache[star] = number;
        }
    }
}

public sealed class PetTemplateData : TemplateDict<int, PetTemplate>
{
    public static readonly OrderedDictionary<int, PetTemplate> PetListId = [];

    /// <summary>
    /// Empties PetListId only and does not call the base method, which lets OnFinished call it and
    /// still go through Rows afterwards.
    /// </summary>
    public override void Clear() => PetListId.Clear();

    protected override void OnFinished()
    {
        Clear();
        foreach (var pet in Rows)
        {
            // The first pet with an id is kept. A later one is left out of PetListId with a
            // warning, and loading goes on, where Add would throw.
            if (!PetListId.TryAdd(pet.q_petid, pet))
                Log.Warning($"Petlist, this name has been exists.  Name: {pet.q_petid}");
        }
    }
}
