namespace Kesh.Realm;

/// <summary>What people say when they are clicked, and the marks over the heads of those who have business.</summary>
internal static class Conversation
{
    private const int PlainMenu = 0;
    private const int QuestMenu = 3;

    public static void Open(Avatar avatar, Creature person)
    {
        if (person.Rule.Kind != CreatureKind.Person)
            return;
        var log = avatar.Character.Quest;
        var menu = new ResMapObjectMenuMessage { uiType = PlainMenu, mapObjectID = person.Id };
        var dialogue = PlainWords(log, person);
        if (log.Rule is { } quest && log.Target == person.Rule.Id)
        {
            var isOffer = log.Stage == QuestStage.Offered;
            dialogue = isOffer ? quest.OfferDialogue : quest.EndDialogue;
            (menu.uiType, menu.taskRecord) = (QuestMenu, log.ToRecord(quest));
            menu.rewards.AddRange(quest.Rewards.Select(goods => goods.ToString()));
            // The choice names its stage, so that a second click on "Accept" cannot hand the quest in.
            menu.menuChoices.Add(new MenuChoice
            {
                type = (int)log.Stage,
                id = person.Id,
                modelID = quest.Id,
                label = isOffer ? "Accept" : "Complete",
            });
        }

        menu.content = Rules.Dialogues.GetValueOrDefault(dialogue, "");
        menu.dialogueModels.Add(new DialogueModel
        {
            roleID = person.Id,
            roleModel = person.Rule.Id,
            dialogueID = dialogue,
            dialogueTxt = menu.content,
        });
        avatar.Send(menu);
    }

    /// <summary>The words of a person who has words for the time after the last quest.</summary>
    private static int AfterTheStory(Creature person) => person.Rule.Id * 10 + 9;

    /// <summary>What a person says who has no business with the character now.</summary>
    private static int PlainWords(QuestLog log, Creature person)
    {
        var words = log switch
        {
            { Rule: null } => AfterTheStory(person),
            { IsHeldBack: true, Rule: { } waiting } when waiting.Giver == person.Rule.Id => waiting.WaitDialogue,
            _ => person.Rule.Id,
        };
        return Rules.Dialogues.ContainsKey(words) ? words : person.Rule.Id;
    }

    public static void SendMarks(Avatar avatar)
    {
        var log = avatar.Character.Quest;
        var marks = new ResTaskNpcHeadStateMessage { mapID = avatar.Zone.Id };
        foreach (var person in avatar.Zone.All<Creature>().Where(each => each.Rule.Kind == CreatureKind.Person))
        {
            var state = person.Rule.Id == log.Target ? (int)log.Stage : 0;
            marks.taskNpcHeadStates.Add(new TaskNpcHeadState { mapObjectID = person.Id, state = state });
        }
        avatar.Send(marks);
    }
}
