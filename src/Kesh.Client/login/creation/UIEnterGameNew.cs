/// <summary>The panel that selects, deletes and enters with a character.</summary>
public class UIEnterGameNew : UIController
{
    // TODO: the list of characters and its requests.
}
