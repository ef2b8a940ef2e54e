using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>A whole game whose tests watch the realm's sessions and the client's way back to the log-in form.</summary>
public abstract class SessionTest : GameTest
{
    protected const int ConnectionLost = 711082;
    protected const string Unreachable = "gateway_unreachable";

    /// <summary>Whether the client plays in the world on a session that is not among those before.</summary>
    protected bool IsPlayingOnANewSession(List<Session> before) =>
        NetManager.IsConnect && SceneManager.Instance is { IsMainScene: true, IsLoadingScene: false }
        && IsOnANewSession(before, Stage.Playing);

    protected bool IsOnANewSession(List<Session> before, Stage stage) => Realm.Server.Loop.Run(
        () => Realm.Server.Gateway.Sessions.Any(session => !before.Contains(session) && session.Stage >= stage));

    protected bool IsAtTheForm() => SceneManager.Instance.IsLoginScene && Game.IsShown("btn_login");

    /// <summary>The box or tip on screen that tells of a lost or unreachable connection, if any.</summary>
    protected static string? Message() =>
        ((string[])[LanguageTemplateData.GetString(ConnectionLost), LanguageTemplateData.GetString(Unreachable)])
        .FirstOrDefault(text => Sightings.OfText(text) is not null);
}
