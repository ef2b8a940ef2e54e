/// <summary>A monster, an NPC, a thing to gather or a door.</summary>
[ConfigStructAttr]
public sealed class MonsterTemplate : ITemplate<int>
{
    public int q_type; // A MonsterType.
    public int q_id;
    public string q_name = ""; // Not shown to the player.
    public string q_trigger_sound = "";
    public float q_radius; // How close the player walks up to it.
    public float chacterradius; // This and the next size its collider.
    public float chacterrhight;
    public int q_showname; // Text id.
    public int q_active;
    public int q_selected_effect;
    public string q_idle_talk = "";
    public string q_HeadIcon = "";
    public int clienttype;
    public int q_featureid; // Model id.
    public float q_fCubage; // Model scale.
    public string hudhead = "";
    public string floatingText = "";
    public float birthactiontime;
    public int q_CampName;
    public string q_FunctionTag = ""; // The icon on an NPC's plate.
    public string q_isminimap = "";
    public int q_ShowSceneName;
    public int q_faction;
    public string q_fire_soundid = "";
    public string q_underfire_soundid = "";
    public string q_die_soundid = "";
    public string q_run_sound = "";
    public float q_dialogue_model;
    public int q_jifeijuli; // How far it is thrown when it dies.
    public int q_catch;
    public string q_born_sound = "";
    public string q_born_effect = "";
    public int q_bloodbar;
    public float q_fcname;
    public int q_wuxingdis;
    public int q_level;
    public int q_anger_value;
    public int q_fatigue_value;
    public int q_dialogue;
    public int q_BossjieweiPic;
    public int q_uiType;
    public bool q_Bossguishu; // Shows who owns the boss.
    public int q_hp;
    public int q_defense;
    public int q_attack_max;
    public float q_checkbox; // Size of the selection effect.
    public bool q_bossperformance; // Announces the boss at first sight.
    public string q_bosspreprefab = "";
    public string q_bosspresud = "";
    public int q_bossprelanguage; // Text id of that announcement.
    public bool q_lookatplayer;
    public int q_born_time;
    public int q_monsterhalo; // An effect; 0 for none.
    public float q_fchalo;

    /// <summary>The distance of the dialogue camera.</summary>
    public float Dialogue_model => q_dialogue_model * 200;

    public int GetKey() => q_id;
}

public sealed class MonsterTemplateData : TemplateDict<int, MonsterTemplate>
{
    private static readonly Dictionary<string, MonsterTemplate> monsterListName = [];

    public static MonsterTemplate? GetTemplate(string name) => monsterListName.GetValueOrDefault(name);

    public static int GetModelID(string monsterName) => GetTemplate(monsterName)?.q_featureid ?? 0;

    public override void Clear() => monsterListName.Clear();

    protected override void OnFinished()
    {
        Clear();
        foreach (var monster in Rows)
        {
            if (!monsterListName.TryAdd(monster.q_name, monster))
                Log.Warning($"Monsterlist, this name has been exists.  Name: {monster.q_name}");
        }
    }
}
