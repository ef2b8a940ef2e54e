namespace Kesh.Realm;

/// <summary>What monsters leave behind, and what is picked from plants.</summary>
public sealed class LootTopic
{
    private const int DropLife = 60_000;
    private const float ScatterRadius = 0.9f;

    private const int GatherChoice = 9;
    // Whole seconds, so that the bar's count-down closes on its last second rather than on a bare 0.
    private const int GatherTime = 2000;
    private const int ClockSlack = 500;

    private readonly RealmServer realm;

    public LootTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Deaths.Killed += Scatter;
        realm.World.Clicked += StartGathering;
        realm.World.OnAction<ReqPickUpMessage>(PickUp);
        realm.World.OnAction<ReqMenuChoiceMessage>(FinishGathering);
    }

    // What already lies on the ground for the player counts as had.
    private static bool IsOfUse(ItemRule item, Avatar avatar)
    {
        var character = avatar.Character;
        var had = character.Items.Where(each => each.ModelId == item.Id).Sum(each => each.Count)
            + avatar.Zone.All<Drop>().Count(drop => drop.OwnerId == avatar.Id && drop.Goods.Item == item);
        if (!item.IsForQuest)
            return item.WornAt == 0 || (item.Suits(character) && had == 0);
        var asked = character.Quest is { IsAccepted: true, Rule: { } quest } && quest.Item == item.Id ? quest.Count : 0;
        return had < asked + RecipeNeed(item);
    }

    // A quest item that a recipe also takes keeps falling, outside its quest, until one product's worth is had.
    private static int RecipeNeed(ItemRule item) => Rules.Recipes.Values
        .SelectMany(recipe => recipe.Inputs)
        .Where(input => input.Item == item)
        .Select(input => input.Count)
        .DefaultIfEmpty(0)
        .Max();

    private List<Goods> Roll(Creature source) =>
        [.. source.Rule.Drops.Where(drop => realm.World.Luck.Next(100) < drop.Chance).Select(drop => drop.Goods)];

    private void Scatter(Avatar killer, Creature monster)
    {
        var loot = Roll(monster).FindAll(goods => IsOfUse(goods.Item, killer));
        var ring = new Circle(monster.Position, ScatterRadius);
        foreach (var (index, goods) in loot.Index())
        {
            var place = ring.At((float)index / loot.Count);
            var drop = new Drop(realm.World.NewId(), monster.Zone, place, goods, killer.Id, realm.Loop.Now + DropLife);
            drop.Zone.Add(drop);
            realm.Loop.After(DropLife, () => drop.Zone.Remove(drop));
        }
    }

    // Clients ask for whatever they touch, so another's drop is refused without a word.
    private void PickUp(Avatar avatar, ReqPickUpMessage request)
    {
        foreach (var drop in request.itemids.Select(avatar.Zone.Find<Drop>).OfType<Drop>())
        {
            if (drop.OwnerId == avatar.Id && WorldTopic.IsInReach(avatar, drop) && realm.Bags.Give(avatar, drop.Goods))
                drop.Zone.Remove(drop, taker: avatar);
        }
    }

    private void StartGathering(Avatar avatar, Creature plant)
    {
        if (plant.Rule.Kind != CreatureKind.Plant)
            return;
        var end = realm.Loop.Now + GatherTime;
        avatar.Gathering = (plant, end);
        avatar.Send(new ResProgressBarMessage
        {
            personId = avatar.Id,
            countDown = GatherTime,
            endTime = end,
            menuChoice = new MenuChoice { type = GatherChoice, id = plant.Id, label = "Gathering" },
        });
    }

    // The client runs the bar, and sends the choice back when that is full.
    private void FinishGathering(Avatar avatar, ReqMenuChoiceMessage request)
    {
        if (avatar.Gathering is not var (plant, end) || request.MenuChoice?.id != plant.Id)
            return;
        avatar.Gathering = null;
        if (realm.Loop.Now + ClockSlack < end || !plant.IsPresent || !WorldTopic.IsInReach(avatar, plant))
            return;

        var harvest = Roll(plant);
        if (!BagTopic.HasRoom(avatar.Character, harvest))
        {
            avatar.Refuse(SystemError.BagIsFull);
            return;
        }
        realm.World.Replace(plant);
        harvest.ForEach(goods => realm.Bags.Give(avatar, goods));
    }
}
