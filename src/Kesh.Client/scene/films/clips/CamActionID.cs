/// <summary>What a film's clip has a role or a monster do.</summary>
public enum CamActionID
{
    ID_PlayAnimation = 1,
    ID_Born = 2,
    ID_AskHero = 3,
    ID_Heroing = 4,
    ID_HeroBack = 5,
    ID_Nothing = 6,
    ID_SetFinalPosition = 7,
    ID_SetPlayerAttribute = 8,
}
