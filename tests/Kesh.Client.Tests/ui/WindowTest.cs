namespace Kesh.Client.Tests;

/// <summary>A client test that has the sample tables, the loader and the window manager, and a mouse.</summary>
public abstract class WindowTest : ClientTest
{
    protected WindowTest() => Windows = SampleWindows.Start(Until);

    protected UIManager Windows { get; }

    /// <summary>Whether an object is in view. The path may skip ancestors.</summary>
    protected static bool IsShown(string path) => Sightings.OfPath(path) is not null;

    protected Window Open(UI_ID_ENUM id, params object?[] args) => SampleWindows.Open(Until, id, args);

    /// <summary>A copy of a loaded template, such as a cell, below an object of its own, and its component.</summary>
    protected T Copy<T>(string template) where T : Component
    {
        SceneObject? loaded = null;
        ModelManager.Instance.CreatePrefab(template, made => loaded = made);
        Until(() => loaded is not null, $"'{template}' is loaded");
        return loaded!.Instantiate(new SceneObject("row").Transform).Transform.RequireComponent<T>();
    }

    /// <summary>Clicks where an object is shown, so one that is covered does not get the click.</summary>
    protected void Click(string path, MouseButton button = MouseButton.Left)
    {
        Step();
        Feed.Click(Sightings.OfPath(path) ?? throw new InvalidOperationException($"'{path}' is not shown."), button);
        Until(() => Feed.IsEmpty, "the click is taken");
        Step();
    }
}
