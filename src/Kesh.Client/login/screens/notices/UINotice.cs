/*
 * Shows the notices as a column of tabs, with the text of the selected one beside them. Open
 * starts Fetch, which downloads a board and passes it to ResNoticeMessage; that replaces the tabs
 * and shows the first notice. NoticeList ties the parts together: it holds each notice with its
 * tab object, and a click finds its notice by the id in the tab's name.
 */
using System.Collections;
using com.proto;
using Kesh.Widgets;

/// <summary>The notice board. Each time it opens, it fetches the notices from beside the gateway list.</summary>
public sealed class UINotice : Window
{
    private const string TabPrefix = "item";

    private SceneObject Title = null!;
    private Label titleLabel = null!;
    private Label mainNotice = null!;
    private Label authorLabel = null!;
    private Label tipsLabel = null!;
    private SceneObject toggle_Btn = null!;
    private Table toggleTable = null!;
    private ScrollView mainNoticeSV = null!;
    private ScrollView LeftItemsSV = null!;
    private ScrollView RightItemsSV = null!;

    public List<NoticeItem> NoticeList { get; } = [];

    /// <summary>
    /// The word "gatelist" is cut out of the gateway address and "notice" with the channel is put
    /// after what remains. If GateUrl is null, just the relative part is left.
    /// </summary>
    private static string Url =>
        $"{GameApp.Instance.Gameconfigure.gateServer.GateUrl?.Replace("gatelist", "")}"
        + $"notice?channelid={AllSDKManager.Instance.GetChannel()}";

    public override bool Init()
    {
        Title = Transform.Require<Transform>("Title").SceneObject;
        titleLabel = Transform.Require<Label>("Title/TitleLabel");
        mainNotice = Transform.Require<Label>("MainNotice/ScrollView/Item/Content");
        authorLabel = Transform.Require<Label>("MainNotice/ScrollView/Item/AuthorLable");
        mainNoticeSV = Transform.Require<ScrollView>("MainNotice/ScrollView");
        tipsLabel = Transform.Require<Label>("TipNotice/ScrollView/tipLabel");
        toggle_Btn = Transform.Require<Transform>("ToggleList/item").SceneObject;
        toggleTable = Transform.Require<Table>("ToggleList/table");
        LeftItemsSV = Transform.Require<ScrollView>("ToggleList");
        RightItemsSV = Transform.Require<ScrollView>("TipNotice/ScrollView");
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Stops first and starts second, since the other order could end the new fetch as well.
        StopAllRoutines();
        DoCoroutine(Fetch());
    }

    // The board belongs to the log-in it greeted: left up over a return, it would dim the form and the toast that
    // says why the player is back.
    public override void Clear()
    {
        base.Clear();
        if (IsShown)
            Close(showLastWindow: false);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        // "item12" asks for notice 12. A name without a number gives 0, which changes no text
        // unless a notice has that id.
        if (name.StartsWith(TabPrefix, StringComparison.Ordinal))
            ShowNotice(name[TabPrefix.Length..].ToIntOrZero());
        else if (name is "Btn_close")
            Close(showLastWindow: false);
    }

    public void ResNoticeMessage(ResNoticeMessage board)
    {
        tipsLabel.Text = board.officialInfo;
        // The old tabs must go before the list is refilled, because the list holds the references
        // by which they are found.
        NoticeList.ForEach(old => old.ItemObj.OrNull()?.DestroyNow());
        NoticeList.Refill(board.notices.Select(notice => new NoticeItem(notice)));
        // AddTab compares with NoticeList[0], so the list has to be complete before the tabs are
        // made.
        NoticeList.ForEach(AddTab);
        if (NoticeList is [var first, ..])
            ShowNotice(first.id);
        // Laid out last, once the old tabs are gone and the new ones exist.
        toggleTable.Reposition();
        LeftItemsSV.ResetPosition();
    }

    public void ShowNotice(int noticeId)
    {
        // If two notices share an id, both tabs show the later one. An unknown id leaves the texts
        // alone and just resets the scrolling.
        if (NoticeList.FindLast(each => each.id == noticeId) is { } notice)
        {
            titleLabel.Text = notice.showTitle ? notice.title : "";
            Title.SetActiveScale(notice.showTitle);
            mainNotice.Text = notice.content;
            authorLabel.Text = notice.author;
            authorLabel.UpdateAnchors();
        }
        mainNoticeSV.ResetPosition();
        RightItemsSV.ResetPosition();
    }

    private void AddTab(NoticeItem notice)
    {
        var tab = notice.ItemObj = toggle_Btn.Instantiate(toggleTable.Transform);
        tab.Name = $"{TabPrefix}{notice.id}";
        tab.Transform.ClearPRS();
        tab.Transform.Require<Label>("btn_label").Text = notice.catalog;
        // The first notice's tab starts switched on, to match the notice that ResNoticeMessage
        // shows; this is set before the tab is activated.
        foreach (var toggle in tab.GetComponents<Toggle>())
            toggle.StartsActive = notice == NoticeList[0];
        tab.SetActive(true);
    }

    private IEnumerator Fetch()
    {
        using var request = new WebRequest(Url);
        yield return request;
        if (request.Error is { } error)
            Log.Warning($"The notices could not be fetched: {error}");

        // A failed fetch has an empty body, which reads as a board without notices: its tabs go, and the text of the
        // notice last shown stays where it was.
        if (ProtobufExtension.ToProtobuf(new(request.Bytes), typeof(ResNoticeMessage)) is ResNoticeMessage board)
            ResNoticeMessage(board);
    }
}
