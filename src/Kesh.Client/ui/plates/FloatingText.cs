using System.Diagnostics.CodeAnalysis;
using Kesh.Widgets;

/// <summary>Short-lived texts that float over a world object: combat numbers, and what monsters say.</summary>
public partial class FloatingText : Component
{
    /// <summary>The number of the label effect that outlines in eight directions.</summary>
    public const int WideOutline = 3;

    private const int DefaultFontSize = 32;
    private const int TalkFontSize = 18;
    private const float SumSeconds = 1;

    public int labDeep;
    public string font = "";
    public LabelEffect effect;

    // Shared until the first text: a plate takes the lists of one destroyed before it, with their room.
    private static readonly List<Entry> NoEntries = [];
    private static readonly Stack<Entry> NoneUnused = [];

    private List<Entry> mList = NoEntries;
    private Stack<Entry> mUnused = NoneUnused;
    private int counter;

    // What moves the entries, from the first on.
    private MovingFloatingTexts? moving;

    public bool isVisible => mList.Count > 0;

    /// <summary>
    /// The rectangle round the entries on show, in the space of a transform above, as the widgets below would measure:
    /// read from the entries rather than from every label below, among which lie those put by.
    /// </summary>
    internal Rect? ShownBounds(Transform space)
    {
        if (Transform.LocalScale is { X: 0 } or { Y: 0 })
            return null;
        var (into, bounds) = (Transform.MatrixInto(space), (Rect?)null);
        foreach (var entry in mList)
        {
            // An entry that has moved is measured where it is, though its label may not stand there yet.
            var label = entry.label;
            if (!label.Exists() || !(entry.HasMoved || label.Enabled) || !label.SceneObject.ActiveSelf
                || entry.Placement is not { } placement)
                continue;
            var own = label.LocalRect.Transformed(placement * into);
            bounds = bounds is { } known
                ? Rect.FromMinMax(Vector2.Min(known.Min, own.Min), Vector2.Max(known.Max, own.Max))
                : own;
        }
        return bounds;
    }

    public void Add(object obj, Color c, float stayDuration) =>
        Add(obj, c, stayDuration, ShowHUDType.CENTER, default, default, false, default, 0, DefaultFontSize);

    /// <param name="obj">A number, which is added to a recent one of the same sign, or else any text.</param>
    /// <param name="stayDuration">The seconds before it starts to move.</param>
    public void Add(
        object obj, Color c, float stayDuration, ShowHUDType showPos, Color top, Color bot, bool isGrident,
        Color bordor, int effect, int fontSize)
    {
        float? number = obj switch { float real => real, int whole => whole, _ => null };
        if (!Enabled || number is 0 || (number is { } amount && AddToRecent(amount, showPos)))
            return;

        var entry = Create();
        entry.Restart();
        (entry.time, entry.stay, entry.val, entry.showType) = (Clock.RealTime, stayDuration, number ?? 0, showPos);
        // A centred entry keeps what it had, since it stacks rather than starts anywhere.
        if (RandomStart(showPos) is { } start)
            (entry.offsetXRandom, entry.offsetYRandom) = (start.X, start.Y);
        SetAnimationCurve(showPos);

        var label = entry.label;
        (label.Color, label.Gradient, label.GradientTop, label.GradientBottom) = (c, isGrident, top, bot);
        (label.Effect, label.EffectColor, label.Depth) = ((LabelEffect)effect, bordor, labDeep);
        label.FontSize = showPos == ShowHUDType.TALK ? TalkFontSize : fontSize;
        label.Text = number is null ? obj as string ?? $"{obj}" : Signed(entry.val);
        label.Transform.LocalPosition = Vector3.Zero;
        mList.Insert(LastMovingBy(entry.movementStart) + 1, entry);
        // Room to put every entry by, made now: an entry runs out in a frame in which nothing else need allocate.
        mUnused.EnsureCapacity(mList.Count + mUnused.Count);
        (moving ??= Runtime.Service<MovingFloatingTexts>()).Set(this, true);
    }

