/*
 * Lists the sample game's generated files and writes them below a folder. An entry pairs a path
 * with a delegate, and Artwork.WriteTo calls that delegate when the file's turn comes.
 * Parallel.ForEach makes those calls on several threads in no fixed order, so a maker must not
 * change state that another one uses, nor rely on a file that another entry writes. Paths must
 * differ too, or two threads could write the same file at once.
 */
namespace Kesh.Art;

/// <summary>Makes the sample game's models, pictures and sounds. The same code always gives the same bytes.</summary>
public static class ArtStudio
{
    /// <summary>Writes every file below a folder, which the packer reads as part of the content.</summary>
    public static void WriteAll(string folder) => Parallel.ForEach(Works(), work => work.WriteTo(folder));

    /// <summary>
    /// The whole list is built before the first file is written, so calls within it, such as
    /// Heroes.Women(), run on the caller's thread, while makers passed by name run later. A slash
    /// in a name makes a subfolder: "download/gloamwood" becomes models/download/gloamwood.glb.
    /// </summary>
    private static IEnumerable<Artwork> Works() =>
    [
        .. Theme.Works(),
        Theme.Crest(),
        .. Vistas.Works(),
        .. GuidePictures.Works(),
        .. GiftPictures.Works(),
        .. Occupations.Works(),
        .. Masks.Works(),
        .. GameSounds.Works(),
        Model("meadow", Meadow.Make),
        Model("hearthfield", Hearthfield.Make),
        Model("download/gloamwood", Gloamwood.Make),
        Model("sails", Buildings.Sails),
        Model("humanoid_motions", HumanoidMotions.Make),
        Model("knight", Heroes.Knight),
        Model("mage", Heroes.Mage),
        Model("ranger", Heroes.Ranger),
        Model("shaman", Heroes.Shaman),
        Model("berserker", Heroes.Berserker),
        .. Heroes.Women().Select(woman => Model($"{woman.Name}_female", woman.Make)),
        Model("elder", Townsfolk.Elder),
        Model("warden", Townsfolk.Warden),
        Model("goblin", Monsters.Goblin),
        Model("troll", Monsters.Troll),
        Model("slime", Monsters.Slime),
        Model("boar", Monsters.Boar),
        Model("thornback", Monsters.Thornback),
        Model("beast_motions", Beast.Motions),
        Model("steed", Companions.Steed),
        Model("fox", Companions.Fox),
        Model("pilgrim", Companions.Pilgrim),
        Model("champion", Companions.Champion),
        Model("relic", Companions.Relic),
        Model("wings", Finery.Wings),
        Model("cape", Finery.Cape),
        Model("sword", Weapons.Sword),
        Model("sunblade", Weapons.Sunblade),
        Model("staff", Weapons.Staff),
        Model("moonstaff", Weapons.Moonstaff),
        Model("spear", Weapons.Spear),
        Model("bow", Weapons.Bow),
        Model("longbow", Weapons.Longbow),
        Model("mace", Weapons.Mace),
        Model("totem", Weapons.Totem),
        Model("axe", Weapons.Axe),
        Model("greataxe", Weapons.Greataxe),
        Model("club", Weapons.Club),
        Model("shield", Weapons.Shield),
        Model("warshield", Weapons.Warshield),
        Model("herb", Nature.Herb),
        Model("crystal", () => Nature.Crystal(1)),
        Model("dais", Stage.Dais),
        Model("gate", Ruins.Gate),
        Model("banner", Farm.Banner),
        Model("scarecrow", Farm.Scarecrow),
        Model("urn", Loot.Urn),
        Model("arrow", Signs.Arrow),
        Model("drop_coins", Loot.Coins),
        Model("drop_sack", Loot.Sack),
        Model("drop_potion", Loot.Potion),
        Model("drop_chest", Loot.Chest),
        Sound("footsteps", WorldSounds.Footsteps),
        Sound("chime", WorldSounds.Chime),
        Sound("crackle", WorldSounds.Fire),
        Sound("birdsong", WorldSounds.Meadow),
        Sound("download/crickets", WorldSounds.Night),
    ];

    /// <summary>
    /// Building the sculpture and encoding it both wait inside the delegate, so nothing is modelled
    /// until Make is called.
    /// </summary>
    private static Artwork Model(string name, Func<Sculpture> make) => new($"models/{name}.glb", () => make().ToGlb());

    /// <summary>
    /// Overload resolution brings makers that return a Prop here. The name goes into the model as
    /// well as into the path.
    /// </summary>
    private static Artwork Model(string name, Func<Prop> make) => Model(name, () => make().ToModel(name));

    private static Artwork Sound(string name, Func<Synth> make) => new($"sounds/{name}.wav", () => make().ToWav());
}
