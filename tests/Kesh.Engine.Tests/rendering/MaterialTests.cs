/*
 * Checks how shader text is split into passes, how materials fall back on their shader, and what
 * copies of materials and renderers share or cost. ParseGlow supplies a two-pass shader with an
 * include answered from a string, so no file is read. The tests of memory copy once before
 * measuring, then compare against a bare material or a smaller renderer, so that the difference
 * shows the cost of the values alone.
 */
namespace Kesh.Engine.Tests;

public sealed class MaterialTests : EngineTest
{
    private const string Glow = """
        #shader "Glow"
        #queue transparent
        uniform vec4 _Color = vec4(1.0, 0.5, 0.0, 1.0);
        #include "shared"
        #pass blend=additive depth=test
        #include "shared"
        #vertex
        first vertex
        #pass
        #fragment
        second fragment
        """;

    /// <summary>
    /// What comes before the first #pass belongs to both passes, so the included vertex line is in
    /// each. The second #include adds nothing; otherwise the first pass would hold that line twice.
    /// </summary>
    private static Shader ParseGlow() => Shader.Parse(Glow, _ => "uniform float _Power = 2.0;\n#vertex\nshared vertex");

    [Fact]
    public void AShaderSplitsIntoPassesAndStagesAndIncludesAFileOnce()
    {
        // Uniform lines are left out, so the comparison covers only the lines of each stage.
        static string[] Lines(string source) => [.. source.Split('\n').Where(line => !line.StartsWith("uniform"))];
        var passes = ParseGlow().Passes;

        Assert.Equal(new RenderState(BlendMode.Additive, CullMode.Back, DepthMode.Test, 0), passes[0].State);
        Assert.Equal(["shared vertex", "first vertex"], Lines(passes[0].VertexSource));
        Assert.Equal(["shared vertex"], Lines(passes[1].VertexSource));
        Assert.Equal(["second fragment"], Lines(passes[1].FragmentSource));
    }

    /// <summary>
    /// Several of these texts also lack a #pass, yet the complaint expected is the one about the
    /// line itself. Only the empty line reports the missing pass.
    /// </summary>
    [Theory]
    [InlineData("", "at least one #pass")]
    [InlineData("#pass blend=soft", "'soft' is no BlendMode")]
    [InlineData("#pass sparkle", "no setting 'sparkle'")]
    [InlineData("#include \"gone\"", "no 'gone'")]
    [InlineData("uniform float _Size = big;", "'big' is not a number")]
    public void AWrongShaderSaysWhatIsWrong(string line, string complaint) => Assert.Contains(
        complaint, Assert.Throws<InvalidDataException>(() => Shader.Parse($"#shader \"Bad\"\n{line}")).Message);

    [Fact]
    public void ValuesFallBackOnTheShaderAndSurviveItsSwap()
    {
        var material = new Material(Shader.Parse("#shader \"Plain\"\n#pass")) { MainTextureOffset = new(0.25f, 0.5f) };
        material.SetFloat("_Power", 7);
        // The shader knows no _Power, so the material denies having it, but the value is kept.
        // After the swap 7 wins over the shader's default of 2, while the colour, never set, comes
        // from the shader.
        Assert.False(material.HasProperty("_Power"));

        material.Shader = ParseGlow();
        Assert.Equal(7, material.GetFloat("_Power"));
        Assert.Equal(new Color(1, 0.5f, 0), material.Color);
        Assert.Equal((Vector2.One, new Vector2(0.25f, 0.5f)), (material.MainTextureScale, material.MainTextureOffset));
        Assert.Equal(RenderQueues.Transparent, material.RenderQueue);
        Assert.Null(Shader.Find("Nowhere"));
    }

    [Fact]
    public void AMaterialsCopyHasItsValuesAndKeywordsInRoomTakenOnce()
    {
        const int Values = 12;
        var material = new Material(ParseGlow()) { Keywords = ["RIM", "FOG"] };
        for (var i = 0; i < Values; i++)
            material.SetFloat($"_Value{i}", i);
        var bare = new Material(material.Shader);
        (material.Copy(), bare.Copy()).ToString();

        Material copy = null!;
        var full = Allocated.During(() => copy = material.Copy());
        // Taking off the cost of a bare copy leaves that of the 12 values and the keywords. The
        // limit comes to 384 + 64 + 384 = 832 bytes, which lists that grew step by step would
        // strain.
        var values = full - Allocated.During(() => bare.Copy());

        Assert.Equal(Enumerable.Range(0, Values), Enumerable.Range(0, Values).Select(i => copy.GetInt($"_Value{i}")));
        // Keywords come back sorted, although they were given as RIM, FOG.
        Assert.Equal("FOG RIM", copy.KeywordText);
        Assert.Equal(["FOG", "RIM"], copy.Keywords);
        // Each value's room once (an id and an entry of 24 bytes), the vectors' two lists, and the keywords' own set.
        Assert.InRange(values, 0, Values * 32 + 2 * 32 + 384);
    }

