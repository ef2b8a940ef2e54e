/// <summary>A set of mounts to collect.</summary>
[ConfigStructAttr]
public sealed class MountCollectionTemplate : ITemplate<int>
{
    public int q_id;
    public int q_name;
    public string q_shuxing = "";
    public int q_desc;
    public string q_needhorse = "";
    public int IsActivate;

    /// <summary>Filled by the scripts.</summary>
    public List<RewardSuccess> IdAndState { get; } = [];

    /// <summary>Filled by the scripts.</summary>
    public List<string> ActorGroup { get; } = [];

    public int GetKey() => q_id;
}

public sealed class MountCollectionTemplateData : TemplateDict<int, MountCollectionTemplate>;

/// <summary>A reward, and whether it has been earned.</summary>
public sealed class RewardSuccess
{
    public int rewardId;
    public bool IsActive;
}
