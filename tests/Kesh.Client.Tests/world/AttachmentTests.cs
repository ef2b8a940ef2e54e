/*
 * Checks what a role carries on its body: weapon, wings, treasure, changed bodies and the halo of
 * a full set of equipment. The tests set data on the role, let some steps pass for models to load,
 * then look at the bind points for what really hangs there. Wear and AssertHolds do this for
 * artifacts and weapons, relying on the small artifact table that the constructor loads before
 * each test.
 */
namespace Kesh.Client.Tests;

public sealed class AttachmentTests : WorldObjectTest
{
    private const int WingArtifact = 1, WeaponArtifact = 2, TreasureArtifact = 3, FashionArtifact = 4;

    public AttachmentTests() => new ArtifactTemplateData().Load(
        Artifact(WingArtifact, Wings), Artifact(WeaponArtifact, Axe),
        Artifact(TreasureArtifact, Orb), Artifact(FashionArtifact, Mage));

    [Fact]
    public void TheSampleHumanoidHasThePointsThatThingsHangOn()
    {
        var role = Spawn<RoleObject>();
        // The range starts at -1 and has 17 numbers, so it covers points -1 to 15; the three named
        // ones are added to it.
        int[] points = [.. Enumerable.Range(-1, 17), BindPoint.CameraTarget, BindPoint.Skeleton, BindPoint.Cape];

        Assert.All(points, point => Assert.True(role.HasBindPos(point), $"point {point}"));
        Assert.InRange(role.GetBindPos(BindPoint.Up).Position.Y, 1.7f, 3);
        Assert.Equal(role.Transform, role.GetBindPos(BindPoint.Custom1));
    }

    [Fact]
    public void AWeaponShowsAgainWhenWornAgainAndStaysAwayWhenNot()
    {
        var role = Spawn<RoleObject>();
        var sword = new GoodsTemplate { c_artModelid = Sword };

        role.WeaponData = sword;
        AssertHolds(role, "sword");
        role.WeaponData = null;
        AssertHolds(role, null);
        role.WeaponData = sword;
        AssertHolds(role, "sword");

        // The weapon goes just before the body changes, so a new body that brought back the last
        // weapon would be caught.
        role.WeaponData = null;
        role.SetTransferModelID(Mage);
        AssertHolds(role, null);
    }

    [Fact]
    public void AShamanWithNothingInHandAsksForNoModel()
    {
        var record = Record();
        record.person!.job = (int)EOCCUPATION.OC_SHAMAN;
        var shaman = Spawn<RoleObject>(record);

        // Passes both when the off hand has no weapon object and when it has one without a model.
        Assert.Null(shaman.GetBindPos(BindPoint.OffHand).GetComponentInChildren<WeaponObject>()?.MainModel);
        Assert.DoesNotContain(Logged, entry => entry.Text.StartsWith("Can not find Model"));
    }

    [Fact]
    public void AnArtifactLendsTheWeaponItsLooksUntilItIsTakenOff()
    {
        var role = Spawn<RoleObject>();
        Wear(role, WeaponArtifact);
        AssertHolds(role, "axe");
        Wear(role);
        AssertHolds(role, null);

        // Now the real weapon changes underneath the artifact: the axe must stay in view, and the
        // sword appear only once the artifact is off.
        Wear(role, WeaponArtifact);
        role.WeaponData = new GoodsTemplate { c_artModelid = Sword };
        AssertHolds(role, "axe");
        Wear(role);
        AssertHolds(role, "sword");
    }

    [Fact]
    public void AFashionChangesTheBodyAndWhatIsCarriedMovesOver()
    {
        var role = Spawn<RoleObject>();
        role.WeaponData = new GoodsTemplate { c_artModelid = Sword };
        Wear(role, WingArtifact);
        // Lets sword and wings load on the first body, so that the change has something to move
        // over.
        Step(3);

        // Wear hands over the complete list, so the wings are named again; leaving them out would
        // take them off.
        Wear(role, WingArtifact, FashionArtifact);
        AssertHolds(role, "sword");
        Assert.Equal("mage", role.MainModel!.Name);
        Assert.NotNull(role.GetBindPos(BindPoint.Wing).Find("Wing/wings"));

        Wear(role);
        Step(3);
        Assert.Equal("knight", role.MainModel!.Name);
        Assert.Null(role.Transform.FindChildTransform("Wing")?.Find("wings"));
    }

