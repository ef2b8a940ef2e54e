/*
 * Walks up to a monster, clicks until one is selected, reads its plate, and then shrinks the
 * selection distance until the target is dropped. The walk comes first because the click needs a
 * monster whose model has loaded.
 */
namespace Kesh.Desktop.Tests;

/// <summary>Picking a monster by click, and letting it go.</summary>
[Isolated]
public class TargetPlaythrough
{
    private const int MostClicks = 10;

    private static Monster? Nearest => GameObjectManager.Instance.GetNearMapObject<Monster>();

    [Fact]
    public void AClickedMonsterShowsItsPlateAndIsTheTargetWhileInReach()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.WalkByClick(108, 97);
        game.Until(() => Nearest?.MainModel is not null, "a monster shows");

        // It may hop away from under the pointer.
        for (var clicks = 0; UIManager.Instance.SelectObject is not Monster; clicks++)
        {
            // Inclusive bounds allow eleven clicks, counted 0 to 10, before the test gives up.
            Assert.InRange(clicks, 0, MostClicks);
            game.Click(Nearest!);
        }
        game.Read("lv1.Field Slime");
        game.Read("Field Slime");
        game.Look("slime");

        Player.MainPlayer.AiTaskContainer?.OnUserControlMove();
        // With a reach of zero the selected monster counts as too far away wherever it stands.
        UIManager.SELECTDIS = 0;
        game.Until(() => !game.IsShown("target/figure"), "the target has gone");
    }
}
