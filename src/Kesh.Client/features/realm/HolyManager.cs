/// <summary>Keeps the character's realm.</summary>
public class HolyManager : Singleton<HolyManager>
{
    // TODO: the realm and its requests.
    public bool bRealmLevelUp { get; set; }
}