    [Fact]
    public void ATreasureTrailsItsMasterAndLeavesWithIt()
    {
        var role = Spawn<RoleObject>();
        GameObjectManager.Instance.AddMapObject(role);
        role.LocalRotation = new Vector3(0, 90, 0);
        Wear(role, TreasureArtifact);
        Run(3);

        // The offset is in world axes: the turned master does not swing it round.
        var weapon = MagicWeaponManager.Instance.FindSceneWeapon(role.ID)!;
        var orb = weapon.MainModel!;
        Near.Equal(Spot + weapon.posOffSet, orb.Transform.Position, 0.01f);

        // The orb was fetched before this, as the manager no longer lists it afterwards. It must
        // go back to the pool, not merely out of the list.
        role.Destroy();
        Assert.Empty(MagicWeaponManager.Instance.followWeaponDic);
        Assert.True(orb.RequireComponent<PoolObject>().recycled);
    }

    /// <summary>
    /// Each digit is the quality of one piece. In 664566636 the poorest is 3, which picks halo 01,
    /// though most are 6. Eight pieces earn none, nor does a set with a single 2.
    /// </summary>
    [Theory]
    [InlineData("666666666", "js_guanghuan04_A")]
    [InlineData("664566636", "js_guanghuan01_A")]
    [InlineData("66666666", null)]
    [InlineData("666626666", null)]
    [InlineData("777777778", null)]
    public void ThePoorestOfNinePiecesPicksTheHalo(string qualities, string? halo)
    {
        // Item id and quality are the same number here, so the digit 4 puts on an item of quality
        // 4.
        new GoodsTemplateData().Load(
            [.. Enumerable.Range(1, 8).Select(id => new GoodsTemplate { q_id = id, s_quality = (byte)id })]);
        var role = Scenery.Place(new RoleObject());
        // Positions 301 to 310 without the glove make the nine that count.
        var positions = Enumerable.Range(301, 10).Where(pos => pos != (int)EquipPos.Glove);

        // Zip ends with the shorter side, so a string of eight digits leaves the last position
        // bare.
        foreach (var (pos, quality) in positions.Zip(qualities))
            role.AddEquipment([new com.proto.Equipment { EuipPOS = pos, CharEuipID = quality - '0' }]);
        Assert.Equal(halo, role.sHaloName);
    }

    [Fact]
    public void ABodyWithoutFeetWearsNoHalo()
    {
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = 6, s_quality = 6 });
        var role = Spawn<RoleObject>();
        // Takes away only the point at the feet, after the body has loaded; the checks below show
        // that the other conditions for a halo still hold.
        role.BodyPoint!.Down = null;
        var positions = Enumerable.Range(301, 10).Where(pos => pos != (int)EquipPos.Glove);

        foreach (var pos in positions)
            role.AddEquipment([new com.proto.Equipment { EuipPOS = pos, CharEuipID = 6 }]);
        role.loadDynamicHalo(role.dHaloName);
        Step(3);

        // The set earns one, and the cape point that a halo also asks for is there.
        Assert.Equal("js_guanghuan04_A", role.sHaloName);
        Assert.True(role.HasBindPos(BindPoint.Cape));
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("js_guanghuan", StringComparison.Ordinal));
    }

    private static ArtifactTemplate Artifact(int id, int model) => new() { q_id = id, q_model = $"1:{model}" };

    // In this fixture an artifact's id is also its kind.
    private static void Wear(RoleObject role, params int[] artifacts) =>
        role.SetArtifactData([.. artifacts.Select(id => new com.proto.ArtifactWear { type = id, modelId = id })]);

    /// <summary>
    /// Steps first so that a change just made can take effect. A model that is present but inactive
    /// counts as nothing held, and null asks for exactly that.
    /// </summary>
    private void AssertHolds(RoleObject role, string? weapon)
    {
        Step(3);
        var held = role.GetBindPos(BindPoint.Weapon).GetComponentInChildren<WeaponObject>()?.MainModel;
        Assert.Equal(weapon, held.IsActiveInHierarchy() ? held.Name : null);
    }
}
