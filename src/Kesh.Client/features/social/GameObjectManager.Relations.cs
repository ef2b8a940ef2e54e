/*
 * Keeps the character's social lists, each an ordered dictionary keyed by player id. A full list
 * from the server replaces the matching cache, and the delegates are raised afterwards so that
 * windows redraw from the new content. Single requests from other players are added to the
 * application lists or handed to the team manager. ClearSocial empties it all when the account
 * changes.
 */
using com.proto;
using Relations = System.Collections.Generic.OrderedDictionary<long, RelationObject>;

public partial class GameObjectManager
{
    private const int FriendRequestText = 700651;
    private const int NewEnemyText = 700652;
    private const int CloserFriendText = 701042;

    public Relations FriendCache { get; } = [];

    public Relations EnemyCache { get; } = [];

    public Relations BlackListCache { get; } = [];

    public Relations RecentContactCache { get; } = [];

    /// <summary>The result of the last search or recommendation.</summary>
    public Relations SearchListCache { get; } = [];

    public Relations friendApplyList { get; } = [];

    public Relations enemyApplyList { get; } = [];

    /// <param name="updateIntimacy">Whether to announce a friendship that has reached a higher level.</param>
    public void AddRelation(Relations cache, RelationObject relation, bool updateIntimacy = false)
    {
        // The comparison needs the old entry, which the next assignment overwrites.
        if (updateIntimacy)
            AnnounceIfCloser(cache.GetValueOrDefault(relation.id), relation);
        cache[relation.id] = relation;
    }

    /// <summary>
    /// A player who was not in the cache has no earlier level, so the first list received announces
    /// nothing. After that, a rise from level 2 to 3 shows the tip, while more intimacy within
    /// level 2, or a drop, does not.
    /// </summary>
    private static void AnnounceIfCloser(RelationObject? before, RelationObject now)
    {
        var level = FriendTemplateData.GetFriendTemplateLevel(now.intimacy);
        if (before is not null && level > FriendTemplateData.GetFriendTemplateLevel(before.intimacy))
            UINormalTips.ShowText(CloserFriendText, now.name, level);
    }

    /// <summary>Forgets what must not pass to the next account.</summary>
    private void ClearSocial()
    {
        Relations[] caches =
            [FriendCache, EnemyCache, BlackListCache, RecentContactCache, SearchListCache, friendApplyList,
                enemyApplyList];
        // The dictionaries are emptied rather than replaced, since their properties have no setter
        // and other code may hold them.
        Array.ForEach(caches, cache => cache.Clear());
        PIds.Clear();
        ChatMessageQueue.Clear();
        menuChoicesRes = null;
    }

    [HubHandler]
    private void OnResClickInteract(ResClickInteractMessage res)
    {
        // Without a snapshot there is nobody to list or name, so the message is dropped.
        if (res.playerSnap is not { } other)
            return;
        switch (res.type)
        {
            case InteractType.AddFriend:
                // A repeated request keeps the first entry, with its older data, but still shows
                // the tip.
                friendApplyList.TryAdd(other.id, new RelationObject(other));
                UINormalTips.ShowText(FriendRequestText, other.name);
                break;
            case InteractType.AddEnemy:
                enemyApplyList.TryAdd(other.id, new RelationObject(other));
                UINormalTips.ShowText(NewEnemyText, other.name);
                break;
            // Both directions take the same path; the team manager gets the whole message and with
            // it the type.
            case InteractType.InviteTeam or InteractType.RequireTeam:
                TeamManagerNew.Instance.InviteJoinTeam(res);
                break;
        }
    }

    // What an answer changes arrives as a list of its own.
    [HubHandler]
    private void OnResClickInteractResult(ResClickInteractResultMessage res) { }

    [HubHandler]
    private void OnResRelationList(ResRelationListMessage res)
    {
        var relations = res.playerSnaps.ConvertAll(snap => new RelationObject(snap));
        Log.Info($"收到关系列表消息列表消息,关系类型{res.type}");
        Log.Info($"关系列表数量：{relations.Count}");
        // Storing comes before the delegates, whose listeners would otherwise draw the old list.
        StoreRelations(res.type, relations);
        // The application list is refreshed only while the social window is active; the relation
        // list is refreshed for every type, even one that StoreRelations has no case for.
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UI_Social))
            DelegateManager.UpdateApplyList?.Invoke(true);
        DelegateManager.UpdateRelationList?.Invoke(true);
    }

    private void StoreRelations(RelationType type, List<RelationObject> relations)
    {
        switch (type)
        {
            case RelationType.Friend:
                // This must precede Replace, which clears the intimacy values to compare with. For
                // the same reason Replace leaves updateIntimacy off: by then the cache is empty.
                relations.ForEach(friend => AnnounceIfCloser(FriendCache.GetValueOrDefault(friend.id), friend));
                Replace(FriendCache);
                if (UIManager.IsActiveWindow(UI_ID_ENUM.UI_SocialPresentFlowers))
                    relations.ForEach(friend => UIManager.BroadcastMsgSentry("UpdateData", friend));
                break;
            case RelationType.Enemy:
                Replace(EnemyCache);
                break;
            // Team members are handed to the team manager one by one, and no cache here changes.
            case RelationType.Team:
                relations.ForEach(TeamManagerNew.Instance.AddNewTeamMember);
                break;
            case RelationType.Apply:
                Replace(friendApplyList);
                break;
            case RelationType.BlankList:
                Replace(BlackListCache);
                break;
            case RelationType.RecentContacts:
                Replace(RecentContactCache);
                if (UIManager.IsActiveWindow(UI_ID_ENUM.UI_Social))
                    UIManager.BroadcastMsgSentry("SetRelationList", true);
                break;
            // Both kinds share one cache, so a recommendation overwrites the last search and the
            // other way round.
            case RelationType.Search or RelationType.Recommend:
                Replace(SearchListCache);
                Log.Info($"收到搜索好友列表结果，列表数量：{relations.Count}");
                break;
        }

        void Replace(Relations cache)
        {
            // Clearing first removes players whom the server no longer lists. If an id comes
            // twice, the later entry wins but keeps the place of the first.
            cache.Clear();
            relations.ForEach(relation => AddRelation(cache, relation));
        }
    }
}
