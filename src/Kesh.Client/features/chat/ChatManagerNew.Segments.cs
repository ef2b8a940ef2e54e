/*
 * Splits a chat message's text into numbered segments and tells whether a braced text belongs to
 * an item. GetStringListByRes walks the text once, asks LinkAt at an opening brace and EmojiAt at
 * the marker character, and leaves what neither claims as plain text. The call also changes the
 * message it is given: DealGoodsID's text replaces its content, and LinkAt adds items to its
 * goods.
 */
using com.proto;

public partial class ChatManagerNew
{
    public const int PlainSegment = 0;
    public const int LinkSegment = 1;
    public const int EmojiSegment = 2;

    private const int LinkFormatText = 740449;
    private const int EmojiMarkerText = 740499;
    private const int EmojiCodeLength = 3;

    /// <summary>Cuts a line into plain text, item links and emoji: each under its number and then its kind.</summary>
    public Dictionary<int, Dictionary<int, string>> GetStringListByRes(Chat_ResChatMessage res)
    {
        var text = res.content;
        var named = text;
        var unpaired = new Queue<GoodsTemplate>(Helper.Instance.DealGoodsID(ref named, "{", "}"));
        // The scan below still reads the text as it came in, because its positions and lengths
        // refer to that one.
        res.content = named;

        var marker = LanguageTemplateData.GetString(EmojiMarkerText).FirstOrDefault();
        Dictionary<int, Dictionary<int, string>> segments = [];
        var plainFrom = 0;
        for (var at = 0; at < text.Length; at++)
        {
            var found = text[at] == '{' ? LinkAt(text, at, res.goods, unpaired)
                : text[at] == marker ? EmojiAt(text, at)
                : null;
            if (found is not var (kind, shown, length))
                continue;
            Add(PlainSegment, text[plainFrom..at]);
            Add(kind, shown);
            plainFrom = at + length;
            // The loop's own step then lands just past the segment: in "hi {5} yo" a link at 3 of
            // length 3 sets plainFrom to 6 and at to 5.
            at = plainFrom - 1;
        }
        Add(PlainSegment, text[plainFrom..]);
        return segments;

        void Add(int kind, string shown)
        {
            // Dropping empty texts before numbering keeps the keys running from 0 without gaps.
            if (shown != "")
                segments[segments.Count] = new() { [kind] = shown };
        }
    }

    /// <summary>Whether a text in braces is the link to this item, by its name or by its id.</summary>
    public bool GetStringInGoods(GoodsInfo goods, string link) =>
        link.Contains(goods.modelId.ToString())
        || link == LanguageTemplateData.Format(
            LinkFormatText, $"{NameOf(goods)}{(goods.count != 0 ? goods.count : null)}");

    private static string NameOf(GoodsInfo goods) => GoodsTemplateData.GetTemplate(goods.modelId)?.DisplayName ?? "";

    private static Segment? EmojiAt(string text, int at) =>
        at + EmojiCodeLength <= text.Length && text.Substring(at, EmojiCodeLength) is var code
        && EmojiTemplateData.AnalysisBrow(code) != ""
            ? new Segment(EmojiSegment, code, EmojiCodeLength)
            : null;

    private Segment? LinkAt(string text, int at, List<GoodsInfo> linked, Queue<GoodsTemplate> unpaired)
    {
        var end = text.IndexOf('}', at);
        if (end < 0)
            return null;
        // A closed pair uses up one queued item, matched or not, and the item must join the list
        // before the search below can find it.
        if (unpaired.TryDequeue(out var item))
            linked.Add(InfoOf(item));
        var link = text[at..(end + 1)];
        return linked.Find(goods => GetStringInGoods(goods, link)) is { } match
            ? new Segment(LinkSegment, link.Replace(match.modelId.ToString(), NameOf(match)), link.Length)
            : null;
    }

    private sealed record Segment(int Kind, string Shown, int Length);
}
