/*
 * Drives the character screens in two tests, each in a world of its own. One goes through the
 * occupations and creates a character by name; the other starts with three, deletes one, picks
 * another and enters the realm. Both pause for SettleSeconds after a change of character before
 * taking a picture.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Previewing, creating, deleting and selecting characters, by real mouse and keyboard.</summary>
[Isolated]
public class RolePlaythrough
{
    private const float SettleSeconds = 1.1f;

    [Fact]
    public void ANewcomerLooksAtEveryOccupationAndCreatesACharacter()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().OpenRoles(world.Realm);
        // Tab 1 comes last on purpose for what follows, since the character is created with the
        // tab left selected. Pictures count from one, so tab 0 is "occupation 1".
        foreach (var tab in (int[])[0, 2, 3, 4, 1])
        {
            game.Click($"itemOCC0{tab}");
            game.Run(SettleSeconds);
            game.Look($"occupation {tab + 1}");
        }
        game.Click("btn_woman");
        game.Type("bottom/uiinput", "Ada");
        game.Look("woman");

        game.Click("btn_create");
        game.Until(() => GameApp.Account.SelectPlayer is not null, "the character arrives");
        Assert.Equal(("Ada", 11002), (GameApp.Account.SelectPlayer!.name, GameApp.Account.SelectPlayer.modelId));
    }

    [Fact]
    public void AReturningPlayerDeletesOneCharacterAndPlaysAnother()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin();
        game.OpenRoles(world.Realm, ("Brand", 1), ("Oswin", 2), ("Tamsin", 4));
        game.Run(SettleSeconds);
        game.Look("three heroes");

        game.Click("Btn_DeltRole");
        // Deletion asks twice. Reading each panel's own text before pressing the same-named button
        // makes sure the second press answers the second question.
        game.Read("Keep");
        game.Look("delete");
        game.Click("btn_ok");
        game.Read("Tamsin will be gone for good. Are you sure?");
        game.Click("btn_ok");
        game.Until(() => GameApp.Account.SelectPlayer?.name == "Oswin", "the next character is selected");
        game.Run(SettleSeconds);
        // Deleting Tamsin moves the selection to Oswin, so Brand must be clicked, or the wrong
        // character would enter.
        game.Click(game.Read("Brand"));
        game.Run(SettleSeconds);
        game.Look("two heroes");

        game.Click("btn_entergame");
        game.Until(() => Playing(world.Realm.Server) == "Brand", "the realm lets the character in");
    }

    /// <summary>
    /// Reads the session on the server's own loop, where its state lives; null until a session has
    /// a character.
    /// </summary>
    private static string? Playing(RealmServer server) =>
        server.Loop.Run(() => server.Gateway.Sessions.FirstOrDefault()?.Character?.Name);
}
