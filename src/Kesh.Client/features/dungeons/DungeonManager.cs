/// <summary>What is known of the instances.</summary>
public partial class DungeonManager : Singleton<DungeonManager>
{
    public int CurrentModelId { get; set; }

    public DungeonType CurrentType { get; set; }
}
