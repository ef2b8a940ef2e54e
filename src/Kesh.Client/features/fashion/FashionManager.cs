/// <summary>The fashions that the character owns, and its treasure pavilion.</summary>
public class FashionManager : Singleton<FashionManager>
{
    public int treLevel { get; set; }

    /// <summary>What the pavilion's next level costs.</summary>
    public List<PayGood> consumeList { get; } = [];

    public void SetData(com.proto.ResFashionListMessage message)
    {
        // TODO: file the fashions by kind.
    }
}
