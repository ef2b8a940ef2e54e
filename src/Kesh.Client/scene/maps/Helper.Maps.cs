/// <summary>One of a map's safe areas, by the name of its asset.</summary>
public sealed record SafeArea(string Name);

public sealed partial class Helper
{
    public static List<SafeArea>? GetSafeAreaData(string? strs)
    {
        if (!string.IsNullOrEmpty(strs))
            return [.. strs.Split(':').Select(name => new SafeArea(name))];
        Log.Warning("安全区域没有配置");
        return null;
    }

    /// <summary>Reads "name:seconds,name". A time that is not a number ends the list there.</summary>
    public static List<SceneBgMusic>? GetSceneMusicData(string? strs)
    {
        if (string.IsNullOrEmpty(strs))
        {
            Log.Error("背景音乐没有配置！");
            return null;
        }

        List<SceneBgMusic> pieces = [];
        try
        {
            foreach (var parts in strs.Split(',').Select(piece => piece.Split(':')))
                pieces.Add(new SceneBgMusic { Name = parts[0], Time = parts.Length > 1 ? int.Parse(parts[1]) : 0 });
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"发现异常:{exception}");
            Log.Warning($"原始数据:{strs}");
        }
        return pieces;
    }
}
