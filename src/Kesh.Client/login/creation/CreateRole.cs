/// <summary>One occupation's stage in the character-creation scene.</summary>
public class CreateRole : UIController
{
    // TODO: the stage's model, camera and voice.
}
