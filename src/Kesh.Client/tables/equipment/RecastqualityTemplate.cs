/// <summary>How quality and locked bonuses scale the cost of a recast.</summary>
[ConfigStructAttr]
public sealed class RecastqualityTemplate : ITemplate<int>
{
    public int q_quality;
    public float q_property;
    public string q_qualitygold = ""; // This and the next two: locked:rate, joined by ",".
    public string q_qualitynumber = "";
    public string q_qualitygem = "";
    public int q_randomnumbermin;
    public int q_randomnumbermax;
    public float q_max_factor_2000;
    public float q_max_factor_5000;
    public float q_max_factor_8500;
    public float q_max_factor_95000;
    public float q_max_factor_10000;

    public int GetKey() => q_quality;

    public float GetGoldRateByLockNum(int lockNum) => Rate(q_qualitygold, lockNum);

    public float GetMaterialRateByLockNum(int lockNum) => Rate(q_qualitynumber, lockNum);

    public float GetBangYuanRateByLockNum(int lockNum) => Rate(q_qualitygem, lockNum);

    /// <summary>
    /// Returns the second part of the first entry whose first part equals lockNum. With "0:1,2:3",
    /// a lockNum of 2 gives 3 and a lockNum of 1 gives -1. Callers must check for -1 before they
    /// multiply a cost by the result. A part that is not a number makes Parse throw.
    /// </summary>
    private static float Rate(string rates, int lockNum) =>
        rates.Entries(',', ':').FirstOrDefault(entry => int.Parse(entry[0]) == lockNum) is { } match
            ? float.Parse(match[1])
            : -1;
}

public sealed class RecastqualityTemplateData : TemplateDict<int, RecastqualityTemplate>;
