namespace Kesh.Desktop;

/// <summary>Spaces frames evenly, since a driver may refuse to wait for the display.</summary>
public sealed class FrameLimiter
{
    private double due;

    /// <summary>Seconds to wait before the next frame, for one that ends at <paramref name="now"/>.</summary>
    public double WaitAfterFrame(double now, double framesPerSecond)
    {
        // Counting from the last due time cancels oversleeping, but the time lost to a slow frame is not made up.
        due = Math.Max(due + 1 / framesPerSecond, now);
        return due - now;
    }
}
