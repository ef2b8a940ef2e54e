/// <summary>Leads a new player through the interface, step by step.</summary>
public class WindowNoviceGuide : WindowSingleton<WindowNoviceGuide>
{
    // TODO: the guide's groups and steps.

    public static bool isGuiding { get; set; }

    /// <summary>The feature whose button the guide points at; 0 for none.</summary>
    public static int GuideFunction { get; set; }

    // TODO: start the group that this event triggers, and tell whether there was one.
    public static bool WhetherToTriggerNoviceGuide(int type, int data) => false;

    public static void TriggerNoviceGuide(int triggerType, int triggerData)
    {
        // TODO: start the lesson of this event.
    }
}
