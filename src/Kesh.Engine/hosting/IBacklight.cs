namespace Kesh.Engine;

/// <summary>The light behind the screen, on a device that lets a game dim it.</summary>
public interface IBacklight
{
    /// <summary>What the player has chosen in the system's settings, from 0 to 255.</summary>
    int SystemLevel { get; }

    /// <summary>Sets the brightness for as long as the game is in front, from 0 to 1.</summary>
    void SetBrightness(float brightness);
}
