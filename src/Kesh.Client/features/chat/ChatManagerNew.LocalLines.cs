/*
 * Writes chat lines that the client makes itself: notices, items gained or lost, and the results
 * of rolls. Each method builds its text, and WriteLine wraps it in the same message type that chat
 * uses and hands it to GameObjectManager. Nothing is sent to the server.
 */
using com.proto;

public partial class ChatManagerNew
{
    private const int GainedText = 740469;
    private const int LostText = 740470;
    private const int RolledText = 700654;
    private const int WonRollText = 700655;
    private const int PassedText = 700656;

    // Stands in for the points of a roll in the line that names its winner.
    private const int Winner = 1000;

    public void SetBroadcast(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            WriteLine(Protos_ChatType.SYSTEM, text);
    }

    /// <param name="layNum">How many sockets the item has.</param>
    public void SetNewsForGoods(GoodsTemplate data, long num, bool gain, int layNum = 0)
    {
        // Items of type 0 get no line.
        if (data.Type == 0)
            return;
        var item = layNum > 0 ? $"{LinkTo(data)}({layNum}孔)" : LinkTo(data);
        WriteLine(Protos_ChatType.DROP, LanguageTemplateData.Format(gain ? GainedText : LostText, item, num), data);
    }

    /// <summary>Writes what each player rolled, and who won.</summary>
    public void SetNewsForRoll(ResRollvalueMessage res)
    {
        Log.Info("roll点数据开始！");
        res.roll.ForEach(roll => Log.Info($"服务器通知显示Roll点结果,玩家ID{roll.playerID}点数{roll.rollvalue}"));
        Log.Info("roll点数据结束！");
        // The rolls are logged above even if the item turns out to be unknown and no line is
        // written.
        if (res.good is null || GoodsTemplateData.GetTemplate(res.good.modelId) is not { } item)
            return;

        res.roll.ForEach(roll => SetRollNews(item, roll.rollvalue, NameOf(roll), 1));
        // Rolls of 40, 0 and 87 give two roll lines and a pass, then name 87 the winner. If nobody
        // rolled above 0, or the list is empty, no winner is named.
        if (res.roll.MaxBy(roll => roll.rollvalue) is { rollvalue: > 0 } best)
            SetRollNews(item, Winner, NameOf(best), res.good.count);

        static string NameOf(RollValue roll) => roll.playerID == Player.MainPlayer.ID ? "你" : roll.playerName;
    }

    public void SetRollNews(GoodsTemplate data, int rollNum, string playerName, long num)
    {
        // Winner lies outside 1 to 100, so it cannot be mistaken for a roll. Other values, 0 among
        // them, read as a pass.
        var content = rollNum switch
        {
            >= 1 and <= 100 => LanguageTemplateData.Format(RolledText, playerName, LinkTo(data), rollNum),
            Winner => LanguageTemplateData.Format(WonRollText, playerName, LinkTo(data), num),
            _ => LanguageTemplateData.Format(PassedText, playerName, LinkTo(data)),
        };
        WriteLine(Protos_ChatType.GROUP, content, data);
    }

    /// <summary>
    /// Doubled braces print as single ones, so the name Sword becomes {Sword}.
    /// </summary>
    private static string LinkTo(GoodsTemplate item) => $"{{{item.DisplayName}}}";

    /// <summary>
    /// Both ids are the template's, since the callers pass a kind of item and not a particular one.
    /// </summary>
    private static GoodsInfo InfoOf(GoodsTemplate item) => new() { id = item.q_id, modelId = item.q_id };

    private static void WriteLine(Protos_ChatType channel, string content, GoodsTemplate? linked = null)
    {
        var line = new Chat_ResChatMessage { chatType = channel, content = content };
        if (linked is not null)
            line.goods.Add(InfoOf(linked));
        GameObjectManager.Instance.AddNewChatMsg(line);
    }
}
