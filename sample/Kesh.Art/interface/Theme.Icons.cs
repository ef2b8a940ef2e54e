/*
 * Makes the theme's general icons in white, so that a tint can colour them. Icons() lists them by
 * name: Outlined strokes the line icons and adds their prefix, while the gear and the star paint
 * themselves. The list ends with the spinner's frames, which Spinner paints from the frame number
 * alone.
 */
using SkiaSharp;

namespace Kesh.Art;

public static partial class Theme
{
    private const int IconSize = 24;
    private const int SpinnerFrames = 12;
    private const int GearTeeth = 8;

    private static SpriteArt[] Icons() =>
    [
        Outlined("close", "M7 7l10 10M17 7L7 17"),
        Outlined("check", "M5 12.5l5 5l9-11"),
        Outlined("plus", "M12 6v12M6 12h12"),
        Outlined("minus", "M6 12h12"),
        Outlined("down", "M7 10l5 5l5-5"),
        Outlined("up", "M7 14l5-5l5 5"),
        Outlined("left", "M14 7l-5 5l5 5"),
        Outlined("right", "M10 7l5 5l-5 5"),
        Outlined("lock", "M8 11V8a4 4 0 0 1 8 0v3M6 11h12v9H6zM12 14.5v2"),
        Outlined("person", "M12 4a4 4 0 1 0 .01 0zM4.5 20.5c0-7.5 15-7.5 15 0"),
        Outlined("sword", "M20 4v4l-9 8l-3-3l8-9zM6 12l6 6M8.5 15.5L4.5 19.5"),
        Outlined("shield", "M12 3.5l7.5 2.5v6c0 4-3 7-7.5 8.5c-4.5-1.5-7.5-4.5-7.5-8.5V6z"),
        Outlined("bow", "M8 3.5q13 8.5 0 17M8 3.5v17M3.5 12h17M17.5 9l3 3l-3 3M3.5 12l-1.5-2.5M3.5 12l-1.5 2.5"),
        Outlined("bag", "M9 4h6l-1.5 4h-3zM10.5 8C3 12 2 20 9 20h6c7 0 6-8-1.5-12"),
        new("icon_gear", IconSize, IconSize, c =>
        {
            // An arc whose ends coincide draws nothing, so the circle stops 0.01 short of its
            // start and z closes it.
            c.Line("M12 6a6 6 0 1 0 .01 0z", White, 3.5f);
            // The tooth's foot at y 5.5 lies within the ring, whose outer edge is at 4.25, so no
            // gap shows.
            c.Around(GearTeeth, _ => c.Shape("M10.2 1.5h3.6l.5 4h-4.6z", White));
        }),
        new("icon_star", IconSize, IconSize, c => c.Shape(
            "M12 2.5l2.9 6.3l6.8.8l-5 4.7l1.3 6.8l-6-3.4l-6 3.4l1.3-6.8l-5-4.7l6.8-.8z", White)),
        .. Enumerable.Range(0, SpinnerFrames)
            .Select(frame => new SpriteArt($"spinner_{frame}", 32, 32, c => Spinner(c, frame))),
    ];

    private static SpriteArt Outlined(string name, string path) =>
        new($"icon_{name}", IconSize, IconSize, canvas => canvas.Line(path, White, 2));

    private static void Spinner(SKCanvas canvas, int frame) => canvas.Around(SpinnerFrames, spoke =>
    {
        // Adding SpinnerFrames keeps the remainder from going negative: frame 2 and spoke 11 give
        // 3. Age 0 is the brightest spoke.
        var age = (frame - spoke + SpinnerFrames) % SpinnerFrames;
        // The greatest age, 11, leaves an alpha of 46, so the cast to byte cannot overflow.
        canvas.Line("M16 3v5", (uint)SKColors.White.WithAlpha((byte)(255 - 19 * age)), 2.5f);
    });
}
