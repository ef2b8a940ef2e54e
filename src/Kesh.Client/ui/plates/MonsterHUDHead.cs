/// <summary>A monster's or an NPC's plate.</summary>
public class MonsterHUDHead : AnimalHUDHead
{
    public virtual void NoneQuestIcon()
    {
        // TODO: hide the quest icon.
    }

    public void SetNameScale(float scale)
    {
        // TODO: scale the name table.
    }
}
