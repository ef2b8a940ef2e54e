namespace Kesh.Art;

/// <summary>Makes the sample game's models, pictures and sounds. The same code always gives the same bytes.</summary>
public static class ArtStudio
{
    /// <summary>Writes every file below a folder, which the packer reads as part of the content.</summary>
    public static void WriteAll(string folder) => Parallel.ForEach(Works(), work => work.WriteTo(folder));

    private static IEnumerable<Artwork> Works() =>
    [
        .. Theme.Works(),
        Theme.Crest(),
        .. Vistas.Works(),
        .. Masks.Works(),
        .. GameSounds.Works(),
        Model("meadow", Meadow.Make),
        Model("sails", Buildings.Sails),
        Model("humanoid_motions", HumanoidMotions.Make),
        Model("knight", Heroes.Knight),
        Model("mage", Heroes.Mage),
        Model("ranger", Heroes.Ranger),
        Model("sword", Weapons.Sword),
        Model("staff", Weapons.Staff),
        Model("spear", Weapons.Spear),
        Model("shield", Weapons.Shield),
        Sound("footsteps", WorldSounds.Footsteps),
        Sound("chime", WorldSounds.Chime),
        Sound("crackle", WorldSounds.Fire),
        Sound("birdsong", WorldSounds.Meadow),
    ];

    private static Artwork Model(string name, Func<Sculpture> make) => new($"models/{name}.glb", () => make().ToGlb());

    private static Artwork Sound(string name, Func<Synth> make) => new($"sounds/{name}.wav", () => make().ToWav());
}
