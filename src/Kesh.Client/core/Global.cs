/// <summary>Odds and ends of the session that several parts of the client share.</summary>
public partial class Global : Singleton<Global>
{
    /// <summary>The items that the window for choosing a potion offers.</summary>
    public List<Goods> uigoodtablelist { get; } = [];

    public override void Clear()
    {
        uigoodtablelist.Clear();
        base.Clear();
    }
}
