/*
 * Checks how CombineSkinnedMgr joins skinned parts into one figure on a skeleton, with materials
 * kept or merged into an atlas, and level of detail by level. The constructor builds a
 * figure/spine/arm hierarchy and a quad bound wholly to bone 0; Part wraps that one quad in a
 * renderer whose bone is a loose object with a given name. Parts thus share nothing but bone names
 * with the skeleton, so a result that follows the skeleton shows that bones were matched by name.
 * The material test needs neither and calls SetMaterialKeywords alone.
 */
using Kesh.Play;

namespace Kesh.Client.Tests;

public sealed class CombiningTests : ClientTest
{
    private static readonly Color red = new(1, 0, 0);
    private static readonly Color blue = new(0, 0, 1);

    private readonly SceneObject skeleton;
    private readonly Mesh quad = Mesh.Quad();

    public CombiningTests()
    {
        SampleContent.Open();
        skeleton = new SceneObject("figure");
        _ = new SceneObject("arm", new SceneObject("spine", skeleton.Transform).Transform);
        quad.BindPoses = [Matrix4x4.Identity];
        quad.BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), quad.VertexCount)];
    }

    [Fact]
    public void EachPartKeepsItsMaterialAndFollowsItsOwnBone()
    {
        // The skeleton has no tail, yet that part still brings its submesh and material; the null
        // in the list below is skipped, hence a count of three.
        SkinnedMeshRenderer[] parts = [Part("tail", new()), Part("spine", new()), Part("arm", new())];
        var figure = CombineSkinnedMgr.CombineSkinned(skeleton, [null, .. parts], bones: null, combine: false);
        var skin = figure.RequireComponent<SkinnedMeshRenderer>();
        // Moved after the combining, so the bounds must follow the live bone: 10 plus the quad's
        // half width of 0.5 gives 10.5.
        figure.Transform.Require("spine/arm").LocalPosition = new Vector3(10, 0, 0);

        Assert.Equal(parts.Select(part => part.SharedMaterial), skin.SharedMaterials);
        Assert.Equal((3, 10.5f), (skin.Mesh!.SubMeshCount, skin.Bounds.Max.X));
    }

    [Fact]
    public void MergedPartsSampleTheirOwnColours_AndTheSharedMeshIsUntouched()
    {
        var tooLarge = new Texture(1200, 8);
        tooLarge.SetPixels([.. Enumerable.Repeat(new Rgba(255, 0, 0, 255), 1200 * 8)]);
        // A copy, since comparing the quad's UVs with themselves would prove nothing.
        Vector2[] before = [.. quad.UVs];
        SkinnedMeshRenderer[] parts =
            [Part("spine", new() { Color = blue }), Part("arm", new() { MainTexture = tooLarge })];
        var skin = CombineSkinnedMgr.CombineSkinned(skeleton, parts, bones: null, combine: true)
            .RequireComponent<SkinnedMeshRenderer>();

        var atlas = Assert.Single(skin.SharedMaterials)!.MainTexture!;
        // Four vertices a part, in the order of the parts; the mean of their UVs is the middle of
        // that part's area. Scaling both axes by the width relies on a square atlas.
        var middles = skin.Mesh!.UVs.ToArray().Chunk(4)
            .Select(corners => corners.Aggregate(Vector2.Add) / 4 * atlas.Width);
        Assert.Equal([blue, red], middles.Select(middle => atlas.GetPixel((int)middle.X, (int)middle.Y)));
        Assert.Equal(1, skin.Mesh.SubMeshCount);
        Assert.Equal(before, quad.UVs.ToArray());
    }

    [Theory]
    [InlineData(0.0005f, false, true)] // Faint, but above the least that shows.
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    public void TheMergedMaterialAveragesItsSourcesAndShowsARimForTheFaintestColourOrATexture(
        float red, bool textured, bool rim)
    {
        var merged = new Material();
        merged.SetColor("_RimColor", new Color(red, 0, 0));
        if (textured)
            merged.SetTexture("_RimTex", new Texture(1, 1));
        Material shiny = new(), dull = new();
        shiny.SetFloat("_Metallic", 0.6f);
        dull.SetFloat("_Metallic", 0.2f);

        CombineSkinnedMgr.SetMaterialKeywords(merged, [shiny, dull]);

        // The rim is judged by what the merged material itself holds, as the sources set none,
        // while the metallic value is their mean: (0.6 + 0.2) / 2 = 0.4.
        Assert.Equal(rim, merged.HasKeyword("_RIM"));
        Assert.Equal(0.4f, merged.GetFloat("_Metallic"), 0.0001f);
        Assert.False(merged.HasKeyword("_NORMALMAP"));
    }

    [Fact]
    public void LevelsOfDetailGoAsFarAsEveryPartHasThem()
    {
        SceneObject Avatar(params float[] heights) => new SceneObject().AddComponent(new DetailGroup
        {
            Levels = [.. heights.Select(height => new DetailLevel(height, [Part("arm", new())]))],
        }).SceneObject;

        // Three levels against two leave two, each with the larger height of its pair: 0.5 and 0.6
        // give 0.6, 0.3 and 0.2 give 0.3, and 0.1 is dropped.
        var figure = CombineSkinnedMgr.CombineLODGroupSkinned(
            skeleton, [Avatar(0.5f, 0.3f, 0.1f), Avatar(0.6f, 0.2f)], combine: false)!;
        var levels = figure.RequireComponent<DetailGroup>().Levels;
        Assert.Equal([0.6f, 0.3f], levels.Select(level => level.ScreenHeight));
        var coarse = (SkinnedMeshRenderer)Assert.Single(levels[1].Renderers)!;
        // One bone for each of the two parts, and both are the figure's own arm.
        Assert.Equal(2, coarse.Bones.Length);
        Assert.All(coarse.Bones, bone => Assert.Same(figure.Transform.Find("spine/arm"), bone));
    }

    private SkinnedMeshRenderer Part(string bone, Material material) => new SceneObject().AddComponent(
        new SkinnedMeshRenderer { Mesh = quad, Bones = [new SceneObject(bone).Transform], SharedMaterial = material });
}
