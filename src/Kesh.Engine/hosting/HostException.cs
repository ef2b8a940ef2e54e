namespace Kesh.Engine;

/// <summary>Something keeps the game from starting. The message is one line, written for the player.</summary>
public sealed class HostException(string message) : Exception(message);
