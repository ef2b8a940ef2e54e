using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Kesh.Realm;

/// <summary>Everything that a client fetches over HTTP. In a real deployment these would be several servers.</summary>
internal sealed class WebServices(RealmServer realm)
{
    private const string DownloadPage = "<h1>Kesh</h1><p>Pull the repository and run ./play again.</p>";

    /// <summary>The body for a path; null if there is none.</summary>
    public byte[]? Answer(string path) => path.Split('/') switch
    {
        ["", _, _, "GameConfig", "android", _] => Utf8($"{Configuration()}"),
        ["", "content", var platform, var file] => Content(platform, file),
        // Clients pair the hosts of this list with a port of their own settings, which a realm restarted on another
        // port would belie; with the list empty they take the gateway of the configuration, port and all.
        ["", "gatelist"] => [],
        ["", "onlyaccount"] => Json(new { account = $"visitor{Digits(8)}", token = Digits(32) }),
        ["", "notice"] => ProtoCodec.Encode(NoticeBoard.Notices(realm.Loop.Now)),
        ["", "location", "ip"] => Json(new { content = new { address_detail = new { province = "Loopback" } } }),
        ["", "download"] => Utf8(DownloadPage),
        _ => null,
    };

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Json(object value) => JsonSerializer.SerializeToUtf8Bytes(value);

    private static string Digits(int count) => RandomNumberGenerator.GetHexString(count, lowercase: true);

    private static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '_' or '-' or ' ');

    // The versions are read for each request, so content that is packed while the realm runs is published at once.
    private XElement Configuration()
    {
        var home = realm.Web.Address;
        return new XElement(
            "Root",
            new XElement(
                "GateServer",
                new XAttribute("GateURL", $"{home}/gatelist"),
                new XElement(
                    "GateInfo", new XAttribute("IP", IPAddress.Loopback), new XAttribute("Port", realm.Gateway.Port))),
            new XElement(
                "Resource",
                realm.Options.ContentFolder is null ? null : new XAttribute("Url", $"{home}/content"),
                new XAttribute("DownApp", $"{home}/download")),
            Published("Version"),
            Published("DllVersion"));
    }

    private XElement? Published(string name) =>
        Content(name) is { } text ? new XElement(name, Encoding.UTF8.GetString(text)) : null;

    private byte[]? Content(params string[] steps) =>
        realm.Options.ContentFolder is { } root && steps.All(IsPlainName)
        && Path.Combine([root, .. steps]) is var file && File.Exists(file)
            ? File.ReadAllBytes(file)
            : null;
}
