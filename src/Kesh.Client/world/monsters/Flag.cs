/// <summary>A guild's flag, which the other guilds can strike down.</summary>
public class Flag : SpecialMonster
{
    public override bool CanBeSelect(MapObject? selectObjcet) => IsAlive && GuildID != Player.MainPlayer.GuildID;

    public override bool CanBeHurt() => true;
}
