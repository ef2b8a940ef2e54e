/*
 * Turns the results of a fight into texts that float over a plate. OnHurt has Describe choose the
 * wording, ink, size and perhaps a position for the kind of result, and Float hands these to
 * hurtText. A kind that Describe does not know gives null, and nothing floats. ShowRecoverInfo
 * skips Describe and builds its green entry itself.
 */
using static ShowHUDType;

public partial class AnimalHUDHead
{
    private const int CriticalShake = 99;
    /// <summary>
    /// The first of three rows: Ink.FromTable reads 511 for the top, 512 for the bottom and 513 for
    /// the border.
    /// </summary>
    private const int PetInk = 511;
    private const int ElementInk = 201;
    private const string Gap = "  ";

    private static readonly int[] CriticalShakes = [CriticalShake];

    private static readonly Ink Red = new(Rgb(231, 24, 18), Rgb(232, 164, 161), Rgb(123, 53, 18));
    private static readonly Ink Gold = new(Rgb(239, 205, 48), Rgb(255, 252, 193), Rgb(120, 84, 20));
    private static readonly Ink Green = new(Rgb(123, 252, 17), Rgb(0, 249, 95), Rgb(74, 123, 21));
    private static readonly Ink Orange = new(Rgb(255, 96, 0), Rgb(255, 222, 78), Rgb(80, 49, 9));

    /// <summary>Floats one result of a fight over the object.</summary>
    /// <param name="type">The kind of result, as the server numbers it.</param>
    public virtual void OnHurt(MapObject mo, int type, long value, bool isPetCaster)
    {
        TryInit();
        if (!hurtText.Exists())
        {
            Log.Error("hurtText:为空!!");
            return;
        }

        var isOwn = mo.IsMainRole();
        // This position is only the fallback, for entries that name none. A critical hit goes LEFT
        // over the main player but TOPRIGHT over others, as its entry says so; kind 32 over
        // another object goes RIGHT.
        if (Describe(type, value, isOwn, isPetCaster) is { } entry)
            Float(entry, isOwn ? LEFT : type is >= HurtKind.FirstElement and <= HurtKind.LastElement ? RIGHT : TOPLEFT);
        // Shakes only when something other than the main player is struck, and not while a shake
        // is running, so quick critical hits do not restart it. Without a camera rig the pattern
        // fails and nothing happens.
        if (type == HurtKind.Critical && !isOwn && Player.MainPlayer.CameraRig is { bInShake: false } rig)
            rig.SetShakeByType(CriticalShakes, isMainRole: true);
    }

    /// <summary>A heal is green, whatever the colour.</summary>
    public virtual void ShowRecoverInfo(long HpMp, Color showcolor)
    {
        TryInit();
        // A heal of zero or less shows nothing.
        if (HpMp > 0)
            Float(new(NumberTexts.Of("+", "", "", HpMp), Green), TOPRIGHT);
    }

    private static HurtText? Describe(int kind, long value, bool isOwn, bool byPet)
    {
        var pet = byPet ? "P " : "";
        string Number(string head = "", string gap = "") => NumberTexts.Of(head, gap, pet, value);
        // An arm with "when isOwn" must stand before its twin without the condition, which takes
        // the remaining cases. Kind 0 thus gives a red number with a minus over the main player,
        // and over others a gold one, or one in the pet's ink if a pet struck.
        return kind switch
        {
            0 or 1 when isOwn => new(Number("-"), Red),
            0 or 1 => new(Number(), byPet ? Ink.FromTable(PetInk) : Gold),
            HurtKind.Critical when isOwn => new(Number("-"), Red, 40),
            HurtKind.Critical => new(Number(Word(751004)), byPet ? Ink.FromTable(PetInk) : Orange, 42, TOPRIGHT),
            20 or 21 => new(Number(Word(751012), Gap), Green),
            >= HurtKind.FirstElement and <= HurtKind.LastElement =>
                new(Number(Word(751017 + kind - HurtKind.FirstElement), Gap), Ink.FromTable(ElementInk), 30),
            40 => new(pet + Word(751007), Green, Position: LEFT, Gradient: false),
            41 => new(Word(751006), Gold, Gradient: false),
            42 => new(Word(751008), Green, Gradient: false),
            43 => new(Word(751010), Green, Gradient: false),
            50 => new(Number(Word(751005), Gap), Ink.FromTable(ElementInk) with { Border = Color.Gray }, 30, RIGHT),
            51 => new(Word(751003), new Ink(Yellow, Color.Green, Color.Gray), 40, RIGHT),
            60 or 61 => new(Number(Word(751009)), Gold),
            62 => new(Number(Word(751024), Gap), Green, Position: TOPRIGHT),
            _ => null,
        };

        static string Word(int id) => LanguageTemplateData.GetString(id);
    }

    private static Color Rgb(int red, int green, int blue) => Color.FromBytes(red, green, blue);

    /// <summary>
    /// A position in the entry wins over the usual one.
    /// </summary>
    private void Float(HurtText entry, ShowHUDType usualPosition) => hurtText.OrNull()?.Add(
        entry.Text, Color.White, stayDuration: 0, entry.Position ?? usualPosition, entry.Ink.Top, entry.Ink.Bottom,
        entry.Gradient, entry.Ink.Border, FloatingText.WideOutline, entry.FontSize);

    private static class HurtKind
    {
        public const int Critical = 3;
        /// <summary>
        /// The range includes both ends and maps onto a run of texts: kind 30 takes 751017, kind 32
        /// takes 751019 and kind 34 takes 751021. A wider range needs texts that follow on, and
        /// must not reach kind 40, which has its own arm.
        /// </summary>
        public const int FirstElement = 30;
        public const int LastElement = 34;
    }

    private readonly record struct HurtText(
        string Text, Ink Ink, int FontSize = 32, ShowHUDType? Position = null, bool Gradient = true);

    private readonly record struct Ink(Color Top, Color Bottom, Color Border)
    {
        /// <summary>Three rows of the colour table in a run.</summary>
        public static Ink FromTable(int first) => new(
            ColorTemplateData.GetColorById(first),
            ColorTemplateData.GetColorById(first + 1),
            ColorTemplateData.GetColorById(first + 2));
    }
}
