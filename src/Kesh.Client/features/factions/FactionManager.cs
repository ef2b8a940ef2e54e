/// <summary>The two factions.</summary>
public sealed class FactionManager : Singleton<FactionManager>
{
    private const int FirstFactionText = 752001;
    private const int SecondFactionText = 752002;
    private const int NoFactionText = 700784;

    public bool bJoinedFaction;

    /// <summary>
    /// Any number but 1 and 2, 0 included, gives the no-faction text, so a player without a faction
    /// still has something to display.
    /// </summary>
    public string GetFactionName(int faction) => LanguageTemplateData.GetString(faction switch
    {
        1 => FirstFactionText,
        2 => SecondFactionText,
        _ => NoFactionText,
    });

    public bool IsJoinFaction(Player player) => player.FactionID > 0;
}
