/*
 * Answers requests to ride and to take a hero form, adds a pet when its owner arrives, and on each
 * tick clears away stray pets and broadcasts changed escorts. Mount and form are kept in the
 * character as an id, with 0 for none, and are reported through the zone only when they change.
 */
namespace Kesh.Realm;

/// <summary>Riding, hero forms, pets and escorts: each granted to every character, and answered on request.</summary>
public sealed class CompanionTopic
{
    private const int Mount = 1;
    private const int IntoBattle = 1;

    private readonly RealmServer realm;
    /// <summary>
    /// The escort last broadcast for each avatar id. A missing entry reads as 0, so an avatar that
    /// has no escort causes no message at first.
    /// </summary>
    private readonly Dictionary<long, int> escorts = [];

    public CompanionTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.OnAction<ReqRideMountMessage>(Ride);
        realm.World.OnAction<ReqSetFightHeroMessage>(TakeForm);
        realm.World.Arrived += BringPet;
        realm.Loop.Tick += KeepUp;
    }

    private static void Ride(Avatar avatar, ReqRideMountMessage request)
    {
        // Any other type of use means getting off, whatever mount the request names.
        var mount = request.UsedType == Mount ? request.MountID : 0;
        if (mount == avatar.Character.MountId || (mount != 0 && mount != Companions.Steed))
            return;
        avatar.Character.MountId = mount;
        avatar.Send(new ResRideMountMessage());
        avatar.Zone.Report(avatar, AttributeCode.Mount, mount);
    }

    private static void TakeForm(Avatar avatar, ReqSetFightHeroMessage request)
    {
        var hero = request.type == IntoBattle ? Companions.Champion : 0;
        if (hero == avatar.Character.HeroId)
            return;
        // Taking a form ends the ride, and the mount is reported gone before the form is shown.
        if (hero != 0 && avatar.Character.MountId != 0)
        {
            avatar.Character.MountId = 0;
            avatar.Zone.Report(avatar, AttributeCode.Mount, 0);
        }
        avatar.Character.HeroId = hero;
        avatar.Zone.Report(avatar, AttributeCode.Hero, hero);
    }

    private void BringPet(Avatar avatar)
    {
        // The pet's id follows from its owner's, so this lookup finds one that already stands in
        // the zone and keeps a second from being added.
        if (avatar.Character.HasPet && avatar.Zone.Find<Familiar>(Companions.PetIdOf(avatar.Id)) is null)
            avatar.Zone.Add(new Familiar(Companions.PetIdOf(avatar.Id), avatar));
    }

    /// <summary>Sends away the pets of those who have left, and tells of escorts that begin or end.</summary>
    private void KeepUp()
    {
        foreach (var zone in realm.World.Zones.Values)
        {
            // A pet stays in the zone it was made for. When its owner moves on, the old one is
            // removed here, and the arrival brings a new one.
            foreach (var pet in zone.All<Familiar>().Where(pet => !pet.Owner.IsPresent || pet.Owner.Zone != zone))
                zone.Remove(pet);
        }
        foreach (var avatar in realm.World.Avatars.Where(avatar => avatar.IsPresent))
        {
            var escort = Companions.EscortOf(avatar.Character);
            // Only a change is told: 0 becomes the quest's id when the escort begins, and 0 again
            // when it ends.
            if (escorts.GetValueOrDefault(avatar.Id) == escort)
                continue;
            escorts[avatar.Id] = escort;
            avatar.Zone.Broadcast(new ResPersonAttributeChangeMessage
            {
                personId = avatar.Id,
                isPlayer = true,
                ability = { new AttributeChanged { type = (int)AttributeCode.EscortQuest, value1 = escort } },
            });
        }
    }
}
