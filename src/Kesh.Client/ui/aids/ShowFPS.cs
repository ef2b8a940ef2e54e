/*
 * Averages the frame rate over half-second windows of unscaled time and shows it on a label.
 * OnFrame gathers the samples and passes their mean to Show, which creates the label under a UI
 * root when none exists. This object is kept across scenes, but its label hangs under the root, so
 * Show checks for it at each report.
 */
using Kesh.Widgets;

/// <summary>A developer's aid: shows the frame rate and the number of particles in the top left corner.</summary>
public sealed class ShowFPS : Component
{
    private const float mUpdateInterval = 0.5f;
    private const int FrontDepth = 30000;

    private static readonly Rect m_PosSize = new(1, 1, 70, 50);

    private Label? label;
    private float mLeftTime = mUpdateInterval;
    private float mAccum;
    private int mFrames;

    public string mTextData { get; private set; } = "";

    public override void OnFirstFrame() => SceneObject.KeepAcrossScenes();

    public override void OnFrame()
    {
        // A zero delta would make the rate below infinite and spoil the window's mean.
        if (Clock.UnscaledDelta <= 0)
            return;
        mFrames++;
        // Sums the rates of single frames: frames of 0.01 and 0.03 seconds average to about 66.7,
        // not 50.
        mAccum += 1 / Clock.UnscaledDelta;
        mLeftTime -= Clock.UnscaledDelta;
        if (mLeftTime > 0)
            return;
        Show(mAccum / mFrames);
        (mLeftTime, mAccum, mFrames) = (mUpdateInterval, 0, 0);
    }

    public override void OnDestroy() => label.OrNull()?.SceneObject.DestroyLater();

    private static Label MakeLabel(Root root)
    {
        var holder = new SceneObject("FPS", root.Transform);
        var screen = root.ScreenRect;
        holder.Transform.LocalPosition = new(screen.Min.X + m_PosSize.X, screen.Max.Y - m_PosSize.Y, 0);
        holder.AddComponent(new Panel { Depth = FrontDepth });
        var (width, height) = ((int)m_PosSize.Width, (int)m_PosSize.Height);
        return holder.AddComponent(new Label { FontSize = 12, Pivot = Pivot.TopLeft, Width = width, Height = height });
    }

    private void Show(float rate)
    {
        mTextData = $"FPS:{rate:F2}, 粒子数:{ParticleSystem.CountVisible():d}";
        // Without a root the label stays null, and the next report tries again.
        label = label.OrNull() ?? SceneObject.FindComponents<Root>().Take(1).Select(MakeLabel).FirstOrDefault();
        label?.Text = mTextData;
        label?.Color = rate < 20 ? Color.Red : rate < 25 ? Color.Yellow : Color.Green;
    }
}
