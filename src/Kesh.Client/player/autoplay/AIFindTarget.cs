/// <summary>A behaviour that does nothing. In a task it takes the place of <see cref="AIFindPath"/>.</summary>
public class AIFindTarget() : AIBase(AIType.FindPath)
{
    public long target { get; set; }

    public override void OnStart() => Owner.AiTaskContainer?.CurAiType = AiType;

    public override AIBase? Update() => null;

    public override void Reset()
    {
        target = 0;
        base.Reset();
    }
}
