using com.proto;

namespace Kesh.Desktop.Tests;

/// <summary>From an account without characters to the world's door, by real mouse and keyboard.</summary>
[Isolated]
public class RolePlaythrough
{
    [Fact]
    public void ANewcomerLooksAtEveryOccupation()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin();
        game.Until(() => game.IsShown("btn_login"), "the form shows");
        game.Look("form");
        game.LogIn("ada");
        for (var tab = 0; tab < 5; tab++)
        {
            game.Click($"itemOCC0{tab}");
            game.Run(1.1f);
            game.Look($"occupation {tab + 1}");
        }
        game.Click("itemOCC01");
        game.Click("btn_woman");
        game.Run(1.1f);
        game.Look("woman");
    }
}