    /// <summary>The place of the last entry that starts to move by a time; -1 if none does.</summary>
    private int LastMovingBy(float start)
    {
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            if (mList[i].movementStart <= start)
                return i;
        }
        return -1;
    }

    /// <summary>Puts every entry away for good.</summary>
    /// <remarks>A plate is cleared for its next owner, who must not be shown the numbers of the last one.</remarks>
    public void ClearAll()
    {
        while (mList is [.., var last])
            Delete(last);
    }

    /// <summary>Hides the labels; the entries go on, and those still in their course show again when it runs.</summary>
    public override void OnDisable()
    {
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            if (mList[i].label.Exists())
                mList[i].label.Enabled = false;
            else
                mList.RemoveAt(i);
        }
    }

    private static string Signed(float number) =>
        NumberTexts.Of(number > 0 ? "+" : "", "", "", (long)MathF.Round(number));

    private bool AddToRecent(float number, ShowHUDType showPos)
    {
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            var entry = mList[i];
            if (entry.time + SumSeconds < Clock.RealTime)
                continue;
            (entry.showType, entry.label.Transform.LocalPosition, entry.place) = (showPos, Vector3.Zero, Vector3.Zero);
            if (entry.val * number > 0)
            {
                entry.label.Text = Signed(entry.val += number);
                return true;
            }
        }
        return false;
    }

    private IdleFloatingLabels Idle => Runtime.Service<IdleFloatingLabels>();

    /// <summary>Gives its entries, shown or put by, to the floating texts to come: their labels would go with it.</summary>
    public override void OnDestroy()
    {
        Idle.Holds(this, false);
        moving?.Set(this, false);
        foreach (var entry in mList)
            Idle.Keep(entry);
        while (mUnused.TryPop(out var idle))
            Idle.Keep(idle);
        mList.Clear();
        if (mList != NoEntries)
            Idle.KeepLists(mList, mUnused);
        (mList, mUnused) = (NoEntries, NoneUnused);
    }

    /// <summary>Gives up an entry put by, for another floating text that has none left.</summary>
    internal bool TryGiveIdle([NotNullWhen(true)] out Entry? entry)
    {
        entry = null;
        while (entry is null && mUnused.TryPop(out var idle))
            entry = idle.label.Exists() ? idle : null;
        Idle.Holds(this, mUnused.Count > 0);
        return entry is not null;
    }

    private Entry Create()
    {
        if (mList == NoEntries)
            (mList, mUnused) = Idle.TakeLists();
        if (mUnused.TryPop(out var idle))
        {
            Idle.Holds(this, mUnused.Count > 0);
            idle.label.SceneObject.SetActive(true);
            return idle;
        }
        if (Idle.TryLend(this, out var lent))
            return Adopt(lent);

        var label = Transform.AddWidget<Label>(LabelName());
        Dress(label);
        return new Entry(label);
    }

    // The names are the numbers' own kept texts, since every plate names its labels from 0 again.
    private string LabelName() => NumberTexts.Of("", "", "", counter++);

    private void Dress(Label label)
    {
        (label.Effect, label.Overflow, label.Bold, label.Font) = (effect, Overflow.ResizeFreely, true, font);
        label.Transform.SetLocalScale(LabelScale, LabelScale, 1);
    }

    /// <summary>Makes another's entry over into one of this text's own, as a new one would start.</summary>
    private Entry Adopt(Entry entry)
    {
        var label = entry.label;
        (entry.offsetXRandom, entry.offsetYRandom) = (0, 0);
        var (place, depth) = (label.Transform, Transform.NextFreeDepth());
        place.SetParent(Transform, keepWorld: false);
        (place.LocalPosition, place.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (label.SceneObject.Name, label.SceneObject.Layer) = (LabelName(), SceneObject.Layer);
        (label.Depth, label.Alpha, label.Enabled) = (depth, 1, true);
        Dress(label);
        label.SceneObject.SetActive(true);
        return entry;
    }

    private void Delete(Entry entry)
    {
        mList.Remove(entry);
        if (!entry.label.Exists())
            return;
        // Put by as it last showed, whether or not it was drawn so.
        if (labelsBehind && entry.HasMoved)
            entry.Show();
        mUnused.Push(entry);
        Idle.Holds(this, true);
        entry.label.SceneObject.SetActive(false);
        entry.label.LetGoOfQuads();
    }

    internal sealed class Entry(Label shown)
    {
        public readonly Label label = shown;
        public float time;
        public float stay;
        public float val; // 0 for a text.
        public ShowHUDType showType;

        // Random, so that texts which come together do not cover each other.
        public float offsetXRandom;
        public float offsetYRandom;

        // Where its last move left it, which its label takes as it is shown; none until it first moves.
        public Vector3 place;
        public float scale;
        public float alpha;

        public float movementStart => time + stay;

        public bool HasMoved => scale > 0;

        /// <summary>
        /// Its placement in its floating text's space: where it moved to, or where its label stands before it has.
        /// Null while it is scaled to nothing, when it takes no room.
        /// </summary>
        public Matrix4x4? Placement
        {
            get
            {
                if (!HasMoved)
                {
                    var stands = label.Transform;
                    return stands.LocalScale is { X: 0 } or { Y: 0 } ? null : stands.MatrixInto(stands.Parent);
                }
                // Entries are never turned, and the label would take these very values.
                return Matrix4x4.Compose(place, Quaternion.Identity, new Vector3(scale));
            }
        }

        /// <summary>Has the label stand, grow and fade as the entry last moved.</summary>
        public void Show()
        {
            label.Enabled = true;
            label.Alpha = alpha;
            label.Transform.LocalScale = new Vector3(scale);
            label.Transform.SetLocalPosition(place.X, place.Y, place.Z);
        }

        /// <summary>Starts the entry afresh, for a new text: it stands where its label does until it first moves.</summary>
        public void Restart() => scale = 0;
    }
}
