/// <summary>The shop page of the character window. It passes the changes of its amount on to its script.</summary>
public class UIShop : UICharacterSecondBasePanel
{
    private ScriptMethod? InputValueChangeMethod;

    // The script's method keeps its misspelt name; a failure is logged under the one the peak rows use.
    public void InpuntValueChange() =>
        ForwardToScriptAs(ref InputValueChangeMethod, nameof(InpuntValueChange), "InputValueChange");
}
