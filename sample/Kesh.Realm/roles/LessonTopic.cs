/*
 * Handles one request that carries either kind of progress, and stores it on the character without
 * a reply.
 */
namespace Kesh.Realm;

/// <summary>Remembers the features that a role has been shown, and the guides that it has finished.</summary>
public static class LessonTopic
{
    private const int OpenedFeatures = 3;
    private const int FinishedGuide = 26;
    private const int MostRemembered = 1000;

    public static void Serve(RealmServer realm) => realm.World.On<ReqPersonAttributeChangeMessage>(Remember);

    private static void Remember(Avatar avatar, ReqPersonAttributeChangeMessage request)
    {
        var character = avatar.Character;
        if (request.attr is { type: OpenedFeatures } opened)
        {
            // A request replaces the whole list, cut to its first 1000 entries, whereas guides are
            // added one at a time until 1000 are held.
            character.Features = [.. opened.functionValue.Take(MostRemembered)];
        }
        else if (request.attr is { type: FinishedGuide } guide && character.Guides.Count < MostRemembered)
        {
            character.Guides.Add((int)guide.changevalue);
        }
    }
}
