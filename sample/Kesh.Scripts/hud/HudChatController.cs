using System.Collections;
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace HotFix_Project;

/// <summary>The chat on the HUD: the newest lines of the chosen channel, and a line to send on it.</summary>
public sealed class HudChatController : ViewController
{
    // The rows of text shown at most; a long message wraps onto as many as its line allows.
    private const int LineCount = 5;
    private const float LineGap = 2;

    // Below the newest line and above the oldest, inside the backing.
    private const float BackingMargin = 5;

    // The lines give the world back this long after the newest, until another comes.
    private const float QuietSeconds = 10;
    private const string ChannelColour = "e8be6a";
    private const string NameColour = "8fc8ff";

    private static readonly (Protos_ChatType Channel, string Text)[] Channels =
        [(Protos_ChatType.WORLD, "chat_world"), (Protos_ChatType.MAP, "chat_map")];

    private Label[] lines = [];
    private float lineLeft;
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
        lineLeft = first.Transform.LocalPosition.X;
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

    // The newest line stands lowest and the older ones above it, each as tall as its wrapped text, while they fit.
    private void ShowLines()
    {
        var shown = Chat.GetCurChannel(LineCount);
        shelf.SceneObject.SetActiveScale(!isQuiet && shown.Count > 0);
        var (bottom, rows, full) = (BackingMargin, 0, false);
        for (var i = 0; i < lines.Length; i++)
        {
            var (line, message) = (lines[i], shown.ElementAtOrDefault(shown.Count - 1 - i));
            line.Text = message is null || full ? "" : TextOf(message);
            full |= i > 0 && rows + line.LineCount > LineCount;
            if (line.Text == "" || full)
            {
                line.Text = "";
                continue;
            }
            line.Transform.LocalPosition = new Vector3(lineLeft, bottom, 0);
            (bottom, rows) = (bottom + line.PrintedSize.Y + LineGap, rows + line.LineCount);
        }
        backing.Height = (int)(bottom - LineGap + BackingMargin);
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
