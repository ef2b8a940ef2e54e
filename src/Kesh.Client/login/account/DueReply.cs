/// <summary>
/// A reply on the way into the game that the client waits for: due from the request that asks for it until one
/// is taken. A reply that is not due, such as a frame that the network delivers again, is passed over.
/// </summary>
public sealed class DueReply(string what)
{
    /// <summary>The answer to the token log-in: the account's servers.</summary>
    public static readonly DueReply LogIn = new("log-in reply");

    /// <summary>The answer to the choice of a server: the account's characters there.</summary>
    public static readonly DueReply Characters = new("character list");

    /// <summary>The chosen, new or resumed character's data, with which the game is entered.</summary>
    public static readonly DueReply Entry = new("character data");

    private bool isDue;

    public void Ask() => isDue = true;

    /// <summary>Whether the reply that has come is due, in which case the next one is not until it is asked for.</summary>
    public bool Take()
    {
        if (isDue)
        {
            isDue = false;
            return true;
        }
        Log.Warning($"A {what} that the client no longer waits for is passed over.");
        return false;
    }
}
