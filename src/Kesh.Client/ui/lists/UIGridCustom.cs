/// <summary>Lays its children out in lines, each with its own number of cells.</summary>
public class UIGridCustom : Component
{
    public void RepositionLater()
    {
        // TODO: lay the cells out in the next frame.
    }
}
