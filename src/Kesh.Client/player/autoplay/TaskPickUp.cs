/// <summary>Picks up the drops near the main player.</summary>
public class TaskPickUp : TaskBase
{
    // TODO: look for drops and ask for them.
}
