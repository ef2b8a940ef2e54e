/*
 * Handles the partner's half of the proposal page. SetPlayerSelecter offers the friends who pass
 * CanMarry, and each change of choice goes through OnProposalObjectChanged, which updates
 * SelectedPlayerId, the portrait and the names on the price rows. CanMarry reads the limits that
 * SetConditions stores, so those must be set before the list is built.
 */
using Relations = System.Collections.Generic.OrderedDictionary<long, RelationObject>;
using Kesh.Widgets;

// The partner: chosen among the friends who qualify, or fixed for one who is married already.
public sealed partial class UIProposal
{
    private static Relations Friends => GameObjectManager.Instance.FriendCache;

    private void SetPlayerSelecter(bool isShow)
    {
        PlayerSelecter.SceneObject.SetActiveScale(isShow);
        if (!isShow)
            return;
        PlayerSelecter.Clear();
        PlayerSelecter.IsLocalized = false;
        // The entry for no partner has the id 0, which Propose takes as nothing chosen.
        PlayerSelecter.AddItem(LanguageTemplateData.GetString(NoPartnerText), 0L);
        CanMarryObjects.Clear();
        CanMarryObjects.AddRange(Friends.Values.Where(CanMarry).OrderByDescending(friend => friend.intimacy));
        foreach (var friend in CanMarryObjects)
            PlayerSelecter.AddItem(friend.name, friend.id);
        // The page is set up anew on every Show, and without the clearing each time would add the
        // handler once more.
        PlayerSelecter.Changed.Clear();
        PlayerSelecter.Changed.Add(OnProposalObjectChanged);
        // Comes after the handler is added, so this first selection already resets the partner to
        // none.
        PlayerSelecter.Select(0, notify: true);
    }

    /// <summary>
    /// A friend exactly at a limit qualifies; one who is offline, married or of the player's own
    /// sex does not.
    /// </summary>
    private bool CanMarry(RelationObject friend) =>
        friend is { isOnline: true, marryOtherId: 0 }
        && friend.level >= MarryLevelLimit
        && friend.intimacy >= MarryIntimacyLimit
        && friend.sex != Player.MainPlayer.Gender;

    private void OnProposalObjectChanged()
    {
        SelectedPlayerId = Convert.ToInt64(PlayerSelecter.Data ?? 0L);
        SetProposalObjectInfo(SelectedPlayerId);
        SetBridePriceNickName();
    }

    private void SetProposalObjectInfo(long playerId)
    {
        // An id of 0, or one not among the friends, gets the placeholder icon and text.
        if (playerId != 0 && Friends.GetValueOrDefault(playerId) is { } partner)
        {
            RPlayerIcon.SpriteName = Helper.Instance.GetHeadIconByOcc(partner.job, partner.sex);
            RPlayerName.Text = partner.name;
        }
        else
        {
            RPlayerIcon.SpriteName = NoPartnerIcon;
            RPlayerName.Text = LanguageTemplateData.GetString(NoPartnerText);
        }
        RPlayerIcon.MakePixelPerfect();
    }

    private void SetBridePriceNickName()
    {
        // Both names stay unknown until a partner is found, the player's own included. For a
        // female player and a male friend, she fills the female name and he the male one.
        var (male, female) = (Unknown, Unknown);
        if (SelectedPlayerId != 0 && Friends.GetValueOrDefault(SelectedPlayerId) is { } partner)
        {
            var me = Player.MainPlayer.DisName;
            if (Player.MainPlayer.Gender == Female)
                female = me;
            else
                male = me;
            if (partner.sex == Female)
                female = partner.name;
            else
                male = partner.name;
        }
        foreach (var row in BridePriceItemObjList)
            row.SetNickName(male, female);
    }
}
