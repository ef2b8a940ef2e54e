using System.Diagnostics.CodeAnalysis;

namespace Kesh.Widgets;

/// <summary>What a label does with a text that does not fit its rectangle.</summary>
public enum Overflow
{
    /// <summary>Makes the letters smaller until it does.</summary>
    Shrink,

    /// <summary>Leaves the rest out.</summary>
    Clamp,

    /// <summary>Takes the text's size, wrapping only at <see cref="Label.MaxWidth"/>.</summary>
    ResizeFreely,

    /// <summary>Keeps its width and takes the height of the wrapped text.</summary>
    ResizeHeight,
}

public enum Alignment
{
    /// <summary>To the side of the pivot.</summary>
    Automatic,
    Left,
    Center,
    Right,
}

/// <summary>Shows a text in a system font. Its size is right as soon as the text is set.</summary>
/// <remarks>The text lies at the top, in the middle or at the bottom of the rectangle, as the pivot does.</remarks>
public partial class Label : Widget, IChecked
{
    private const float LineHeightPerSize = 1.25f;
    private const int SmallestFontSize = 6;

    private TextLayout? lettering;
    private string text = "";
    private bool laidOut;
    private int printedFontSize;

    // The size of the text as last laid out: a floating number's label is measured every frame, from the lettering
    // that it shares with no other, and the few objects read for that missed the caches in a crowd.
    private Vector2 printedSize;
    private int captionVersion = -1;
    private bool showsCaption;

    [Stored]
    [AllowNull]
    public string Text
    {
        get
        {
            FetchCaption();
            return text;
        }
        set
        {
            showsCaption = false;
            SetLayout(ref text, value ?? "");
        }
    }

    /// <summary>
    /// Names a fixed caption, which the label shows until <see cref="Text"/> is set. See <see cref="Captions"/>.
    /// </summary>
    [Stored]
    public string languageKey
    {
        get;
        set
        {
            field = value;
            (showsCaption, captionVersion) = (value is not (null or ""), -1);
        }
    } = "";

    /// <summary>Font families in order of preference, separated by commas. Other fonts supply what they lack.</summary>
    [Stored]
    public string Font { get; set => SetLayout(ref field, value); } = "";

    [Stored]
    public int FontSize { get; set => SetLayout(ref field, Math.Max(1, value)); } = 18;

    [Stored]
    public bool Bold { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Whether [RRGGBB], [RRGGBBAA], [-], [b] and [/b] are read as tags. A text field turns this off.
    /// </summary>
    [Stored]
    public bool UsesMarkup { get; set => SetLayout(ref field, value); } = true;

    [Stored]
    public Overflow Overflow { get; set => SetLayout(ref field, value); }

    [Stored]
    public Alignment Alignment { get; set => SetLook(ref field, value); }

    /// <summary>The most lines that are shown; 0 for no limit.</summary>
    [Stored]
    public int MaxLines { get; set => SetLayout(ref field, value); }

    /// <summary>The width at which a freely resizing label wraps; 0 for none.</summary>
    [Stored]
    public int MaxWidth { get; set => SetLayout(ref field, value); }

    /// <summary>Extra room between two lines.</summary>
    [Stored]
    public int LineSpacing { get; set => SetLayout(ref field, value); }

    /// <summary>The size of the text as it is shown, whatever the size of the rectangle.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            LayOut();
            return printedSize;
        }
    }

    /// <summary>The font size after any shrinking.</summary>
    public int PrintedFontSize
    {
        get
        {
            LayOut();
            return printedFontSize;
        }
    }

    public int LineCount => Layout.Lines.Count;

    // Taken from the spares at the first layout, the one that best fits the text, as a widget's quads are.
    private TextLayout Lettering => lettering ??= WidgetSystem.Spares.TakeLayout(text.Length);

    /// <summary>The letters that it shows, laid out.</summary>
    internal int LetterCount => Layout.Letters.Length;

    private TextLayout Layout
    {
        get
        {
            LayOut();
            return Lettering;
        }
    }

    private int LineHeight => (int)MathF.Ceiling(printedFontSize * LineHeightPerSize);

    private int LinePitch => Math.Max(1, LineHeight + LineSpacing);

    private int LineLimit => MaxLines > 0 ? MaxLines : int.MaxValue;

    private int LinesThatFit => Math.Min(LineLimit, (RequestedSize.Height + LineSpacing) / LinePitch);

    // Templates and copies read the size while they fill the fields, when there is nothing to lay out yet.
    private bool IsInScene => SceneObject is { IsTemplate: false };

    private CaptionSource CaptionSource => field ??= Runtime.Service<CaptionSource>();

    /// <summary>Also takes the size of the text at its full font size.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (lettering is not null)
            WidgetSystem.Spares.Keep(lettering);
        (lettering, laidOut) = (null, false);
    }

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Overflow is Overflow.ResizeFreely or Overflow.ResizeHeight)
            return;
        var overflow = Overflow;
        Overflow = Overflow.ResizeFreely;
        Resize(Width, Height);
        Overflow = overflow;
    }

    void IChecked.Check(IContentCheck check)
    {
        if (languageKey is not "")
            check.RequireKnown("text id", languageKey);
    }

    private protected override (int Width, int Height) Measure() => Overflow switch
    {
        Overflow.ResizeFreely when IsInScene => ((int)PrintedSize.X, (int)PrintedSize.Y),
        Overflow.ResizeHeight when IsInScene => (RequestedSize.Width, (int)PrintedSize.Y),
        _ => RequestedSize,
    };

    private protected override void OnLayoutChanged() => laidOut = false;

    private int HeightOf(int lines) => LineHeight + (lines - 1) * LinePitch;

    private void FetchCaption()
    {
        if (!showsCaption || !IsInScene || captionVersion == CaptionSource.Version)
            return;
        captionVersion = CaptionSource.Version;
        SetLayout(ref text, CaptionSource.LookUp?.Invoke(languageKey) ?? text);
    }

    private void LayOut()
    {
        FetchCaption();
        if (laidOut)
            return;
        laidOut = true;
        printedFontSize = FontSize;
        if (!KeepsRoom || Lettering.Room < text.Length)
            lettering = WidgetSystem.Spares.Refit(Lettering, text.Length);
        Lettering.Read(text, Runtime.Service<FontLibrary>(), Font, Bold, UsesMarkup);

        var width = Overflow != Overflow.ResizeFreely ? RequestedSize.Width : MaxWidth > 0 ? MaxWidth : float.MaxValue;
        var whole = Lettering.Wrap(width / printedFontSize);

        // One line may stand a little taller than the rectangle: its glyphs do not reach the line's edges.
        while (Overflow == Overflow.Shrink && printedFontSize > SmallestFontSize && !Fits(whole))
            whole = Lettering.Wrap(width / --printedFontSize);
        Lettering.Truncate(Overflow is Overflow.Shrink or Overflow.Clamp ? Math.Max(1, LinesThatFit) : LineLimit);
        printedSize = new(MathF.Ceiling(Lettering.Width * printedFontSize), HeightOf(Lettering.Lines.Count));
    }

    private bool Fits(bool wordsAreWhole) => Lettering.Lines.Count == 1
        ? printedFontSize <= RequestedSize.Height
        : Lettering.Lines.Count <= LinesThatFit && (wordsAreWhole || printedFontSize <= FontSize * 2 / 3);
}
