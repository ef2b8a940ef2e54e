using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>The way from the log-in form to the screens that create and select characters.</summary>
public static class RoleScreens
{
    /// <summary>Logs in to a new account that has these characters, of which the last was played last.</summary>
    public static T OpenRoles<T>(this T client, TestRealm realm, params (string Name, int Job)[] roles)
        where T : GameDriver
    {
        const string Account = "ada";
        client.Type("login/uiinput_acc", Account);
        client.Type("login/uiinput_pass", BareClient.Password);
        client.Click("btn_login");
        client.Until(() => client.IsShown("btn_enter"), "the server list opens");

        var (server, serverId) = (realm.Server, StoredLogin.ServerId);
        server.Loop.Run(() => server.Accounts.All.Single(each => each.Name == Account).Characters.AddRange(
            roles.Select((role, order) =>
            {
                var occupation = Rules.Occupations[role.Job];
                var character =
                    Character.Create(server.Accounts.NewId, role.Name, serverId, occupation, occupation.MaleModel);
                character.LastLoginTime = order + 1;
                return character;
            })));
        client.Click("btn_enter");
        client.Until(() => client.IsShown(roles is [] ? "btn_create" : "btn_entergame"), "the stage shows");
        return client;
    }
}
