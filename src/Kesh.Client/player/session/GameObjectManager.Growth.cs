/*
 * Applies the server's attribute and experience messages to the main player and announces the
 * gains to the interface. In both handlers the announcement needs the old value as well as the
 * new, so the order of reading, announcing and storing matters.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int NoReason = 0;
    private const int CampFireExp = 162;
    private const int CampFireTeamBonus = 163;

    [HubHandler]
    public void OnRoleFightInfo(ResPlayerAttributeMessage message)
    {
        if (Player.MainPlayerOrNull is { } player)
        {
            // Read before SetFightBaseInfo applies the new attributes, since the window shows both
            // values.
            var before = player.BaseAbility.Fight;
            player.SetFightBaseInfo(message);
            if (message is { reason: not NoReason, ability.fight: var now })
                AnnounceFightPower(now, before, message.reason);
        }

        // Sent even when there is no main player yet.
        UIManager.BroadcastMsgSentry("UpdatePlayerAttribute");
    }

    [HubHandler]
    public void OnMsgPlayerAddExp(ResPlayerExpChangeMessage message)
    {
        // Each reason is also the id of its text.
        var tip = "";
        foreach (var entry in message.addExps)
        {
            // The team bonus is left out of the tip; AnnounceExp broadcasts it separately.
            if (entry.reason != CampFireTeamBonus)
                tip += LanguageTemplateData.GetString(entry.reason, NumberTexts.Of("", "", "", entry.addExp));
        }
        UIManager.OpenWindow(UI_ID_ENUM.UI_UIProceed);
        DataManager.Instance.bottomTipStrQueue.Enqueue(tip);

        // The gain is the difference from the stored total, so it must be taken before SetExp.
        // From 500 to 620 it announces 120; an equal or lower total announces nothing.
        if (message.currentExp - Me.Exp is > 0 and var gain)
            AnnounceExp((ulong)(float)gain, message);
        Me.SetExp(message.currentExp);
    }

    private static void AnnounceFightPower(long now, long before, int reason)
    {
        UIManager.OpenWindow(UI_ID_ENUM.UIFightValue, false, now, before);
        Me.BaseAbility.Fight = now;
        // For reasons 1 to 14 and 18, Attribute.fight keeps its value and only BaseAbility.Fight
        // is set.
        if (reason is not (>= 1 and <= 14 or 18))
            Me.Attribute.fight = now;
        UIManager.BroadcastMsgSentry("UpdateFightValue", now);
        DelegateManager.UpdatePlayerData?.Invoke();
    }

    // The boxes are kept by amount: a fight gains the same few amounts over and over.
    private static void AnnounceExp(ulong gain, ResPlayerExpChangeMessage message)
    {
        UIManager.BroadcastMsgSentry("SetTotalExp", NumberBoxes.Of(gain));
        if (message is not { reason: CampFireExp, addExps: [_] or [_, { reason: CampFireTeamBonus }] })
            return;
        UIManager.BroadcastMsgSentry("CampFireExp", NumberBoxes.Of(gain));
        if (message.addExps is [_, var bonus])
            UIManager.BroadcastMsgSentry("CampFireExpTeam", NumberBoxes.Of(bonus.addExp));
    }
}
