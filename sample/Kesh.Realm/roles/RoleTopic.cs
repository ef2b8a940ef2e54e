/*
 * Handles three requests about characters, taken at Stage.OnServer, using the account and the
 * server that the session holds. Create and Select both end in Play, which brings the character
 * into the world. Creating and deleting save the accounts before the session hears of the result.
 */
namespace Kesh.Realm;

/// <summary>Creating and deleting characters, and choosing one to play.</summary>
/// <remarks>The requests name an account too, but only the one that the session logged in to counts.</remarks>
public sealed class RoleTopic
{
    public const int MostCharacters = 4;

    private const int ShortestName = 2;
    private const int LongestName = 6;
    private const int NotDeleted = 1;

    private readonly RealmServer realm;

    public RoleTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Requests.On<ReqCreateCharacterMessage>(Stage.OnServer, Create);
        realm.Requests.On<ReqSelectPlayerMessage>(Stage.OnServer, Select);
        realm.Requests.On<ReqDeletePlayerMessage>(Stage.OnServer, Delete);
    }

    /// <summary>
    /// Searches only this account's characters on the chosen server, so an id from anywhere else
    /// gives null and is treated like an unknown one.
    /// </summary>
    private static Character? Own(Session session, long id) =>
        session.Account!.CharactersOn(session.ServerId).FirstOrDefault(character => character.Id == id);

    private void Create(Session session, ReqCreateCharacterMessage request)
    {
        if (FaultOf(session, request) is { } error)
        {
            session.Refuse(error);
            return;
        }

        var (occupation, model) = (Rules.Occupations[request.job], request.characterModelId);
        var character = Character.Create(realm.Accounts.NewId, request.name, session.ServerId, occupation, model);
        character.CreateTime = realm.Loop.Now;
        session.Account!.Characters.Add(character);
        realm.Accounts.Save();
        Play(session, character);
    }

    /// <summary>
    /// Gives the first fault found, or null when the character may be made. Create relies on the
    /// job check here when it indexes Rules.Occupations.
    /// </summary>
    private SystemError? FaultOf(Session session, ReqCreateCharacterMessage request)
    {
        if (!Rules.Occupations.TryGetValue(request.job, out var occupation)
            || (request.characterModelId != occupation.MaleModel && request.characterModelId != occupation.FemaleModel))
        {
            return SystemError.CannotCreateCharacter;
        }
        if (request.name.Length is < ShortestName or > LongestName)
            return SystemError.NameLength;
        if (!request.name.All(letter => char.IsLetterOrDigit(letter) || letter == '_'))
            return SystemError.NameNotAllowed;
        // Counted per server: with 3 here a fourth is allowed, whatever the account has on other
        // servers.
        if (session.Account!.CharactersOn(session.ServerId).Count() >= MostCharacters)
            return SystemError.TooManyCharacters;

        // The servers share one world, so a name is taken on all of them.
        var names = realm.Accounts.All.SelectMany(account => account.Characters).Select(character => character.Name);
        return names.Contains(request.name, StringComparer.OrdinalIgnoreCase) ? SystemError.NameTaken : null;
    }

    private void Select(Session session, ReqSelectPlayerMessage request)
    {
        if (Own(session, request.playerid) is { } character)
            Play(session, character);
        else
            session.Refuse(SystemError.NoSuchCharacter);
    }

    private void Play(Session session, Character character)
    {
        // Comes first, while the session still holds any character played before. Enter gets only
        // the session, so the new character must be set ahead of that call.
        realm.Login.StopPlaying(session);
        session.Character = character;
        realm.World.Enter(session, isReconnect: false);
    }

    private void Delete(Session session, ReqDeletePlayerMessage request)
    {
        var reply = new ResDeletePlayerMessage { userID = session.Account!.Id, state = NotDeleted };
        // The character that the session holds cannot be deleted; it and an id that Own does not
        // find both leave the reply at NotDeleted.
        if (Own(session, request.playerid) is { } character && character != session.Character)
        {
            session.Account.Characters.Remove(character);
            realm.Accounts.Save();
            reply.state = 0;
        }
        session.Send(reply);
    }
}
