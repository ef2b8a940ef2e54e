using System.Collections;
using com.proto;

namespace HotFix_Project;

/// <summary>Base of the conversation windows: who speaks and what they say, and a choice that auto-play makes.</summary>
public abstract class TalkController : SessionWindowController
{
    /// <summary>How long auto-play lets the player read before it chooses.</summary>
    protected const int AutoChoiceSeconds = 3;

    private const int FaceSize = 116, SymbolSize = 72;
    private static readonly Color SymbolTint = new(0.94f, 0.85f, 0.63f);

    private Label speaker = null!;
    private Label content = null!;
    private Sprite portrait = null!;
    private Routine? countDown;

    protected ResMapObjectMenuMessage? Menu { get; private set; }

    /// <summary>Whether auto-play is in charge, and so should not wait for the player.</summary>
    /// <remarks>
    /// Its task for a conversation ends on arrival, but the quest that it follows stays until steering: even once it
    /// has been handed in, when the chain may have nothing more and the player speaks to someone by themself.
    /// </remarks>
    protected static bool IsAutoPlaying =>
        Player.MainPlayerOrNull?.AiTaskContainer is { Pause: false } tasks
        && (IsFollowingHeldQuest || tasks.ContainsAiTask(AITaskType.AutoStory));

    private static bool IsFollowingHeldQuest =>
        QuestManager.Instance is { CurQuest: { } followed } quests && quests.AllQuestList.Exists(quest => quest.GroupID == followed.GroupID);

    protected override void Bind()
    {
        (speaker, content) = (Part<Label>("dialog/speaker"), Part<Label>("dialog/content"));
        portrait = Part<Sprite>("dialog/portrait");
        WhenClicked("btn_close", _ => Close());
        Listen(nameof(CloseNpcTalk));
    }

    [InvokeMeth]
    private void Open(object?[] args)
    {
        if (args is not [ResMapObjectMenuMessage menu, ..])
            return;
        Menu = menu;
        View.SetActive(true);
        StopCountDown();
        ShowMenu(menu);
    }

    [InvokeMeth]
    private void OnDisable() => StopCountDown();

    // A figure that dies or leaves while it speaks takes its words with it.
    [InvokeMeth]
    private void CloseNpcTalk(long id)
    {
        if (View.IsShown && Menu?.mapObjectID == id)
            Close();
    }

    protected abstract void ShowMenu(ResMapObjectMenuMessage menu);

    protected void Speak(long figureId, int modelId, string name, string words)
    {
        var figure = GameObjectManager.Instance.FindMapObject<MonsterObject>(figureId);
        var row = MonsterTemplateData.Find(modelId != 0 ? modelId : figure?.MonsterBase?.q_id ?? 0);
        speaker.Text = name != "" ? name
            : figure?.DisName is { Length: > 0 } shown ? shown
            : LanguageTemplateData.GetString(row?.q_showname ?? 0);
        var icon = figure?.GetHeadIcon() is { Length: > 0 } head ? head : row?.q_HeadIcon ?? "";
        portrait.SpriteName = icon != "" ? icon : "icon_person";
        // A face fills the round frame in its own colours; a symbol sits in its middle, in gold.
        var isFace = FigurePlate.IsFace(portrait.SpriteName);
        portrait.Width = portrait.Height = isFace ? FaceSize : SymbolSize;
        portrait.Color = isFace ? Color.White : SymbolTint;
        content.Text = words;
    }

    /// <summary>Shows the seconds on a caption, and then makes the choice, unless the player is quicker.</summary>
    protected void CountDown(Label caption, string text, Action choose)
    {
        StopCountDown();
        caption.Text = text;
        if (IsAutoPlaying)
            countDown = View.DoCoroutine(Count());

        IEnumerator Count()
        {
            for (var left = AutoChoiceSeconds; left > 0; left--)
            {
                caption.Text = $"{text} ({left})";
                yield return Yielders.WaitForSeconds(1);
            }
            countDown = null;
            caption.Text = text;
            choose();
        }
    }

    /// <summary>A choice's caption: its text by id, else the words the server sent.</summary>
    protected static string LabelOf(MenuChoice choice) =>
        choice.labelID != 0 ? LanguageTemplateData.GetString(choice.labelID) : choice.label;

    protected void Close()
    {
        StopCountDown();
        if (View.IsShown)
            View.Close(showLastWindow: true, hideBySelf: false);
    }

    private void StopCountDown()
    {
        if (countDown is not null)
            View.StopRoutine(countDown);
        countDown = null;
    }
}
