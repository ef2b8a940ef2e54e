using System.Collections;
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace HotFix_Project;

/// <summary>The chat on the HUD: the newest lines of the chosen channel, and a line to send on it.</summary>
public sealed class HudChatController : ViewController
{
    private const int LineCount = 5;
    private const float LineHeight = 24;
    private const float BackingMargin = 8;

    // The lines give the world back this long after the newest, until another comes.
    private const float QuietSeconds = 10;
    private const string ChannelColour = "e8be6a";
    private const string NameColour = "8fc8ff";

    private static readonly (Protos_ChatType Channel, string Text)[] Channels =
        [(Protos_ChatType.WORLD, "chat_world"), (Protos_ChatType.MAP, "chat_map")];

    private Label[] lines = [];
    private Transform shelf = null!;
    private Sprite backing = null!;
    private Routine? quieting;
    private bool isQuiet = true;
    private TextField input = null!;
    private Label channelCaption = null!;
    private int channel;

    private static ChatManagerNew Chat => ChatManagerNew.Instance;

    protected override void Bind()
    {
        (shelf, backing, var first) =
            (View.Transform.Require("lines"), Part<Sprite>("lines/backing"), Part<Label>("lines/line"));
        lines = [first, .. Enumerable.Range(1, LineCount - 1).Select(_ => first.Instantiate(first.Transform.Parent))];
        for (var i = 0; i < lines.Length; i++)
            lines[i].Transform.LocalPosition = first.Transform.LocalPosition - new Vector3(0, i * LineHeight, 0);
        (input, channelCaption) = (Part<TextField>("input"), Part<Label>("btn_channel/label"));
        input.Submitted.Add(Send);
        WhenClicked("btn_send", _ => Send());
        WhenClicked("btn_channel", _ => ChooseChannel(channel + 1));
        Listen(nameof(OnChatResponse), nameof(OnSceneLoaded));
    }

    [InvokeMeth]
    private void OnEnable()
    {
        ChooseChannel(channel);
        ShowLines();
    }

    [InvokeMeth]
    private void OnSceneLoaded() => ShowLines();

    [InvokeMeth]
    private void OnChatResponse(Chat_ResChatMessage _)
    {
        isQuiet = false;
        if (quieting is not null)
            View.StopRoutine(quieting);
        quieting = View.DoCoroutine(FallQuiet());
        ShowLines();
    }

    private IEnumerator FallQuiet()
    {
        yield return Yielders.WaitForSeconds(QuietSeconds);
        (isQuiet, quieting) = (true, null);
        ShowLines();
    }

    private void ChooseChannel(int chosen)
    {
        channel = chosen % Channels.Length;
        channelCaption.Text = LanguageTemplateData.GetString(Channels[channel].Text);
    }

    private void Send()
    {
        var text = input.Value.Trim();
        if (text == "")
            return;
        Chat.OnChatReqChatMessage(Channels[channel].Channel, text);
        input.Value = "";
    }

    private void ShowLines()
    {
        var shown = Chat.GetCurChannel(LineCount);
        shelf.SceneObject.SetActiveScale(!isQuiet && shown.Count > 0);
        backing.Height = (int)(Math.Min(shown.Count, LineCount) * LineHeight + BackingMargin);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = shown.ElementAtOrDefault(shown.Count - LineCount + i);
            lines[i].Text = line is null ? "" : TextOf(line);
        }
    }

    private static string TextOf(Chat_ResChatMessage line)
    {
        var tag = Channels.FirstOrDefault(each => each.Channel == line.chatType).Text;
        var channel = tag is null ? "" : $"[{ChannelColour}]{LanguageTemplateData.GetString(tag)}[-] ";
        var sender = line.playerSnap is { } snap ? $"[{NameColour}]{snap.name}[-]: " : "";
        return channel + sender + Escape(line.content);
    }

    // Other players write these lines, so a bracket of theirs must not begin a colour: a zero-width space breaks it.
    private static string Escape(string text) => text.Replace("[", "[\u200B");
}
