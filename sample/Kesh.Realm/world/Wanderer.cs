namespace Kesh.Realm;

/// <summary>A figure that strolls round the village square, to keep a lone player company.</summary>
public sealed class Wanderer
{
    public const string Name = "Pippa";

    private const int Job = 2;
    private const int Stops = 3;
    private const int TimeBetweenStops = 4000;

    private readonly RealmLoop loop;
    private readonly Avatar figure;

    // It keeps clear of the elder, whom players must be able to click.
    private readonly Circle round = new(new Vector2(101.5f, 100), 2);
    private int stop;

    public Wanderer(RealmServer realm)
    {
        loop = realm.Loop;
        var occupation = Rules.Occupations[Job];
        var character = Character.Create(realm.World.NewId, Name, serverId: 0, occupation, occupation.FemaleModel);
        figure = new Avatar(character, session: null, realm.World.Zones[Rules.FirstMap.Id], round.At(0));
        figure.Zone.Add(figure);
        loop.After(TimeBetweenStops, WalkOn);
    }

    private void WalkOn()
    {
        stop = (stop + 1) % Stops;
        figure.WalkTo(round.At((float)stop / Stops));
        loop.After(TimeBetweenStops, WalkOn);
    }
}
