using System.Text.Json;

/// <summary>Picks texts out of a JSON object that came from outside.</summary>
public static class JsonTexts
{
    /// <summary>The texts at the given paths, such as "user.name"; null unless every one of them is there.</summary>
    public static string[]? Read(string json, params string[] paths)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            string[] texts = [.. paths.Select(path => TextAt(document.RootElement, path)).OfType<string>()];
            return texts.Length == paths.Length ? texts : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? TextAt(JsonElement element, string path)
    {
        foreach (var name in path.Split('.'))
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return null;
        }
        return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
    }
}
