/// <summary>The shop page of the character window. It passes the changes of its amount on to its script.</summary>
public class UIShop : UICharacterSecondBasePanel
{
    private ScriptMethod? InputValueChangeMethod;

    public void InpuntValueChange() => ForwardToScript(ref InputValueChangeMethod, nameof(InpuntValueChange));
}
