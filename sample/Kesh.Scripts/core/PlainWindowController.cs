namespace HotFix_Project;

/// <summary>Closes the plain window, which stands in for those the sample does without, on return to log-in.</summary>
public sealed class PlainWindowController : SessionWindowController
{
    protected override void Bind() { }
}
