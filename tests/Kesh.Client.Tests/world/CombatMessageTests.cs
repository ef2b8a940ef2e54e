/*
 * Feeds combat messages straight to MsgManager and checks which fighter they reach and what they
 * change. Fighter puts recording roles into GameObjectManager, where the messages find them by id,
 * so it must run before the message is handled.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>What the server's combat messages do to the fighters in sight.</summary>
public sealed class CombatMessageTests : WorldObjectTest
{
    /// <summary>
    /// No fighter is ever registered under Absent, so a message naming it has no caster in sight.
    /// </summary>
    private const long CasterId = 7, TargetId = 8, Absent = 99;

    /// <summary>
    /// The type alone decides the side: 40 and 62 go to the target, 50, 61 and 63 to the caster.
    /// Only 40 is also renumbered, to 51, when the target is the player's own character.
    /// </summary>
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
        // The selected player's id makes the target the own character; the role itself is the same
        // in all rows.
        GameApp.Account.SelectPlayer = onMyCharacter ? new PlayerAttribute { id = TargetId } : null;

        var hit = new HurtResultInfo { targetID = TargetId, result = { new() { type = type, value = 5 } } };
        var message = new ResSkillHurtResultMessage { casterID = casterInSight ? CasterId : Absent, skillID = 1 };
        message.hurtResult.Add(hit);
        MsgManager.Instance.ResSkillHurtResultMessage(message);

        // Both sides are joined into one text, so a result that reached the wrong fighter, both,
        // or one of them twice fails the comparison.
        string[] hurts = [.. caster.Hurts.Select(t => $"caster {t}"), .. target.Hurts.Select(t => $"target {t}")];
        Assert.Equal(reached, string.Join(",", hurts));
    }

    [Theory]
    [InlineData(0, new int[0])] // the plate keeps its PK name
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2 })]
    public void APkPushStoresTheModeAndTheCrimeValueAndStylesThePlateByName(int pkName, int[] styles)
    {
        var role = Fighter(TargetId);
        var plate = Assert.IsType<RecordingPlate>(role.HudHead);

        // The mode and the crime value are the same in all rows and only pkName varies, so the
        // plate's style can come from nothing else.
        MsgManager.Instance.ChangePKStateMessage(
            new() { personId = TargetId, pkState = (int)PkStateType.GUILD_MODE, sinvalue = 30, pkName = pkName });

        Assert.Equal((PkStateType.GUILD_MODE, 30), (role.pkStateType, role.sinvalue));
        Assert.Equal(styles, plate.Lines.Where(line => line.Type == Hud_Type.HEAD_PK).Select(line => line.Value));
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

        /// <summary>
        /// Only records and does not call the base method, so a hit has no further effect on the
        /// role.
        /// </summary>
        public override void OnHurt(int type, long value, bool isPetCaster) => Hurts.Add(type);
    }
}
