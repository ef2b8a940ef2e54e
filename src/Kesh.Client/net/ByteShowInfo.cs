/// <summary>A tally of bytes by message id, for whoever is looking into the traffic.</summary>
public static class ByteShowInfo
{
    /// <summary>
    /// Ids stay in the order they were first counted, which is also the order of the report's rows.
    /// </summary>
    public static readonly OrderedDictionary<int, long> GetMsgInfo = [];
    public static readonly OrderedDictionary<int, long> SendMsgInfo = [];

    public static string ReportPath => Path.Combine(Folders.User, "1.txt");

    public static void AddGetMsgInfo(int msgid, long length) => Add(GetMsgInfo, msgid, length);

    public static void AddSendMsgInfo(int msgid, long length) => Add(SendMsgInfo, msgid, length);

    public static string GetSendInfo() => Report("Send Msg: +", SendMsgInfo);

    public static string GetGetInfo() => Report("Get Msg: +", GetMsgInfo);

    /// <summary>
    /// Replaces the file's previous contents, with the sent totals first; the tallies are not
    /// reset, so each save covers everything counted so far.
    /// </summary>
    public static void SaveInfo() => File.WriteAllText(ReportPath, GetSendInfo() + GetGetInfo());

    /// <summary>
    /// An id not yet seen counts from 0, so lengths 10 and then 5 leave 15.
    /// </summary>
    private static void Add(OrderedDictionary<int, long> totals, int id, long length) =>
        totals[id] = totals.GetValueOrDefault(id) + length;

    /// <summary>
    /// An empty tally yields the heading line alone.
    /// </summary>
    private static string Report(string heading, OrderedDictionary<int, long> totals) =>
        $"{heading}\n" + string.Concat(totals.Select(total => $"MsgID: {total.Key}  Length:  {total.Value}\n"));
}
