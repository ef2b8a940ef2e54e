using System.Text.RegularExpressions;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>
/// Opens every window of the window table, with a player in the world, and looks for what a player would see
/// missing: a text that nobody filled, a picture that its atlas lacks, a click sound that is not there.
/// </summary>
public partial class EveryWindowTests : GameTest
{
    private const string DefaultClickSound = "ui_dianji001_02_sud";

    /// <summary>The skip button closes once it finds no film playing; its parts are checked all the same.</summary>
    private static readonly HashSet<UI_ID_ENUM> ShownOnlyByAFilm = [UI_ID_ENUM.UISkipFilm];

    [Fact]
    public void Every_window_opens_on_its_template_with_its_texts_pictures_and_sounds()
    {
        Game.EnterWorld(Realm);
        var faults = new List<string>();
        var rows = UITemplateData.Records.Where(row => !WindowOpenings.StandIns.Contains(row.Name))
            .OrderBy(row => Array.IndexOf(WindowOpenings.StartingWindows, row.ID));
        foreach (var row in rows)
        {
            var errors = Game.Log.Entries.Count(entry => entry.Level == LogLevel.Error);

            // Each window's errors are gathered below, so that one run names the faults of all of them.
            using (Game.Log.Tolerate())
                faults.AddRange(Inspect(row).Select(fault => $"{row.ID} ({row.Name}): {fault}"));
            faults.AddRange(Game.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Skip(errors)
                .Select(entry => $"{row.ID} ({row.Name}) logged: {entry.Text}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private IEnumerable<string> Inspect(UITemplate row)
    {
        WindowOpenings.Open(row.ID);
        Game.Until(() => !UIManager.Instance.LoadingUIs.Contains(row.ID), $"{row.ID} is loaded");
        Game.Step(3);
        if (UIManager.Instance.GetInstantiateWindow(row.ID) is not { } window)
            return [$"no window was made from the template"];

        var root = window.SceneObject;
        List<string> faults = [.. Labels(root), .. Sprites(root), .. Sounds(root)];
        if (!root.ActiveInHierarchy && !ShownOnlyByAFilm.Contains(row.ID))
            faults.Add("does not show");
        if (!WindowOpenings.StartingWindows.Contains(row.ID) && !SceneManager.Instance.IsMainScene)
            faults.Add("took the player out of the world");

        // The HUD stays, so that every other window is seen over it.
        if (row.ID != UI_ID_ENUM.UIMain)
            UIManager.CloseWindow(row.ID);
        Game.Step(2);
        return faults;
    }

    private static IEnumerable<string> Labels(SceneObject root)
    {
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (label.languageKey is not "" && LanguageTemplateData.FindString(label.languageKey) is null)
                yield return $"{PathOf(label)} names the text '{label.languageKey}', which the text table lacks";
            else if (label.IsActiveAndEnabled && label.Text is var text)
            {
                if (label.languageKey is not "" && text is "")
                    yield return $"{PathOf(label)} shows nothing for '{label.languageKey}'";
                else if (RawId().IsMatch(text) && LanguageTemplateData.FindString(text) is not null)
                    yield return $"{PathOf(label)} shows the text id '{text}'";
            }
        }
    }

    private static IEnumerable<string> Sprites(SceneObject root) => root.GetComponentsInChildren<Sprite>(true)
        .Where(sprite => sprite.SpriteName is { Length: > 0 } && sprite.Record is null)
        .Select(sprite => $"{PathOf(sprite)} names '{sprite.SpriteName}', not in {sprite.Atlas?.Name ?? "any atlas"}");

    private IEnumerable<string> Sounds(SceneObject root)
    {
        var names = root.GetComponentsInChildren<UIEventSend>(true)
            .Select(send => send.AudioName is "" ? DefaultClickSound : send.AudioName).Distinct();
        foreach (var name in names)
        {
            AudioClip? clip = null;
            var arrived = false;
            ModelManager.Instance.LoadSound(name, each => (clip, arrived) = (each, true));
            Game.Until(() => arrived, $"the sound {name} is looked up");
            if (clip is null)
                yield return $"plays the sound '{name}', which is not there";
        }
    }

    private static string PathOf(Component component)
    {
        var names = new List<string>();
        for (var each = component.Transform; each is not null; each = each.Parent)
            names.Insert(0, each.SceneObject.Name);
        return string.Join('/', names);
    }

    /// <summary>A text id as the text table writes them: a word, or words joined by underscores, or a number.</summary>
    [GeneratedRegex(@"^([A-Za-z]+(_[A-Za-z0-9]+)+|\d{3,})$")]
    private static partial Regex RawId();
}
