using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>The short way into the world, for tests that are not about creating or choosing a character.</summary>
public static class WorldEntry
{
    /// <summary>Logs a client in, has the realm hand it a new character, and plays until the village shows.</summary>
    /// <param name="woman">Whether the character is a woman, rather than a man.</param>
    public static T EnterWorld<T>(this T client, TestRealm realm, string name = "Ada", int job = 1, bool woman = false)
        where T : GameDriver
    {
        client.Type("login/uiinput_acc", name);
        client.Type("login/uiinput_pass", BareClient.Password);
        client.Click("btn_login");
        client.Click("btn_enter");
        return client.EnterAsNewCharacter(realm, name, job, woman);
    }

    /// <summary>
    /// Once a client has asked a server for the characters of an account, has the realm hand it a new one, and plays
    /// until the village shows.
    /// </summary>
    /// <inheritdoc cref="EnterWorld{T}"/>
    public static T EnterAsNewCharacter<T>(
        this T client, TestRealm realm, string name = "Ada", int job = 1, bool woman = false)
        where T : GameDriver
    {
        client.Until(() => SessionOf(realm, name) is { Stage: Stage.OnServer }, "a server is chosen");
        client.Until(() => Scenes.ActiveName == "LoginScene", "the characters' stage shows");

        var server = realm.Server;
        server.Loop.Run(() =>
        {
            var (session, occupation) = (SessionOf(realm, name)!, Rules.Occupations[job]);
            var model = woman ? occupation.FemaleModel : occupation.MaleModel;
            session.Character = Character.Create(server.Accounts.NewId, name, session.ServerId, occupation, model);
            session.Account!.Characters.Add(session.Character);
            server.World.Enter(session, isReconnect: false);
        });

        // The quests are among the last things that a client asks for, once its loading screen has gone.
        var asked = realm.Received<com.proto.ReqTaskCanAcceptListMessage>().Count;
        client.Until(() => realm.Received<com.proto.ReqTaskCanAcceptListMessage>().Count > asked, "the village shows");
        client.Step(2);
        return client;
    }

    /// <summary>Reads or changes a player's figure inside the realm.</summary>
    public static T WithAvatar<T>(this TestRealm realm, Func<Avatar, T> work, string name = "Ada") =>
        realm.Server.Loop.Run(() => work(realm.Server.World.Avatars.Single(each => each.Character.Name == name)));

    /// <summary>
    /// From the log-in form, with the account that played last, logs in again and enters with the character
    /// that is offered. The notice comes only with the first log-in of a run, and is closed when it does.
    /// </summary>
    public static T PlayAgain<T>(this T client) where T : GameDriver
    {
        client.OfferCharacterAgain();
        client.Click("btn_entergame");
        client.Until(
            () => SceneManager.Instance is { IsMainScene: true, IsLoadingScene: false }, "the village is back");
        return client;
    }

    /// <summary>
    /// From the log-in form, with the account that played last, logs in again until its character is offered.
    /// </summary>
    public static T OfferCharacterAgain<T>(this T client) where T : GameDriver
    {
        client.Click("btn_login");
        client.Until(
            () => client.IsShown("EnterGameBtn") && !UIManager.Instance.LoadingUIs.Contains(UI_ID_ENUM.UINotice),
            "the chosen server shows");
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UINotice))
            client.Click("Btn_close");
        client.Click("EnterGameBtn");
        client.Until(() => client.IsShown("btn_entergame"), "the character is offered");
        client.Run(2);
        return client;
    }

    /// <inheritdoc cref="WithAvatar{T}"/>
    public static void WithAvatar(this TestRealm realm, Action<Avatar> work, string name = "Ada") =>
        realm.Server.Loop.Run(() => work(realm.WithAvatar(avatar => avatar, name)));

    private static Session? SessionOf(TestRealm realm, string name) => realm.Server.Loop.Run(
        () => realm.Server.Gateway.Sessions.FirstOrDefault(session => session.Account?.Name == name));
}
