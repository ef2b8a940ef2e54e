/*
 * Shows a speaker's words with up to three menu entries, or a farewell button when the menu has
 * none. The base class stores the menu and then calls ShowMenu; a click later looks its entry up
 * in that stored menu by the button's index, sends it and closes the window.
 */
using com.proto;

namespace HotFix_Project;

/// <summary>What someone says when spoken to, and the entries of their menu.</summary>
public sealed class UINPCTalkController : TalkController
{
    private const int ChoiceButtons = 3;

    private SceneObject[] choices = [];
    private SceneObject farewell = null!;

    protected override void Bind()
    {
        base.Bind();
        choices = [.. Enumerable.Range(0, ChoiceButtons).Select(i => Part<Widget>($"dialog/choice{i}").SceneObject)];
        farewell = Part<Widget>("dialog/btn_farewell").SceneObject;
        for (var i = 0; i < ChoiceButtons; i++)
        {
            // Each handler needs its own copy: captured directly, the loop's variable would be 3
            // for all of them by the time of a click.
            var index = i;
            WhenClicked($"choice{i}", _ => Choose(index));
        }
        WhenClicked("btn_farewell", _ => Close());
    }

    protected override void ShowMenu(ResMapObjectMenuMessage menu)
    {
        var said = menu.dialogueModels.FirstOrDefault();
        // The menu's own text goes before the first dialogue line's. A model of 0 and an empty
        // name leave Speak to find them from the figure.
        Speak(menu.mapObjectID, said?.roleModel ?? 0, said?.roleName ?? "",
            menu.content is { Length: > 0 } content ? content : said?.dialogueTxt ?? "");
        // Taken from the front in order, so button 1 is also entry 1 of the full menu that Choose
        // reads.
        var offered = menu.menuChoices.Take(ChoiceButtons).ToList();
        for (var i = 0; i < choices.Length; i++)
        {
            choices[i].SetActive(i < offered.Count);
            if (i < offered.Count)
                choices[i].Transform.Require<Label>("label").Text = LabelOf(offered[i]);
        }
        farewell.SetActive(offered.Count == 0);
        // Auto-play counts down only to the farewell; a menu with entries waits for the player.
        if (offered.Count == 0)
            CountDown(farewell.Transform.Require<Label>("label"), LanguageTemplateData.GetString("talk_farewell"), Close);
    }

    private void Choose(int index)
    {
        if (Menu?.menuChoices.ElementAtOrDefault(index) is not { } choice)
            return;
        MsgManager.Instance.SendReqMenuChoice(choice);
        Close();
    }
}
