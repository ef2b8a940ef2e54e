/*
 * Shows the quarters the realm lists and lets a married player book a free one. Show registers for
 * both answers and asks for the list; OnBook fills the slots from it, Choose remembers one
 * quarter, Book requests it, and OnBooked redraws just that slot. Hide undoes the registration and
 * ends a wait still running. The chosen quarter and the slot-to-quarter table are shared by all
 * these steps.
 */
using com.proto;

namespace HotFix_Project;

/// <summary>
/// The wedding booking: what a wedding gives its guests, the couple's weddings still to book, and the quarters of an
/// hour in which the hall is open. The realm numbers a quarter from midnight, and books one per request.
/// </summary>
public sealed class OrderWeddingController : ViewController
{
    private const int QuarterMinutes = 15;
    private const int MinutesAnHour = 60;
    private const float WaitSeconds = 3;
    private const int Free = 0;
    private const int Yours = 2;
    private const int None = -1;
    private const int NotMarriedText = 700335;
    private static readonly Color YoursColour = new(0.5f, 0.33f, 0.05f);

    /// <summary>
    /// The quarter each slot was last filled with. Entries are overwritten but not removed, so a
    /// hidden slot still has its old one.
    /// </summary>
    private readonly Dictionary<UIOrderWeddingItem, int> quarters = [];
    private UIOrderWedding page = null!;
    private SceneObject closed = null!;
    private int chosen = None;
    /// <summary>
    /// True from the request until the list comes or the page hides, whichever is first.
    /// </summary>
    private bool waiting;

    protected override void Bind()
    {
        page = (UIOrderWedding)View;
        closed = View.Transform.Require("OrderTimeList/none").SceneObject;
        WhenClicked("OrderTimeItem", Choose);
        WhenClicked("Btn_Book", _ => Book());
    }

    /// <summary>The time of a quarter, as "10:00-10:15".</summary>
    public static string TimeOf(int quarter) => $"{Clock(quarter)}-{Clock(quarter + 1)}";

    [InvokeMeth]
    private void Show(object?[] _)
    {
        // The handlers are in place before the request goes out, so the answer cannot miss them.
        // Hide removes the same two.
        NetManager.On<ResMarryListsMessage>(OnBook);
        NetManager.On<ResMakeMarryMessage>(OnBooked);
        chosen = None;
        ProtobufExtension.Send(new ReqMarryListsMessage());
        WindowWaitServer.ShowWaitUI(WaitSeconds);
        waiting = true;
    }

    // The window hides every page but the one it turns to, so only a page that asked stops the wait.
    [InvokeMeth]
    private void Hide(bool showLastWindow, bool hideBySelf)
    {
        NetManager.RemoveOn<ResMarryListsMessage>(OnBook);
        NetManager.RemoveOn<ResMakeMarryMessage>(OnBooked);
        StopWaiting();
    }

    private void OnBook(ResMarryListsMessage book)
    {
        StopWaiting();
        ShowWeddingsLeft(book.curCount, book.maxCount);
        AwardCells.Fill(page.GoodsItemObjList, MarryTemplateData.Rows.FirstOrDefault()?.q_showgift ?? "");
        page.WeddingAwardSV.ResetPosition();
        page.OrderTimeItemObjList.ShowAll(book.makeInfos, Fill);
        page.OrderTimeSV.ResetPosition();
        closed.SetActiveScale(book.makeInfos.Count == 0);
    }

    private void OnBooked(ResMakeMarryMessage booked)
    {
        ShowWeddingsLeft(booked.curCount, booked.maxCount);
        // Cleared before the slot is filled, because Fill marks the slot whose quarter equals the
        // choice.
        chosen = None;
        // Without a slot on show for this quarter, only the count and the tip tell of the booking.
        if (Slot(booked.marryIndex) is { } slot)
            Fill(slot, new MakeMarry { marryIndex = booked.marryIndex, make = booked.make });
        var done = LanguageTemplateData.GetString("marriage_booking_done");
        UINormalTips.ShowNormalTip(string.Format(done, TimeOf(booked.marryIndex)));
    }

    private void Fill(UIOrderWeddingItem slot, MakeMarry quarter)
    {
        slot.SetInfo();
        foreach (var label in new[] { "LbTime", "SpSelected/time" })
            slot.Transform.Require<Label>(label).Text = TimeOf(quarter.marryIndex);
        // Any state but Free counts as ordered, the player's own included. The own label is
        // written after this call, so that its text and colour are the last ones set.
        slot.SetOrderState(quarter.make != Free);
        if (quarter.make == Yours)
        {
            var state = slot.Transform.Require<Label>("LbOrderState");
            (state.Text, state.Color) = (LanguageTemplateData.GetString("marriage_booking_yours"), YoursColour);
        }
        slot.SetSelectedState(quarter.marryIndex == chosen);
        quarters[slot] = quarter.marryIndex;
    }

    private void Choose(SceneObject sender)
    {
        // A sender without a slot component fails this pattern just as an ordered slot does, and
        // the earlier choice stays.
        if (sender.GetComponent<UIOrderWeddingItem>() is not { IsOrdered: false } slot)
            return;
        chosen = QuarterOf(slot);
        foreach (var each in page.OrderTimeItemObjList)
            each.SetSelectedState(each == slot);
    }

    // Only a married player books; the realm would refuse anyone else.
    private void Book()
    {
        if (!Married)
            UINormalTips.ShowNormalTip(NotMarriedText);
        else if (chosen == None)
            UINormalTips.ShowNormalTip(LanguageTemplateData.GetString("marriage_booking_choose"));
        else
            ProtobufExtension.Send(new ReqMakeMarryMessage { marryIndex = chosen });
    }

    /// <summary>
    /// No main player, no recorded partner and a partner of 0 all count as unmarried.
    /// </summary>
    private static bool Married => Player.MainPlayerOrNull?.Attribute.marryPerson is not (null or 0);

    private void ShowWeddingsLeft(int left, int included) => page.LbRemainTimes?.Text = Married
        ? string.Format(LanguageTemplateData.GetString("marriage_booking_left"), left, included)
        : LanguageTemplateData.GetString(NotMarriedText);

    /// <summary>
    /// Hidden slots are passed over, since the quarter they were last filled with could match by
    /// chance.
    /// </summary>
    private UIOrderWeddingItem? Slot(int quarter) =>
        page.OrderTimeItemObjList.FirstOrDefault(slot => slot.IsShown && QuarterOf(slot) == quarter);

    private int QuarterOf(UIOrderWeddingItem slot) => quarters.GetValueOrDefault(slot, None);

    private void StopWaiting()
    {
        if (waiting)
            WindowWaitServer.HideWaitUI();
        waiting = false;
    }

    /// <summary>
    /// Quarter 41 is 615 minutes, so 10:15. The end of the day's last quarter, 96, comes out as
    /// 24:00, not 00:00.
    /// </summary>
    private static string Clock(int quarter)
    {
        var minutes = quarter * QuarterMinutes;
        return $"{minutes / MinutesAnHour:00}:{minutes % MinutesAnHour:00}";
    }
}
