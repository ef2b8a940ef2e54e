/*
 * Shows either a quest with a single choice or a film's lines, told apart by whether the menu has
 * any choices. ShowMenu and Choose make the same test, so they must stay in step. Choose runs from
 * a click as well as from the base's countdown: it sends the choice and closes, or moves the film
 * on, which starts a new countdown for the next line.
 */
using com.proto;

namespace HotFix_Project;

/// <summary>
/// A quest offered or ready to hand in, with its one choice; or the lines of a film, one after another.
/// </summary>
public sealed class UIQuestTalkController : TalkController
{
    private const int RewardCells = 3;

    private Label quest = null!;
    private Label choice = null!;
    private SceneObject rewardsCaption = null!;
    private UIGoodsItem[] rewards = [];
    /// <summary>
    /// Index of the film line on show; a quest with a choice leaves it at 0.
    /// </summary>
    private int line;

    protected override void Bind()
    {
        base.Bind();
        (quest, choice) = (Part<Label>("dialog/quest"), Part<Label>("dialog/btn_choice/label"));
        rewardsCaption = Part<Label>("dialog/rewards_caption").SceneObject;
        rewards = [.. Enumerable.Range(0, RewardCells).Select(i => Part<UIGoodsItem>($"dialog/rewards/reward{i}"))];
        WhenClicked("btn_choice", _ => Choose());
    }

    protected override void ShowMenu(ResMapObjectMenuMessage menu)
    {
        line = 0;
        var record = menu.taskRecord;
        // The local quest's name is preferred, then the one in the server's record; without a
        // record the title is empty.
        quest.Text = record is null ? ""
            : QuestManager.Instance.GetQuestByModelID(record.modelID)?.name is { Length: > 0 } name ? name
            : record.name;
        ShowRewards(menu.rewards);
        if (menu.menuChoices is [var offered, ..])
        {
            ShowLine(menu.dialogueModels.FirstOrDefault(), menu);
            CountDown(choice, LabelOf(offered), Choose);
        }
        else
            ShowFilmLine(menu);
    }

    private void Choose()
    {
        if (Menu is not { } menu)
            return;
        if (menu.menuChoices is [var offered, ..])
        {
            MsgManager.Instance.SendMenuQuest(offered);
            Close();
        }
        else if (++line < menu.dialogueModels.Count)
            ShowFilmLine(menu);
        else
            Close();
    }

    private void ShowFilmLine(ResMapObjectMenuMessage menu)
    {
        ShowLine(menu.dialogueModels.ElementAtOrDefault(line), menu);
        var isLast = line >= menu.dialogueModels.Count - 1;
        CountDown(choice, LanguageTemplateData.GetString(isLast ? "talk_close" : "talk_next"), Choose);
    }

    /// <summary>
    /// The speaker falls back to the menu's figure, and the words go from the line's own text to
    /// its text id and then to the menu's content, so a null line still shows something of the
    /// menu.
    /// </summary>
    private void ShowLine(DialogueModel? said, ResMapObjectMenuMessage menu) => Speak(
        said?.roleID is > 0 and var id ? id : menu.mapObjectID,
        said?.roleModel ?? 0,
        said?.roleName ?? "",
        said?.dialogueTxt is { Length: > 0 } text ? text
        : said?.dialogueID is > 0 and var textId ? LanguageTemplateData.GetString(textId)
        : menu.content);

    private void ShowRewards(List<string> offered)
    {
        // OfType drops the nulls of unreadable entries before the cells are counted out: "12:5"
        // gives item 12 five times, while "12" or "x:5" takes up no cell.
        var goods = offered.Select(ParseReward).OfType<(int Id, long Count)>().Take(RewardCells).ToList();
        rewardsCaption.SetActive(goods.Count > 0);
        for (var i = 0; i < rewards.Length; i++)
        {
            // The index is tested first, as there may be fewer goods than cells; a cell whose
            // SetData returns false is hidden too.
            var shown = i < goods.Count && rewards[i].SetData(goods[i].Id, goods[i].Count);
            rewards[i].SceneObject.SetActive(shown);
        }
    }

    /// <summary>"template:count".</summary>
    private static (int, long)? ParseReward(string reward) =>
        reward.Split(':') is [var id, var count] && int.TryParse(id, out var template)
            && long.TryParse(count, out var amount)
            ? (template, amount)
            : null;
}
