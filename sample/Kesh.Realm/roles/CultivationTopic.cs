/*
 * Works out the gathered cultivation from the clock instead of a timer: the store is just
 * GatheringSince and the grade, and Gathered turns the time since then into an amount. Operate
 * handles raising the grade and collecting, and answers with StateOf whatever the outcome.
 * TakePill stands apart from the store and puts its gain straight into the bag.
 */
namespace Kesh.Realm;

/// <summary>
/// Concentration gathers cultivation while time passes, up to what its grade holds; a full store is collected with a
/// multiplier, for a price. Pills add cultivation, a few times a day.
/// </summary>
public sealed class CultivationTopic
{
    public const int RemainingPills = 13;
    public const int Pill = 1600001;

    private const int Refresh = 1;
    private const int RaiseGrade = 2;
    private const int Collect = 3;
    private const int PeriodSeconds = 60;
    private const int CultivationItem = 1106001;
    private const int Coins = 1103001;
    private const int PillGain = 50;
    private const int TopGrade = 3;

    // By grade, from 1: what each period adds, what the store holds, and what the next grade costs.
    private static readonly (int PerPeriod, int Holds, int RaiseCost)[] grades =
        [(0, 0, 0), (5, 20, 50), (10, 80, 200), (20, 200, 0)];

    private readonly RealmServer realm;

    public CultivationTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<ReqAttenOperMessage>(Operate);
    }

    public static ResCultivationNumMessage Pills(Character character) =>
        new() { cultivationTimes = character.PillUses };

    private void Operate(Avatar avatar, ReqAttenOperMessage request)
    {
        var character = avatar.Character;
        // A newcomer finds a full store, so the first collection need not wait.
        if (character.GatheringSince == 0)
            character.GatheringSince = realm.Loop.Now - TimeToFill(character);
        switch (request.type)
        {
            case RaiseGrade when character.ConcentrationGrade < TopGrade
                && character.CountOf(Coins) >= grades[character.ConcentrationGrade].RaiseCost:
                realm.Bags.Take(avatar, Coins, grades[character.ConcentrationGrade].RaiseCost);
                // The price belongs to the old grade, so it is taken before this step.
                // GatheringSince stays as it is, so time already passed counts at the new rate: 4
                // periods worth 20 at grade 1 become 40 at grade 2.
                character.ConcentrationGrade++;
                break;
            case Collect when CanCollect(character, request.mul):
                realm.Bags.Take(avatar, Coins, CollectCost(request.mul));
                // Must be worked out before GatheringSince is reset below. A full store at grade 2
                // gives 80, or 160 with a multiplier of 2.
                var gain = (int)Gathered(character) * request.mul;
                realm.Bags.Give(avatar, new Goods(Rules.Items[CultivationItem], gain));
                character.GatheringSince = realm.Loop.Now;
                break;
            // Reached when a guard above fails, which includes raising the top grade or asking for
            // a multiplier other than 1 or 2.
            case RaiseGrade or Collect:
                avatar.Refuse(SystemError.NotEnough);
                break;
        }
        avatar.Send(StateOf(character));
    }

    private ResAttenInfoMessage StateOf(Character character)
    {
        // Capped so that the top grade does not index past the table; there next is 3 again, and
        // the reply carries 0 as the next level.
        var (grade, next) = (character.ConcentrationGrade, Math.Min(character.ConcentrationGrade + 1, TopGrade));
        var state = new ResAttenInfoMessage
        {
            fullCultivation = grades[grade].Holds,
            preCultivation = Gathered(character),
            atteLevel = grade,
            atteCultivation = grades[grade].PerPeriod,
            nextAtteLevel = grade == TopGrade ? 0 : next,
            nextAtteCultivation = grades[next].PerPeriod,
            frequency = PeriodSeconds,
            upAtteLevelCost = grade == TopGrade ? "" : $"{Coins}:{grades[grade].RaiseCost}",
        };
        state.attenBtn.Add(new AttenBtn { mul = 1, cost = $"{Coins}:{CollectCost(1)}" });
        state.attenBtn.Add(new AttenBtn { mul = 2, cost = $"{Coins}:{CollectCost(2)}" });
        return state;
    }

    private long Gathered(Character character)
    {
        // Milliseconds become whole periods, and a part of one adds nothing yet: 150,000 ms at
        // grade 1 is 2 periods, so 10 of 20.
        var periods = (realm.Loop.Now - character.GatheringSince) / 1000 / PeriodSeconds;
        var (perPeriod, holds, _) = grades[character.ConcentrationGrade];
        return Math.Min(periods * perPeriod, holds);
    }

    private static long TimeToFill(Character character)
    {
        var (perPeriod, holds, _) = grades[character.ConcentrationGrade];
        // Rounds up to whole periods, so that the store is full after this time: grade 1 needs 4,
        // or 240,000 ms. The grade must be at least 1, as row 0 would divide by zero.
        return (holds + perPeriod - 1) / perPeriod * PeriodSeconds * 1000L;
    }

    private bool CanCollect(Character character, int multiplier) =>
        Gathered(character) >= grades[character.ConcentrationGrade].Holds && multiplier is 1 or 2
        && character.CountOf(Coins) >= CollectCost(multiplier);

    /// <summary>
    /// Gives 20 for anything but 1, and relies on CanCollect to let only 1 and 2 through.
    /// </summary>
    private static int CollectCost(int multiplier) => multiplier == 1 ? 0 : 20;

    /// <summary>Swallows a pill from the bag, if another may still be taken today.</summary>
    public static void TakePill(RealmServer realm, Avatar avatar)
    {
        var character = avatar.Character;
        // PillUses counts down what is left, so 0 refuses.
        if (character.PillUses <= 0 || character.CountOf(Pill) == 0)
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        realm.Bags.Take(avatar, Pill, 1);
        realm.Bags.Give(avatar, new Goods(Rules.Items[CultivationItem], PillGain));
        character.PillUses--;
        avatar.Send(Pills(character));
    }
}
