/// <summary>A line of a quest's dialogue.</summary>
[ConfigStructAttr]
public sealed class TaskDialogueTemplate : ITemplate<int>
{
    public int q_id;
    public string q_dialogue_txt = "";

    public int GetKey() => q_id;
}

public sealed class TaskDialogueTemplateData : TemplateDict<int, TaskDialogueTemplate>;
