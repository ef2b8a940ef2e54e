/// <summary>Directs the cut-scenes.</summary>
public partial class TimeLineManager : MonoSingleton<TimeLineManager>
{
    // TODO: the films and their playing.

    // TODO: the group of the film that is playing.
    public int FilmGroupID => 0;

    public void ShowUI()
    {
        // TODO: show as much of the main window as the film allows.
    }

    public void DeathTrigger(long ID)
    {
        // TODO: start the film that this death sets off.
    }

    public bool PlayStartMovie { get; set; }

    public void AddHeroSoul()
    {
        // TODO: ask the server for the film's hero energy.
    }

    public long npcID { get; set; }

    public void AddMonster2(long ID)
    {
        // TODO: list the monster as an actor of the current film.
    }

    public void CheckMonsterHP(int index, float x)
    {
        // TODO: start the hero's guide when the film's boss is weak.
    }

    public bool playStartMovie { get; set; }

    public void TriggerGuideBegin(int type, int value)
    {
        // TODO: trigger the guide, after the film if one is playing.
    }

    public MovieTemplate? CurItem { get; private set; }

    public TimelineDirector? curDirector { get; set; }

    public void HeadUIShow(bool isshow)
    {
        // TODO: show or hide the plates of the player and the monsters.
    }

    public void CloseFilm()
    {
        // TODO: end the film that is playing.
    }
}
