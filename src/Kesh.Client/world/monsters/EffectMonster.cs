/// <summary>An effect that the server has put on the map for a while.</summary>
public class EffectMonster : MonsterObject
{
    /// <summary>The milliseconds for which an effect shows whose time is already up.</summary>
    private const int Afterglow = 2000;

    public override bool CanBeSelect(MapObject? selectObjcet) => false;

    public override bool CanBeHurt() => false;

    public override void SetMapObjectData(com.proto.MapObject _data)
    {
        base.SetMapObjectData(_data);
        ChangeAllStates();
        if (Attribute.modelId == 0)
            return;

        var left = Attribute.disappearTime - GameApp.ServerTime;
        // A time too far off for 32 bits may wrap round to a negative one, which loops.
        var milliseconds = left > 0 ? (int)left : Afterglow;
        PlayManagerEffect(Attribute.modelId, only: true, effect => effect.SetLastTime(milliseconds));
    }
}
