/*
 * Makes quest signs and small emblems by painting a path in ink and then again in its own colour;
 * the rank marks use Emblem too.
 */
using static Kesh.Art.Brush;

namespace Kesh.Art;

public static partial class Theme
{
    private const string Banner = "M4 2h12v10l-6 6l-6-6z";

    /// <summary>The marks on name plates, outlined so that they read against any ground.</summary>
    private static SpriteArt[] Plates() =>
    [
        QuestMark("task_kejiequ", "M14 6v17M14 33v.1"),
        QuestMark("task_yiwancheng", "M7 12c0-9 14-9 14 0c0 6-7 5-7 12M14 33v.1"),
        Emblem("Bg_aoxian01", Banner, Down(0xFF9CD0FF, 0xFF3A78C8)),
        Emblem("Bg_kuangmo01", Banner, Down(0xFFFF9A84, 0xFFC03428)),
        Emblem("plate_leader", "M3 16V5l4 4l3-6l3 6l4-4v11z", gilding),
    ];

    private static SpriteArt QuestMark(string name, string path) => new(name, 28, 40, canvas =>
    {
        // Ink 9 wide under white 5.5 wide leaves an edge of 1.75 on either side.
        canvas.Line(path, Ink, 9);
        canvas.Line(path, White, 5.5f);
    });

    private static SpriteArt Emblem(string name, string path, Brush face) => new(name, 20, 20, canvas =>
    {
        // The face hides the inner half of the stroke, leaving 1.5 units of ink.
        canvas.Line(path, Ink, 3);
        canvas.Shape(path, face);
    });
}
