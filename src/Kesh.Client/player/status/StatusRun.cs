/// <summary>Walks an object over the nav mesh.</summary>
public class StatusRun : StatusBase
{
    // TODO: make the driver on first use, and run with it.
    public RunCoroutine? RunCoroutine => null;
}
