using System.Numerics;
using Kesh.Widgets;

namespace Kesh.Testing;

/// <summary>Brings parts of the HUD over what the world draws, and tells what the plates make of it.</summary>
public static class HudCover
{
    /// <summary>
    /// Moves a part of the HUD to a place in the UI camera's world, at the depth it has, lets the frames pass and
    /// tells whether the plate sits out its drawing.
    /// </summary>
    public static bool PlateHeldBackWith(this GameDriver game, Panel plate, Transform part, Vector3 place, int frames = 2)
    {
        part.Position = place with { Z = part.Position.Z };
        game.Step(frames);
        return plate.IsHeldBack;
    }
}
