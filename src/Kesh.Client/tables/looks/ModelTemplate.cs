/// <summary>The asset of a model id.</summary>
[ConfigStructAttr]
public sealed class ModelTemplate : ITemplate<int>
{
    public string Relatedness = ""; // A model that goes with it, as a shield with a weapon.
    public string Name = "";
    public int ID;

    public int GetKey() => ID;
}

public sealed class ModelTemplateData : TemplateDict<int, ModelTemplate>
{
    public static string GetModelName(int id) => GetModel(id)?.Name ?? "";

    public static string GetRelatedModelName(int id) => GetModel(id)?.Relatedness ?? "";

    private static ModelTemplate? GetModel(int id)
    {
        var model = GetTemplate(id);
        if (model is null)
            Log.Warning($"Can not find Model {id}");
        return model;
    }
}
