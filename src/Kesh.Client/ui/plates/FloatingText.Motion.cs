using static ShowHUDType;

public partial class FloatingText
{
    private const float LabelScale = 20;
    private const float SmallestScale = 0.001f;
    private const float StackFloor = -2000;
    private const float StackSink = 50;
    private const float StackSpacing = 0.875f;

    private static readonly Motion Arc = new(
        Through(0, 0, 0.8f, 8000, 1.5f, 8000), Through(0, 0, 0.3f, 2500, 1, -5000),
        Through(0, 0, 0.1f, 4, 0.3f, 2), Through(0, 1, 0.3f, 1, 1, 0));

    private static readonly Motion Skid = new(
        Through(0, 0, 0.5f, 3200, 1, 5000), Through(0, -1000, 1, -1000),
        Through(0, 0, 0.2f, 4, 0.4f, 2, 1, 2), Through(0, 1, 0.4f, 1, 1, 0));

    private static readonly Motion Slide = new(
        Through(0, 0, 1, 5000), Through(0, 0, 1, 0), Through(0, 2.5f, 1, 2.5f), Through(0, 1, 0.4f, 1, 1, 0));

    // Shared by every new floating text, as the motions are: a curve is replaced, never changed.
    private static readonly Curve DefaultOffset = Through(0, 0, 3, 40);
    private static readonly Curve DefaultScale = Through(0, 0, 0.25f, 1);
    private static readonly Curve DefaultAlpha = Through(1, 1, 2, 0);

    // All entries on show move by these, which follow the position of the latest. A copy of a plate takes them as
    // they are, since they are replaced and never changed.
    [SharedByCopies] public Curve offsetXCurve = DefaultOffset;
    [SharedByCopies] public Curve offsetYCurve = DefaultOffset;
    [SharedByCopies] public Curve scaleCurve = DefaultScale;
    [SharedByCopies] public Curve alphaCurve = DefaultAlpha;

    private ShowHUDType curType = CENTER;

    // The labels stand where the entries were when last shown, not where they are.
    private bool labelsBehind;

    // The curves' ends as the template has them: curves rebuilt later do not change how long an entry lives.
    private float offsetEnd, alphaEnd, scalesEnd;

    public override void OnCreate() =>
        (offsetEnd, alphaEnd, scalesEnd) = (End(offsetYCurve), End(alphaCurve), End(scaleCurve));

    /// <summary>
    /// Whether the entries' labels are left as they are while the entries move, as while nothing over the plate is
    /// drawn: they are brought to where the entries are once it is (<see cref="ShowAsMoved"/>).
    /// </summary>
    internal bool IsUnseen { get; set; }

    /// <summary>Moves the entries on show, and puts away those whose course has run.</summary>
    internal void Move()
    {
        var (now, stackTop) = (Clock.RealTime, StackFloor);
        var lifeSeconds = Math.Max(scalesEnd, Math.Max(offsetEnd, alphaEnd));
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            var entry = mList[i];
            if (now - entry.movementStart > lifeSeconds)
            {
                Delete(entry);
                continue;
            }
            Animate(entry, now, ref stackTop);
            if (!IsUnseen)
                entry.Show();
        }
        labelsBehind = IsUnseen && mList.Count > 0;
        if (mList.Count == 0)
            moving?.Set(this, false);
    }

    /// <summary>Brings the labels to where their entries moved while nothing over the plate was drawn.</summary>
    internal void ShowAsMoved()
    {
        if (!labelsBehind)
            return;
        labelsBehind = false;
        foreach (var entry in mList)
            entry.Show();
    }

    private static float End(Curve curve) => curve.Keys.LastOrDefault().Time;

    /// <summary>A curve through pairs of time and value.</summary>
    private static Curve Through(params float[] pairs) =>
        new([.. pairs.Chunk(2).Select(pair => new CurveKey(pair[0], pair[1]))]);

    private static Vector2? RandomStart(ShowHUDType position) => position switch
    {
        TOPLEFT => new(Dice.Range(-3000, -1000), Dice.Range(-1000, -100)),
        TOPRIGHT => new(Dice.Range(1000, 3000), Dice.Range(-1000, -100)),
        BOTTOMLEFT => new(Dice.Range(-3000, -1000), -Dice.Range(8000, 9000)),
        BOTTOMRIGHT => new(Dice.Range(1000, 3000), -Dice.Range(8000, 9000)),
        LEFT => new(Dice.Range(-3000, -2500), Dice.Range(-5000, -4000)),
        RIGHT => new(Dice.Range(3000, 3500), Dice.Range(-5000, -4000)),
        _ => null,
    };

    private void SetAnimationCurve(ShowHUDType position)
    {
        if (curType == position)
            return;
        curType = position;
        (offsetXCurve, offsetYCurve, scaleCurve, alphaCurve) = position switch
        {
            TOPLEFT or TOPRIGHT => Arc,
            BOTTOMLEFT or BOTTOMRIGHT => Skid,
            _ => Slide,
        };
    }

    // Where the entry stands, how large and how faint, kept on the entry until its label is shown so.
    private void Animate(Entry entry, float now, ref float stackTop)
    {
        var moving = now - entry.movementStart;
        var (drift, rise) = (offsetXCurve.Evaluate(moving), offsetYCurve.Evaluate(moving));
        var scale = Math.Max(SmallestScale, scaleCurve.Evaluate(now - entry.time) * LabelScale);
        (entry.alpha, entry.scale) = (alphaCurve.Evaluate(moving), scale);

        stackTop = Math.Max(stackTop, rise);
        if (entry.showType is CENTER or TALK)
        {
            entry.place = new Vector3(0, stackTop - StackSink, 0);
            stackTop += MathF.Round(scale * StackSpacing);
            return;
        }
        var side = entry.showType is TOPLEFT or BOTTOMLEFT or LEFT ? -1 : 1;
        entry.place = new Vector3(entry.offsetXRandom + side * drift, entry.offsetYRandom + rise, 0);
    }

    private sealed record Motion(Curve Drift, Curve Rise, Curve Scale, Curve Alpha);
}
