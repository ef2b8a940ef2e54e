using com.proto;

namespace Kesh.Client.Tests;

/// <summary>Which side of a hit each kind of result reaches, and as what.</summary>
public sealed class HurtRoutingTests : WorldObjectTest
{
    private const long CasterId = 7, TargetId = 8, Absent = 99;

    [Theory]
    [InlineData(40, true, true, "target 51")] // reads differently on the player's own character
    [InlineData(40, false, true, "target 40")]
    [InlineData(62, false, true, "target 62")]
    [InlineData(50, false, true, "caster 50")]
    [InlineData(61, false, true, "caster 61")]
    [InlineData(63, false, true, "caster 63")]
    [InlineData(55, false, false, "")] // no caster in sight to take it
    public void EachResultGoesToItsSide(int type, bool onMyCharacter, bool casterInSight, string reached)
    {
        new SkillTemplateData().Load([]);
        var caster = Fighter(CasterId);
        var target = Fighter(TargetId);
        GameApp.Account.SelectPlayer = onMyCharacter ? new PlayerAttribute { id = TargetId } : null;

        var hit = new HurtResultInfo { targetID = TargetId, result = { new() { type = type, value = 5 } } };
        var message = new ResSkillHurtResultMessage { casterID = casterInSight ? CasterId : Absent, skillID = 1 };
        message.hurtResult.Add(hit);
        MsgManager.Instance.ResSkillHurtResultMessage(message);

        string[] hurts = [.. caster.Hurts.Select(t => $"caster {t}"), .. target.Hurts.Select(t => $"target {t}")];
        Assert.Equal(reached, string.Join(",", hurts));
    }

    private Struck Fighter(long id)
    {
        var fighter = Spawn<Struck>(Record(id));
        GameObjectManager.Instance.AddMapObject(fighter);
        return fighter;
    }

    /// <summary>A role that remembers the kinds of result that reached it.</summary>
    public sealed class Struck : RoleObject
    {
        public List<int> Hurts { get; } = [];

        public override void OnHurt(int type, long value, bool isPetCaster) => Hurts.Add(type);
    }
}
