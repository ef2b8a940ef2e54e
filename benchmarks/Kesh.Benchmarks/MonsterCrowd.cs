using com.proto;
using Kesh.Realm;
using Kesh.Testing;
using Record = com.proto.MapObject;

namespace Kesh.Benchmarks;

/// <summary>
/// The game in the village with copies of one of its monsters, which walk routes of their own across the map and
/// fight the player, a tenth of them setting off and a tenth striking and struck at each round, as the realm tells.
/// </summary>
/// <remarks>What the realm sends is handled in a frame before those that are timed, which show it.</remarks>
internal sealed class MonsterCrowd
{
    public const int FramesPerRound = 10;

    private const int VillageMap = 1001;
    private const int WarmUpRounds = 20;
    private const int Share = 10;
    private const float Stride = 1;
    private const int StatusBase = 10_000;
    private const int PlainHit = 0;

    private readonly WholeGame world = new();
    private readonly HeadlessGame game;
    private readonly Herd herd;
    private readonly int skill;
    private int round;
    private readonly int errorsBefore;

    private MonsterCrowd(int size)
    {
        game = world.Boot().EnterWorld(world.Realm);
        game.UntilOnMap(VillageMap);
        herd = new Herd(game, world.Realm, size, Player.MainPlayer.Position);
        skill = SkillOf(herd.Model);

        // As in the game, which turns its log off at its start; an error is still counted.
        (Log.Enabled, game.Host.Runtime.Log.KeepOn) = (false, false);
        errorsBefore = game.Host.Runtime.Log.Errors;
        for (var i = 0; i < WarmUpRounds; i++)
        {
            Prepare();
            Play();
        }
    }

    /// <summary>Brings a crowd of a size, and returns what drives it, in types that any copy of the client shares.</summary>
    public static (Action Prepare, Action Play, Func<string> Report, Func<string?> Error, Action Close) Open(int size)
    {
        var crowd = new MonsterCrowd(size);
        return (crowd.Prepare, crowd.Play, crowd.Report, crowd.Error, crowd.Close);
    }

    // The monster's own first skill, or that of another of its kind.
    private static int SkillOf(Record record) =>
        (Rules.Monsters.GetValueOrDefault(record.person?.modelId ?? 0) is { Skills.Count: > 0 } own
            ? own
            : Rules.Monsters.Values.First(rule => rule.Fights && rule.Skills.Count > 0)).Skills[0].Id;

    /// <summary>Has the realm set a tenth of the crowd walking and another fighting, and handles what it sends.</summary>
    private void Prepare()
    {
        game.Host.Runtime.MakeCurrent();
        round++;
        if (herd.Count > 0)
        {
            var sync = new ResMapObjectSyncMessage();
            for (var i = round % Share; i < herd.Count; i += Share)
                sync.absInfos.Add(herd.Step(round / Share * herd.Count + i, Stride, StatusBase));
            world.Realm.Push(sync);
            for (var i = (round + Share / 2) % Share; i < herd.Count; i += Share)
                Fight(herd.IdOf(i));
        }
        game.Step();
    }

    private void Play()
    {
        game.Host.Runtime.MakeCurrent();
        for (var i = 0; i < FramesPerRound; i++)
            game.Host.Step();
    }

    // The monster swings at the player, and the player's blow lands on it.
    private void Fight(long monster)
    {
        var player = Player.MainPlayer;
        world.Realm.Push(new ResBeginSkillMessage
        {
            skillInfo =
            {
                new BeginSkillInfo
                {
                    SkillID = skill,
                    skillLV = 1,
                    SkillUseTime = world.Realm.Server.Loop.Now,
                    CasterType = (int)ObType.Monster,
                    CasterID = monster,
                    TargetType = (int)ObType.Player,
                    TargetID = player.ID,
                },
            },
        });
        world.Realm.Push(new ResSkillHurtResultMessage
        {
            casterType = (int)ObType.Player,
            casterID = player.ID,
            hurtResult =
            {
                new HurtResultInfo
                {
                    targetType = (int)ObType.Monster,
                    targetID = monster,
                    result = { new HurtResult { type = PlainHit, value = 1 } },
                },
            },
        });
    }

    private string Report()
    {
        game.Host.Runtime.MakeCurrent();
        var members = herd.Members().ToList();
        return $"{members.Count(each => each.Position.DistanceXZ(each.Destination) > 0.1f)} walking, "
            + $"{members.Count(each => each.HudHead is not null)} with plates";
    }

    // The log is off, as in the game, so an error is known by its count alone: turn the log on to read it.
    private string? Error() => game.Host.Runtime.Log.Errors - errorsBefore is > 0 and var errors
        ? $"{errors} error{(errors == 1 ? "" : "s")} written while the log was off"
        : null;

    private void Close()
    {
        game.Host.Runtime.MakeCurrent();
        world.Dispose();
    }
}
