/*
 * Fills a few tracker rows from the quest manager's list and lets a click hand a row's quest to
 * auto-play. Bind builds the rows once, and they are reused from then on. The events it listens to
 * end in Refresh, at once or a frame later, which reads the list afresh, so no order of events
 * matters and no quest list is kept here.
 */
using System.Collections;

namespace HotFix_Project;

/// <summary>The quest tracker. A click on a quest has auto-play follow it.</summary>
public sealed class HudQuestsController : ViewController
{
    private const int MostRows = 3;
    private const float RowPitch = 72;
    private const string KindColour = "e8be6a";

    private readonly List<QuestRow> rows = [];

    private static QuestManager Quests => QuestManager.Instance;

    protected override void Bind()
    {
        var first = View.Transform.Require("row");
        // The window's own row is both the first row and the model for the others, which hang
        // below it: at a pitch of 72 the third lies at y = -144.
        for (var i = 0; i < MostRows; i++)
        {
            var row = i == 0 ? first : first.Instantiate(View.Transform);
            (row.Name, row.LocalPosition) = ($"quest{i}", new Vector3(0, -i * RowPitch, 0));
            rows.Add(new QuestRow(row));
        }
        Listen(nameof(ShowQuest), nameof(ShowAllQuest), nameof(UpdateQuest), nameof(AutoSelectQuestUI),
            nameof(OnSceneLoaded));
    }

    [InvokeMeth]
    private void OnEnable() => Refresh();

    [InvokeMeth]
    private void OnSceneLoaded() => Refresh();

    [InvokeMeth]
    private void ShowQuest() => Refresh();

    [InvokeMeth]
    private void ShowAllQuest() => Refresh();

    // A quest that is handed in is announced before it leaves the list.
    [InvokeMeth]
    private void UpdateQuest(Quest _) => View.DoCoroutine(RefreshNextFrame());

    [InvokeMeth]
    private void AutoSelectQuestUI(int _) => Refresh();

    private IEnumerator RefreshNextFrame()
    {
        yield return null;
        Refresh();
    }

    private void Refresh()
    {
        // Without a player or a quest manager the rows keep what they last showed.
        if (Player.MainPlayerOrNull is null || QuestManager.InstanceOrNull is null)
            return;
        // The sort is stable and puts true first, so the followed quest leads and the rest keep
        // the list's order: of five that pass the filter, with the fourth followed, the rows show
        // the fourth, first and second.
        var shown = Quests.AllQuestList
            .Where(quest => quest.GroupID > 0 && quest.questRecord is not null)
            .OrderByDescending(quest => quest == Quests.CurQuest)
            .Take(MostRows)
            .ToList();
        // Past the end of a short list this passes null, which hides the row.
        for (var i = 0; i < rows.Count; i++)
            rows[i].Show(shown.ElementAtOrDefault(i));
    }

    private static string TitleOf(Quest quest) =>
        $"[{KindColour}]{Quests.Getquesttypestring(quest.taskType)}[-]  {quest.name}";

    private static string ProgressOf(Quest quest)
    {
        var progress = Quests.ShowQuestDist(quest).Replace('\n', ' ');
        // The trim drops the leading space when a finished quest has no progress text.
        return quest.isComplete && !IsTalk(quest)
            ? $"{progress} {Quests.GetQuestState(EQuestState.Over)}".Trim()
            : progress;
    }

    // A talk is what hands its quest in: until it has been had, the quest is not done.
    private static bool IsTalk(Quest quest) => quest.questRecord?.taskConditionList is { Count: > 0 } conditions
        && conditions.All(condition => (StoryType)condition.type is StoryType.Quest_TalkWithSB or StoryType.Quest_Talk);

    /// <summary>A row of the tracker, and the quest that it shows.</summary>
    private sealed class QuestRow
    {
        private readonly Transform row;
        private readonly Label name;
        private readonly Label progress;
        /// <summary>
        /// Read at the time of the click, so the one handler set in the constructor serves
        /// whichever quest the row shows by then.
        /// </summary>
        private Quest? quest;

        public QuestRow(Transform row)
        {
            (this.row, name, progress) = (row, row.Require<Label>("name"), row.Require<Label>("progress"));
            WidgetListener.Of(row.SceneObject).Clicked = _ => Follow();
        }

        public void Show(Quest? shown)
        {
            quest = shown;
            row.SceneObject.SetActive(shown is not null);
            if (shown is null)
                return;
            (name.Text, progress.Text) = (TitleOf(shown), ProgressOf(shown));
        }

        private void Follow()
        {
            if (quest is not null && Player.MainPlayerOrNull is { IsAlive: true })
                Quests.SetCurQestAndAutoAI(quest);
        }
    }
}
