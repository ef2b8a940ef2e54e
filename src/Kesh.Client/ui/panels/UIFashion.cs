/// <summary>The fashion page of the character window, whose script answers for it.</summary>
public class UIFashion : UICharacterSecondBasePanel
{
    private ScriptMethod? GetArtifactCountMethod;
    private ScriptMethod? GetResolveFashionDebirdMethod;

    /// <summary>The live page.</summary>
    public static UIFashion? Instance { get; private set; }

    /// <summary>Items that the scripts gather.</summary>
    public List<Goods> tempGoods { get; } = [];

    public override bool Init()
    {
        Instance = this;
        return base.Init();
    }

    /// <summary>How many the script counts; 0 while there is no fashion page.</summary>
    public static int GetArtifactCount() =>
        Instance.OrNull() is { } page ? page.AskScript<int>(ref page.GetArtifactCountMethod, "GetArtifactCount") : 0;

    /// <summary>The fashion pieces that the script would take apart.</summary>
    public List<Goods>? GetResolveFashionDebird() =>
        AskScript<List<Goods>>(ref GetResolveFashionDebirdMethod, "GetResolveFashionDebird");
}
