/// <summary>An inscription.</summary>
[ConfigStructAttr]
public sealed class InscriptionTemplate : ITemplate<int>
{
    public int q_id;
    public int q_modelid;
    public string q_attribute = "";
    public int q_maxcount;

    public int GetKey() => q_id;
}

public sealed class InscriptionTemplateData : TemplateDict<int, InscriptionTemplate>
{
    /// <summary>
    /// Shared by the whole program. GetInscriptionDictionary hands out this very list, not a copy,
    /// so a caller's change is seen by the others until OnFinished refills it.
    /// </summary>
    private static readonly List<InscriptionTemplate> beforeInscription = [];

    public static List<InscriptionTemplate> GetInscriptionDictionary() => beforeInscription;

    protected override void OnFinished() => beforeInscription.Refill(Records);
}
