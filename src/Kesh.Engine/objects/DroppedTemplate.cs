namespace Kesh.Engine;

/// <summary>
/// Gives the placement rows of a template's tree back once nothing can reach the template. A template that is only
/// dropped, as the loader lets an unused one go, is never destroyed, and its rows would be held for good.
/// </summary>
internal sealed class DroppedTemplate(Transform root)
{
    ~DroppedTemplate()
    {
        try
        {
            root.GiveBackDroppedRows();
        }
        catch (Exception)
        {
            // A fault on the collector's thread would end the process; the rows are only lost, as before.
        }
    }
}
