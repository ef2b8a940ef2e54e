/// <summary>Lists the ways in which the character can get stronger now.</summary>
public class UIIntensify : WindowSingleton<UIIntensify>
{
    public void UpdateUI()
    {
        // TODO: list the ways whose red point is lit.
    }
}
