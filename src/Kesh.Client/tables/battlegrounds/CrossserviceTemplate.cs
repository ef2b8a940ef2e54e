/// <summary>When play between servers opens. The table needs one row.</summary>
[ConfigStructAttr]
public sealed class CrossserviceTemplate : ITemplate<int>
{
    public int q_id;
    public string q_time = ""; // kind:year-month-day.

    public int GetKey() => q_id;
}

public sealed class CrossserviceTemplateData : TemplateDict<int, CrossserviceTemplate>
{
    public static string month { get; private set; } = "";

    public static string day { get; private set; } = "";

    protected override void OnFinished()
    {
        // Only the first row is read. A text "k:y-m-d" splits into "k" and "y-m-d", and the latter
        // gives month "m" and day "d", kept as text; a text with no ":" or fewer than three date
        // parts throws.
        var date = Rows[0].q_time.Split(':')[1].Split('-');
        (month, day) = (date[1], date[2]);
    }
}
