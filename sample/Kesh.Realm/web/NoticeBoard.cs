/*
 * Turns a fixed list of entries into the message that WebServices encodes for its notice path,
 * built anew for each request.
 */
namespace Kesh.Realm;

/// <summary>What the log-in screen's notice board shows.</summary>
internal static class NoticeBoard
{
    private static readonly (string Tab, string Title, string Text)[] Entries =
    [
        ("Welcome", "Welcome to Kesh",
            "This realm runs on your own machine. Log in under any name: the first to use a name owns it, and your "
            + "characters will be here when you return."),
        ("Getting about", "Your first steps",
            "Walk with W, A, S and D, drag the stick, or click the ground. Click a monster to fight it, and a "
            + "villager to hear what they need."),
    ];

    /// <summary>
    /// The one time given dates the board and its notices alike, so they look as new as the
    /// request.
    /// </summary>
    public static ResNoticeMessage Notices(long now)
    {
        var board = new ResNoticeMessage { time = now, officialInfo = "The sample realm is open at all hours." };
        // Ids follow the position in Entries, 1 for the first and 2 for the second, so reordering
        // the entries renumbers them.
        board.notices.AddRange(Entries.Select((entry, index) => new LoginNotice
        {
            id = index + 1,
            catalog = entry.Tab,
            title = entry.Title,
            showTitle = true,
            content = entry.Text,
            author = "The Warden",
            createTime = now,
        }));
        return board;
    }
}