    [Fact]
    public void ACopyMakesNoRoomForValuesOrKeywordsThatItHasNot()
    {
        var colour = new Material(ParseGlow()) { Color = Color.Red };
        var bare = new Material(colour.Shader);
        (colour.Copy(), bare.Copy()).ToString();

        Material copy = null!;
        var ofBare = Allocated.During(() => bare.Copy());
        var ofColour = Allocated.During(() => copy = colour.Copy()) - ofBare;
        // The copy had no keywords or matrices, so these writes make its first. Were an empty
        // table or set shared between materials, they would show up in the bare one, which is
        // checked below.
        copy.SetKeyword("RIM", true);
        copy.SetMatrix("_Bend", Matrix4x4.CreateScale(2));

        // The material and its three tables alone; a value makes its table's two lists, with room for one.
        Assert.InRange(ofBare, 0, 224);
        Assert.InRange(ofColour, 0, 2 * 32 + 2 * 40);
        Assert.Equal((Color.Red, "RIM", Matrix4x4.CreateScale(2)), (copy.Color, copy.KeywordText, copy.GetMatrix("_Bend")));
        Assert.Equal(([], "", Matrix4x4.Identity), (bare.Keywords, bare.KeywordText, bare.GetMatrix("_Bend")));
        Assert.False(bare.HasKeyword("RIM"));
    }

    [Fact]
    public void ARendererCopiesAMaterialOnceAndItsCopyDoesSoAgain()
    {
        var shared = new Material(ParseGlow()) { Keywords = ["RIM"] };
        var first = new SceneObject().AddComponent(new MeshRenderer { SharedMaterials = [shared, shared] });
        // Reading Material puts a copy into the first slot and leaves the second shared. Both
        // clones are made after that, so they start with the blue one.
        first.Material!.Color = Color.Blue;
        var second = first.Instantiate();
        var third = first.Instantiate();
        second.Material!.Color = Color.Green;

        Assert.Same(first.Material, first.Material);
        // This has to come before Materials is read, since that replaces the remaining shared
        // material by a copy, as the later DoesNotContain confirms.
        Assert.Same(shared, first.SharedMaterials[1]);
        Assert.Equal([Color.Blue, shared.Color], first.Materials.Select(material => material!.Color));
        Assert.DoesNotContain(shared, first.SharedMaterials);
        Assert.True(second.Material.HasKeyword("RIM"));
        Assert.Equal([Color.Green, shared.Color], second.Materials.Select(material => material!.Color));

        // What the original changes once copied stays its own.
        first.SharedMaterial = new Material(ParseGlow());
        // The third renderer never asked for copies of its own, so it would show the change if it
        // looked at its original's current materials.
        Assert.Equal([Color.Blue, shared.Color], third.SharedMaterials.Select(material => material!.Color));
    }

    [Fact]
    public void ACopiedRendererHoldsItsOriginalsMaterialsWithoutAnArrayOfItsOwn()
    {
        var shared = new Material(ParseGlow());
        var pair = new SceneObject().AddComponent(new MeshRenderer { SharedMaterials = [shared, shared] });
        var six = new SceneObject().AddComponent(new MeshRenderer { SharedMaterials = [.. Enumerable.Repeat(shared, 6)] });
        var copy = pair.Instantiate();
        // This copy, like the one before it, is made only to get first-time costs out of the way
        // before the bytes are compared.
        six.Instantiate();
        var ofPair = BytesToCopy(pair);

        // The very same array comes back from both renderers, not merely an equal one.
        Assert.Same(pair.SharedMaterials, copy.SharedMaterials);
        Assert.Equal([shared, shared], copy.SharedMaterials);
        // Four more materials cost nothing, since the copy makes no array.
        Assert.InRange(BytesToCopy(six), 1, ofPair);

        static long BytesToCopy(MeshRenderer renderer)
        {
            return Allocated.During(() => renderer.Instantiate());
        }
    }
}
