/// <summary>A row of the peak attributes. It passes the changes of its number field on to its script.</summary>
public class PeakeItemModel : UIController
{
    private ScriptMethod? InputValueChangeMethod;

    public void InputValueChange(string text) =>
        ForwardToScript(ref InputValueChangeMethod, nameof(InputValueChange), text);
}
