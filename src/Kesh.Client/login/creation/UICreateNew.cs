/// <summary>The panel that creates a character.</summary>
public class UICreateNew : UIController
{
    // TODO: the occupations, the name and the request.
}
