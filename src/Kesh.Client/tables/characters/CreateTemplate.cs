/// <summary>An occupation as character creation offers it, with its sounds.</summary>
[ConfigStructAttr]
public sealed class CreateTemplate : ITemplate<int>
{
    public int q_professionid; // An EOCCUPATION.
    public bool q_active;
    public bool q_PreviewCreate;
    public int q_profession_name;
    public string q_portrait_Name = "";
    public string q_icon_name = "";
    public int q_introduce;
    public string q_icon_describe = "";
    public string q_profession_point = "";
    public int q_Hpstar;
    public int q_defstar;
    public int q_atkstar;
    public int q_modelid_Name;
    public int q_modelid_female_Name;
    public string q_headicon_male = "";
    public string q_headicon_famale = "";
    public string q_AnimatorMale = "";
    public string q_AnimatorFemale = "";
    public int q_weapon;
    public int q_skill_id;
    public string q_head = "";
    public string q_icon_name_check = "";
    public string q_introduceTitle = ""; // Text ids, joined by ",".
    public string q_dialogueMale = "";
    public string q_dialogueFemal = "";
    public string q_skillpreview = "";
    public int q_defaultSex;
    public bool q_showSex;
    public bool q_maleOpen;
    public bool q_femaleOpen;
    public float q_cameraheight;
    public string q_runMale = "";
    public string q_runFemal = "";
    public string q_deathMale = "";
    public string q_deathFemal = "";
    public int q_operation;
    public string q_transfericon = ""; // name,number; joined by ";".
    public List<int> IntroduceTitleList = []; // Taken from q_introduceTitle.

    public OrderedDictionary<string, int> TransferInfoDic { get; } = [];

    public int GetKey() => q_professionid;

    /// <summary>
    /// Unpacks the two joined text columns, so those must be filled in before it runs; until then
    /// both collections are empty.
    /// </summary>
    public void Init()
    {
        // Cleared so that a second Init on the same row does not keep names that q_transfericon no
        // longer has.
        TransferInfoDic.Clear();
        foreach (var (name, text) in q_transfericon.Pairs(';', ','))
        {
            // An entry whose number cannot be read is skipped and does not fail the row: "a,3;b,x"
            // stores only a with 3. A name that comes twice keeps its last number.
            if (int.TryParse(text, out var number))
                TransferInfoDic[name] = number;
        }
        // Sets the field to another list where the dictionary above is refilled in place, so code
        // that kept the earlier list does not see the new ids.
        IntroduceTitleList = q_introduceTitle.Ints(',');
    }
}

public sealed class CreateTemplateData : TemplateDict<int, CreateTemplate>
{
    /// <summary>
    /// The table is keyed by int, so the enum is cast to match q_professionid; the result is null
    /// if the occupation has no row.
    /// </summary>
    public static CreateTemplate? GetTemplate(EOCCUPATION occ) => GetTemplate((int)occ);

    /// <summary>
    /// Gives "" for an occupation without a row, which spares callers a null check. Only
    /// RoleSex.Female picks the female sound; any other number gets the male one.
    /// </summary>
    public static string GetRunSound(EOCCUPATION occ, int gender) =>
        GetTemplate(occ) is not { } row ? "" : gender == (int)RoleSex.Female ? row.q_runFemal : row.q_runMale;

    /// <summary>
    /// Chooses in the same way as GetRunSound, so a change to how gender or a missing row is
    /// treated belongs in both.
    /// </summary>
    public static string GetDeathSound(EOCCUPATION occ, int gender) =>
        GetTemplate(occ) is not { } row ? "" : gender == (int)RoleSex.Female ? row.q_deathFemal : row.q_deathMale;
}
