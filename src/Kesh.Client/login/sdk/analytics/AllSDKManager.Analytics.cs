/*
 * Turns game events into lines of the analytics journal, whose Start and Record are called here by
 * their bare names. InitAnalytics begins the journal, and the two SubmitData overloads then choose
 * a record name and its values by the kind of event. Account events set the shared account field
 * and level events only read it, so an account event has to come first for a level to be tied to
 * an account.
 */
using System.Collections;
using static AnalyticsJournal;

public sealed partial class AllSDKManager
{
    /// <summary>
    /// A fixed figure sent with each registered account; it isn't taken from the player.
    /// </summary>
    private const int ReportedAge = 18;

    // The analytics account that level events apply to.
    private string? account;

    public IEnumerator InitAnalytics()
    {
        // CurrChannel holds UnknownChannel until the host answers. It is read after this second,
        // so an answer that comes within it is what the journal's first line names.
        yield return Wait.Seconds(1);
        Start(BuildSettings.Current.AnalyticsKey, CurrChannel);
    }

    /// <summary>Reports an event of the account, a mission, a currency or an item. Other kinds do nothing.</summary>
    public void SubmitData(SubmitType type, SubmitDataInfo dataInfo)
    {
        var virtualAmount = (double)dataInfo.virtualCurrencyAmount;
        switch (type)
        {
            case SubmitType.StartGame:
                // There may be no role yet, so the device stands for the account until
                // ReportAccount puts the player's id in its place.
                account = Device.Id;
                Record("Account", new { account, type = "Anonymous" });
                break;
            case SubmitType.CreateRole or SubmitType.EnterGame:
                ReportAccount(PlayerOf(dataInfo));
                break;
            case SubmitType.RoleLevelUp:
                // Uses the account set last, which is null if no account event came before.
                Record("Level", new { account, level = PlayerOf(dataInfo).Level });
                break;
            case SubmitType.AcceptMission:
                Record("MissionBegun", new { mission = dataInfo.missionName });
                break;
            case SubmitType.CompleteMission:
                Record("MissionCompleted", new { mission = dataInfo.missionName });
                break;
            case SubmitType.ChargeRequest:
                ReportChargeRequest(dataInfo);
                break;
            case SubmitType.ChargeSuccess:
                Record("ChargeSuccess", new { order = dataInfo.rechargeOrderId });
                break;
            case SubmitType.OnReward:
                Record("Reward", new { virtualAmount, reason = dataInfo.reson });
                break;
            case SubmitType.OnPurchase:
                Record("Purchase", new { dataInfo.item, count = dataInfo.number, unitPrice = virtualAmount });
                break;
            case SubmitType.onUseGoods:
                Record("Use", new { dataInfo.item, count = dataInfo.number });
                break;
        }
    }

    /// <summary>Reports a custom event under the name of its kind.</summary>
    public void SubmitData(SubmitType type, Dictionary<string, object>? eventDic)
    {
        // A null dictionary means there is nothing to report. The record takes the enum member's
        // name, so StartGame is written as "StartGame", and renaming a member changes the journal.
        if (eventDic is not null)
            Record("Event", new { name = $"{type}", values = eventDic });
    }

    /// <summary>
    /// Events about a role can't be written without a player, so a null one throws to the caller of
    /// SubmitData instead of leaving a half-empty record.
    /// </summary>
    private static Player PlayerOf(SubmitDataInfo dataInfo) =>
        dataInfo.myPlayer ?? throw new ArgumentException("This event needs the main player.", nameof(dataInfo));

    private void ReportAccount(Player player)
    {
        account = $"{player.ID}";

        // The service numbers the sexes the other way round.
        var gender = player.Gender == (int)RoleSex.Female ? 2 : 1;
        var (name, level) = (player.DisName, player.Level);
        // Local names such as gender and level become the JSON property names, so renaming a local
        // changes the record.
        Record("Account", new { account, type = "Registered", name, gender, age = ReportedAge, level });
    }

    /// <summary>
    /// ChargeSuccess carries only the order id, so product, price and payment type can be found
    /// only by matching it to the order recorded here.
    /// </summary>
    private static void ReportChargeRequest(SubmitDataInfo charge) => Record("ChargeRequest", new
    {
        order = charge.rechargeOrderId,
        product = charge.rechargePname,
        amount = (double)charge.currencyAmount,
        currency = charge.currencyType,
        virtualAmount = (double)charge.virtualCurrencyAmount,
        payment = charge.paymentType,
    });
}
