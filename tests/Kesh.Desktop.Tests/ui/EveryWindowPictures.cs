/*
 * Enters the world on the first map, then opens, pictures and closes the windows of the table one
 * after another. It fails if a window does not finish loading; the pictures themselves are for the
 * eye.
 */
using Kesh.Client.Tests;
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Opens every window of the window table over the world, and keeps a picture of each to look at.</summary>
[Isolated]
public class EveryWindowPictures
{
    [Fact]
    public void EveryWindowIsPicturedOverTheWorld()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options, "every-window")).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        var rows = UITemplateData.Records.Where(row => !WindowOpenings.StandIns.Contains(row.Name)
            && !WindowOpenings.StartingWindows.Contains(row.ID));
        foreach (var row in rows)
        {
            using (game.Log.Tolerate())
            {
                WindowOpenings.Open(row.ID);
                game.Until(() => !UIManager.Instance.LoadingUIs.Contains(row.ID), $"{row.ID} is loaded");
                game.Run(0.3f);
                // The number is padded to three digits, as in 007, so the pictures sort by window.
                game.Look($"{(int)row.ID:000}-{row.Name}");
                // The main HUD stays open beneath the windows that follow; the steps after closing
                // clear the others from the next picture.
                if (row.ID != UI_ID_ENUM.UIMain)
                    UIManager.CloseWindow(row.ID);
                game.Step(2);
            }
        }
    }
}
