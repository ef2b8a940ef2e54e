/// <summary>Holds the effects that belong to no object.</summary>
public class EffectManagerObject : MapObject;
