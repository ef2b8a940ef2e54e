/*
 * Checks the generated art and the tables that go with it: figures, weapons, animation states,
 * skills and effects. Load opens the sample content and gives a fresh instance of a figure; a test
 * then plays a state at a chosen moment, calls Evaluate to pose the bones, and measures positions.
 * Table reads a content CSV, so that the timing and effects of skills can be compared with the
 * clips they play. The thresholds are distances in the scene's units, so a change to a figure's
 * proportions or motions can call for new ones.
 */
using Kesh.Art;
using Kesh.Play;

namespace Kesh.Packer.Tests;

public sealed class ArtTests : EngineTest
{
    /// <summary>
    /// Forgives rounding when Holds compares two boxes that may share a face.
    /// </summary>
    private const float Slack = 1e-4f;

    /// <summary>
    /// Ends with a slash, so that callers can append the rest of a bone's path.
    /// </summary>
    private const string Chest = "BipBonePoint/Bip001/Bip001_Pelvis/Bip001_Spine/Bip001_Spine1/";

    [Fact]
    public void Another_run_writes_the_same_bytes()
    {
        using var again = new TemporaryFolder();
        ArtStudio.WriteAll(again.Path);
        var first = Path.Combine(SampleContent.Shared.Output, "art");
        var written = Files(again.Path);
        // The lists of files are compared before their bytes, so a missing or extra file shows up
        // as such. Files sorts by ordinal because the order in which a folder is listed is not
        // guaranteed.
        Assert.Equal(Files(first), written);
        Assert.All(written, file => Assert.True(
            File.ReadAllBytes(Path.Combine(again.Path, file)).SequenceEqual(File.ReadAllBytes(Path.Combine(first, file))),
            file));

        static string[] Files(string folder) =>
        [
            .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file))
                .Order(StringComparer.Ordinal),
        ];
    }

    [Fact]
    public void Solids_face_outwards()
    {
        // Each solid lies around the origin, so an outward normal points the same way as the
        // face's center and their dot product is positive. Mirroring, which can turn faces inside
        // out, and staining are covered too.
        Shape[] solids =
        [
            Shape.Box(Color.Red, 1, 2, 3),
            Shape.Ball(Color.Red, 1, round: true).Mirrored(),
            Shape.Rod(Color.Red, -Vector3.One, Vector3.One, 0.3f, 0),
            Shape.Plate(Color.Red, 1, new(-1, -1), new(0, 1), new(1, -1)).Stained(point => point.X - 0.2f, Color.Blue),
        ];
        Assert.All(solids.SelectMany(solid => solid.Faces),
            face => Assert.True(Vector3.Dot(face.Normal, face.Center) > 0));
    }

    [Theory]
    [InlineData("knight")]
    [InlineData("mage")]
    [InlineData("ranger")]
    [InlineData("shaman")]
    [InlineData("berserker_female")]
    public void A_hero_has_the_bind_points_that_the_client_looks_for(string name)
    {
        var hero = Load(name).Transform;
        var tree = hero.GetComponentsInChildren<Transform>();
        // Find looks for the point by name under the hero, First takes the first part whose name
        // contains it. Both must give the same object, so no earlier part may have, say, "Up"
        // within its name.
        Assert.All(["Up", "Medium", "Down"], point => Assert.Same(hero.Find(point), First(point)));
        Assert.All(["wings", "Bip001_Spine2/Bip001_Neck", "Bip001_Neck/Bip001_Head"],
            path => hero.Require(Chest + path));
        hero.Require("BipBonePoint/cape");
        // The two props must lie on opposite sides of the middle, Prop1 on the side of positive X.
        Assert.True(hero.Require("BipBonePoint/Bip001/Bip001_Prop1").Position.X > 0);
        Assert.True(First("Bip001_Prop2").Position.X < 0);
        Assert.True(First("Up").Position.Y > First("01_Head").Position.Y);

        // Throws when no part matches, so a missing bone fails the test here.
        Transform First(string part) => tree.First(each => each.Name.Contains(part));
    }

    [Fact]
    public void In_every_state_the_weapon_stays_in_the_hand_and_the_body_near_the_ground()
    {
        var animator = Load("knight");
        var grip = animator.Transform.Require("BipBonePoint/Bip001/Bip001_Prop1");
        var hand = animator.GetComponentsInChildren<Transform>().Single(each => each.Name == Bones.Hand(Side.Right));
        var skin = animator.GetComponentInChildren<SkinnedMeshRenderer>()!;
        Assert.All(animator.Controller!.States, state =>
        {
            animator.Play(state.Name, normalizedTime: 0.4f);
            // Play only chooses the state and the moment; evaluating by zero seconds poses the
            // bones there without moving time on.
            animator.Evaluate(0);
            Near.Equal(hand.Position, grip.Position, 0.15f);
            // The lowest point of the skin may sink 0.45 below the ground or rise 1 above it,
            // which leaves room for lying down and for leaps.
            Assert.InRange(skin.Bounds.Min.Y, -0.45f, 1);
        });
    }

    [Theory]
    [InlineData("knight")]
    [InlineData("mage")]
    [InlineData("steed")]
    [InlineData("fox")]
    [InlineData("boar")]
    [InlineData("slime")]
    [InlineData("cape")]
    public void In_every_state_the_box_that_cameras_test_holds_the_body(string name)
    {
        var animator = Load(name);
        // Each skin is tested in each state at the six moments. Bounds is the measured box of the
        // pose, CullingBounds the looser one that must contain it, or a body still in view could
        // be dropped.
        Assert.All(animator.GetComponentsInChildren<SkinnedMeshRenderer>(), skin => Assert.All(
            animator.Controller!.States.SelectMany(_ => Moments, (state, time) => (state.Name, time)), moment =>
            {
                animator.Play(moment.Name, normalizedTime: moment.time);
                animator.Evaluate(0);
                var (exact, loose) = (skin.Bounds, skin.CullingBounds);
                Assert.True(Holds(loose, exact), $"{loose} misses {exact}");
            }));
    }

    [Theory]
    [InlineData("attack01", 60, "stand")]
    [InlineData("attack21", 61, "fstand")]
    [InlineData("chuangjiao1", 0, "stand")]
    [InlineData("death", 61, "death")]
    public void A_hero_returns_to_his_stance_unless_he_is_dead(string action, int fightStatus, string expected)
    {
        var animator = Load("knight");
        // The integer decides which stance follows the action: 61 leads to fstand, while 60 and 0
        // lead to stand. After death it makes no difference, and the state must stay.
        animator.SetInteger("iaction", fightStatus);
        animator.CrossFade(action, 0.05f);
        // Long enough for the short fade, the action and the return to a stance to be over.
        Run(3);
        Assert.Equal(expected, animator.Current.Name);
    }

    [Theory]
    [InlineData("ranger", "attack03", "shoot")]
    [InlineData("ranger_female", "attack04", "volley")]
    [InlineData("ranger", "attack06", "cast")]
    [InlineData("warden", "attack03", "thrust")]
    [InlineData("knight", "attack01", "chop")]
    public void A_bow_shoots_where_other_weapons_strike(string figure, string action, string clip)
    {
        var animator = Load(figure);
        // The state keeps the same name for each figure and only its clip differs: attack03 is
        // shoot for the ranger but thrust for the warden.
        var state = animator.Controller!.States.Single(state => state.Name == action);
        Assert.Equal(clip, state.Clip!.Name);
    }

    [Fact]
    public void A_ranger_carries_the_bow_upright_and_looses_with_it_raised_before_the_eyes()
    {
        var animator = Load("ranger");
        var grip = animator.Transform.Require("BipBonePoint/Bip001/Bip001_Prop1");
        var head = animator.Transform.Require(Chest + "Bip001_Neck/Bip001_Head");
        string[] gaits = ["stand", "run", "fstand", "frun"];
        foreach (var (state, moment) in gaits.SelectMany(_ => Moments, (state, moment) => (state, moment)))
        {
            animator.Play(state, normalizedTime: moment);
            animator.Evaluate(0);
            // The bow's limbs run along the grip's own Y axis. The rotated vector has length 1, so
            // a Y above 0.9 means a lean of less than about 26 degrees.
            var limbs = grip.Rotation * Vector3.Up;
            Assert.True(limbs.Y > 0.9f, $"In {state} at {moment} the bow leans along {limbs}.");
        }

        var shot = animator.Controller!.States.Single(state => state.Name == "attack01").Clip!;
        // Play wants a fraction of the clip, so the moment of loosing is divided by the clip's
        // length: 0.3 seconds into a clip of 1.2 would be 0.25.
        animator.Play("attack01", normalizedTime: HumanoidMotions.LooseSeconds / shot.Length);
        animator.Evaluate(0);
        // The hand may be at most 0.3 below the head bone or 0.2 above it, and must be more than
        // 0.35 ahead of it.
        Assert.InRange(grip.Position.Y, head.Position.Y - 0.3f, head.Position.Y + 0.2f);
        Assert.True(grip.Position.Z > head.Position.Z + 0.35f, $"The bow at {grip.Position} is not held out ahead.");

        // What a skill looses from the bow in the right hand waits for the shot to loose it.
        var fromTheBow = Table("SkilleffectTemplate").Values.Where(row => row["BindPos"] == "5").ToList();
        // Assert.All passes on an empty list, so the filter must first be shown to find rows.
        Assert.NotEmpty(fromTheBow);
        // LooseSeconds counts seconds and DelayTime thousandths, hence the factor; the two must
        // agree to one decimal. A new timing of the shot therefore needs new table rows as well.
        Assert.All(fromTheBow, row => Assert.Equal(HumanoidMotions.LooseSeconds * 1000, float.Parse(row["DelayTime"]), 1));
    }

    [Fact]
    public void Every_ranger_skill_against_a_foe_is_shot_from_the_bow()
    {
        var animator = Load("ranger");
        var (effects, looks) = (Table("SkilleffectTemplate"), Table("EffectTemplate"));
        var onFoes = Table("SkillTemplate").Values.Where(row => row["q_skill_job"] == "3" && row["q_target"] == "2")
            .ToList();
        // The exact count guards the filter, since a loop over no rows would pass without testing
        // anything. Adding such a skill means changing it.
        Assert.Equal(4, onFoes.Count);
        foreach (var skill in onFoes)
        {
            // The number is padded to two digits to match the state's name, so 3 becomes attack03.
            var action = $"attack{int.Parse(skill["SkillActionInfo"]):00}";
            var clip = animator.Controller!.States.Single(state => state.Name == action).Clip!.Name;
            Assert.True(clip is "shoot" or "volley", $"Skill {skill["q_skillID"]} plays {clip}.");
            var shown = skill["SkillEffects"].Split(',').Select(id => effects[id]).ToList();
            // The look is found in two steps: the effect's row gives an EffectID, and that row of
            // the other table gives the name.
            Assert.DoesNotContain(shown, row => looks[row["EffectID"]]["EffectName"] is "fx_slash" or "fx_whirl");
            if (clip == "volley")
            {
                // Shot into the sky, it comes down round the foe, not round the archer.
                Assert.NotEqual("1", skill["q_area_target"]);
                // A volley has no single arrow to follow, so the checks below are for shoot alone.
                continue;
            }

            // A shot flies from the bow hand as the string is loosed, and lands on the foe.
            var arrow = Assert.Single(shown, row => row["BindPos"] == "5");
            Assert.Equal("0", arrow["ETYPE"]);
            Assert.Equal("4", skill["q_skiitype"]);
            Assert.True(float.Parse(arrow["Speed"]) > 0, $"Skill {skill["q_skillID"]}'s arrow does not fly.");
            // The cells are compared as text, so both tables must write the number alike; 250 and
            // 250.0 would not match. Equal values tie the damage to the moment at which the arrow
            // leaves.
            Assert.Equal(arrow["DelayTime"], skill["q_damage_point"]);
            Assert.InRange(float.Parse(skill["q_range_limit"]), 6, 8);
        }
    }

    [Fact]
    public void A_berserker_hurls_steel_and_casts_no_spell_or_arrow()
    {
        var (effects, looks) = (Table("SkilleffectTemplate"), Table("EffectTemplate"));
        var onFoes = Table("SkillTemplate").Values.Where(row => row["q_skill_job"] == "5" && row["q_target"] == "2")
            .ToList();
        // With no skills found, the loop below would check nothing.
        Assert.NotEmpty(onFoes);
        string[] notHis = ["fx_bolt", "fx_frost_bolt", "fx_arrow", "fx_frost_arrow"];
        foreach (var skill in onFoes)
        {
            var shown = skill["SkillEffects"].Split(',').Select(id => looks[effects[id]["EffectID"]]["EffectName"]);
            // Fails if even one shown effect has one of the names in the list.
            Assert.DoesNotContain(shown, notHis.Contains);
        }

        // What seeks its target flies there as a thrown blade.
        var thrown = Assert.Single(onFoes, skill => skill["q_skiitype"] == "4");
        var flight = effects[thrown["SkillEffects"]];
        // Exactly one skill may seek its target, and it must show the thrown blade and have a
        // speed, or nothing would be seen to fly.
        Assert.Equal("fx_hurl", looks[flight["EffectID"]]["EffectName"]);
        Assert.Equal("0", flight["ETYPE"]);
        Assert.True(float.Parse(flight["Speed"]) > 0);
    }

    // A table of the sample's content, by the first cell of each row; the row of notes under the names is left out.
    private static Dictionary<string, Dictionary<string, string>> Table(string name)
    {
        var lines = File.ReadLines(Path.Combine(Repository.Root, "content", "tables", name + ".csv"))
            .Where(line => !line.StartsWith("##")).Select(line => line.Split(',')).ToList();
        // Two rows with the same first cell throw here, so this suits only tables whose first
        // column is unique. Zip stops at the shorter side, so a row with too few cells lacks its
        // last columns, and asking for one throws.
        return lines.Skip(2).ToDictionary(
            cells => cells[0], cells => lines[0].Zip(cells).ToDictionary(pair => pair.First, pair => pair.Second));
    }

    [Theory]
    [InlineData("knight", "sword")]
    [InlineData("knight", "sunblade")]
    [InlineData("mage", "staff")]
    [InlineData("mage", "moonstaff")]
    [InlineData("shaman", "mace")]
    [InlineData("shaman", "totem")]
    [InlineData("berserker", "axe")]
    [InlineData("berserker", "greataxe")]
    public void At_rest_a_hero_keeps_the_weapon_out_of_the_face(string figure, string weapon)
    {
        var animator = Load(figure);
        var grip = animator.Transform.Require("BipBonePoint/Bip001/Bip001_Prop1");
        var head = animator.Transform.Require(Chest + "Bip001_Neck/Bip001_Head");
        var held = Assets.Find<SceneObject>(weapon)!.Instantiate();
        held.Transform.SetParent(grip);
        // SetParent may leave an offset of its own, so position, rotation and scale are reset to
        // put the weapon exactly in the grip.
        held.Transform.LocalPosition = Vector3.Zero;
        held.Transform.LocalRotation = Quaternion.Identity;
        held.Transform.LocalScale = Vector3.One;
        var mesh = held.GetComponentsInChildren<MeshRenderer>().Single();
        foreach (var moment in Moments)
        {
            animator.Play("stand", normalizedTime: moment);
            animator.Evaluate(0);
            foreach (var point in mesh.Mesh!.Positions)
            {
                // Each corner goes from the weapon's space to the world and then into the head's,
                // where the limits of Covers apply however the head is turned. Only corners are
                // tested, not the surface between them.
                var local = head.InverseTransformPoint(mesh.Transform.TransformPoint(point));
                Assert.False(Covers(local), $"At {moment} of the stance the {weapon} at {local} hides the face.");
            }
        }
    }

    /// <summary>
    /// Both boxes are compared on the three axes at once. With the slack, an exact minimum of
    /// -1.00005 still counts as held by a loose minimum of -1.
    /// </summary>
    private static bool Holds(Bounds loose, Bounds exact) =>
        Vector3.LessThanOrEqualAll(loose.Min, exact.Min + new Vector3(Slack))
        && Vector3.LessThanOrEqualAll(exact.Max, loose.Max + new Vector3(Slack));

    // In the head's own bone: between the cheeks, from the chin to the brow, from the back of the head onwards.
    private static bool Covers(Vector3 point) => Math.Abs(point.X) < 0.2f && point.Y is > 0.05f and < 0.4f && point.Z > -0.24f;

    /// <summary>
    /// Fractions of a clip from its start to its very end, both included, since a pose may go wrong
    /// at either edge.
    /// </summary>
    private static float[] Moments => [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    /// <summary>
    /// Each call instantiates the figure anew, so a pose or parameter set by one test does not
    /// reach another. The figure must carry its Animator on the root.
    /// </summary>
    private static Animator Load(string name)
    {
        SampleContent.Open();
        return Assets.Find<SceneObject>(name)!.Instantiate().RequireComponent<Animator>();
    }
}
