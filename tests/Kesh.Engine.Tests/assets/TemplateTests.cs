/*
 * Builds objects from YAML templates and compares them with what the text asked for. Content takes
 * named files or a nameless template, Instantiate makes the live objects, and the private Gadget
 * component receives values of many types in its fields. The tests go from single values to
 * included copies, paths between objects and assets shared by name, and end with faults, which are
 * logged while the rest of the template still loads.
 */
namespace Kesh.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// The target names the child label, so a copy of this button shows whether its references lead
    /// into the copy or back to the template.
    /// </summary>
    private const string Button = """
        Gadget: { number: 1, text: plain, target: label }
        +label: { Gadget: { text: OK } }
        +icon:
        """;

    [Flags]
    public enum Sides
    {
        Left = 1,
        Top = 2,
    }

    [Fact]
    public void ValuesAreReadAsTheirMembersAsk()
    {
        Layers.Define(9, "Walk");
        // Keys and names are written in mixed case on purpose: Number fills the field number, and
        // top is read as Sides.Top.
        var gadget = Content.Template("""
            position: [1, 2]
            rotation: [0, 90, 0]
            scale: [2, 3]
            Gadget:
              enabled: false
              Number: !layers [Walk, Default]
              text: 007
              color: ff000080
              sides: [Left, top]
              area: [1, 2, 3, 4]
              curve: [[0, 1], [2, 5]]
              size: { Height: 7 }
              shapes: { ball: !Ball { Radius: 2 }, box: }
            """).Instantiate().RequireComponent<Gadget>();

        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 3, 1)),
            (gadget.Transform.Position, gadget.Transform.LocalScale));
        // A turn of 90 degrees about Y takes the forward axis from Z to X.
        Assert.Equal(1, gadget.Transform.Forward.X, 1e-5);
        // The layer list becomes a bit mask: Walk is layer 9 and Default layer 0, so 512 + 1 =
        // 513. The text 007 keeps its zeros because the field is a string.
        Assert.Equal((false, 513, "007"), (gadget.Enabled, gadget.number, gadget.text));
        Assert.Equal((Color.FromBytes(255, 0, 0, 128), Sides.Left | Sides.Top), (gadget.color, gadget.sides));
        // Only Height is given for size, so the other parts keep the field's starting value: (0,
        // 0, 5, 5) becomes (0, 0, 5, 7).
        Assert.Equal((new Rect(1, 2, 3, 4), new Rect(0, 0, 5, 7)), (gadget.area, gadget.size));
        Assert.Equal(new CurveKey(2, 5), gadget.curve.Keys[1]);
        // The keys of the mapping become the names of the list's items, in order. An item without
        // a tag or value is still made, as box shows.
        Assert.Equal(["ball", "box"], gadget.shapes.Select(shape => shape.Name));
        Assert.Equal(2, Assert.IsType<Ball>(gadget.shapes[0]).Radius);
    }

    [Fact]
    public void AnIncludeIsACopyThatCanBeChangedAtAnyDepth()
    {
        Layers.Define(5, "UI");
        // A key with + adds a child and one with / changes a child that the include brought in.
        // The include finds Button.yaml although it is written in lower case.
        var window = Content.Add("Button.yaml", Button).Template("""
            layer: UI
            +ok:
              include: button
              Gadget: { number: 2 }
              /label: { Gadget: { text: Buy }, active: false }
              /icon: remove
              +label/badge:
              +first: { order: 0 }
            +cancel: { include: button }
            +star: [{ position: [1, 0] }, { Gadget: [{ number: 1 }, { number: 2 }] }]
            """).Instantiate().Transform;

        var ok = window.Require<Gadget>("ok");
        Assert.Equal((2, "plain"), (ok.number, ok.text));
        // The reference inside the included button now points at this copy's label.
        Assert.Same(window.Require("ok/label").SceneObject, ok.target);
        // The icon was removed, and order 0 moves first ahead of the label, although it was added
        // after it.
        Assert.Equal(["first", "label"], ok.Transform.Select(child => child.Name));
        Assert.Equal(("Buy", "OK"),
            (window.Require<Gadget>("ok/label").text, window.Require<Gadget>("cancel/label").text));
        // The badge itself was not switched off; it is inactive because its parent label is.
        Assert.False(window.Require("ok/label/badge").SceneObject.ActiveInHierarchy);
        // A list under +star makes one child for each entry, so after ok, cancel and the first
        // star, index 3 is the second star. The list under its Gadget key puts two components on
        // that one object.
        Assert.Equal([1, 2], window.GetChild(3).GetComponents<Gadget>().Select(gadget => gadget.number));
        // The layer is given at the root alone and reaches the included objects, inactive ones
        // too.
        Assert.All(window.GetComponentsInChildren<Transform>(true), each => Assert.Equal(5, each.SceneObject.Layer));
        // The button that was loaded to be copied must not turn up in the scene beside the window.
        Assert.Equal([window], Scenes.Roots);
    }

    [Fact]
    public void PathsFindObjectsAndComponentsAndFollowTheCopy()
    {
        var root = Content.Add("button.yaml", Button).Template("""
            +a:
              Gadget: { target: !asset button, parts: [., ./deep, ../b#Gadget, deep, /b] }
              +deep:
            +b: { Gadget: }
            """).Instantiate().Transform;

        var (gadget, deep) = (root.Require<Gadget>("a"), root.Require("a/deep"));
        // In the order of the parts list: a dot is the object itself, ./deep its child,
        // ../b#Gadget a named component on a sibling, deep a plain name, and /b a path from the
        // root. Without a component name, a path given to a Component field yields the Transform.
        Component[] expected =
            [gadget.Transform, deep, root.Require<Gadget>("b"), deep, root.Require("b")];
        Assert.Equal(expected.Select(part => part.InstanceId), gadget.parts.Select(part => part.InstanceId));
        // The !asset tag makes the name mean the loaded asset itself, not an object within the
        // template.
        Assert.Same(Content.Load<SceneObject>("button"), gadget.target);
    }

    [Fact]
    public void AssetsAreSharedByNameAndToldApartByType()
    {
        // A texture and a material share the name stone, and the type asked for tells them apart.
        // The material's own _MainTex: stone therefore means the picture and not the material
        // itself.
        Content.Add("shaders/common.glsl", "uniform vec4 _Color;")
            .Add("shaders/flat.glsl", "#shader World/Flat Lit\n#include \"common.glsl\"\n#pass\n")
            .Add("stone.png", new Texture(2, 2).EncodePng())
            .Add("stone.yaml",
                "!Material\nShader: World/Flat Lit\nTextures: { _MainTex: stone }\nColors: { _Color: ff0000 }")
            .Add("far.yaml", "!Texture { include: stone, Mipmaps: true }")
            .Add("moss.yaml", "!Material\ninclude: STONE\nColors: { _Color: [0, 1, 0] }");

        var (stone, moss) = (Content.Load<Material>("stone"), Content.Load<Material>("moss"));

        Assert.Same(Shader.Find("World/Flat Lit"), moss.Shader);
        Assert.Same(Content.Load<Texture>("stone"), moss.GetTexture("_MainTex"));
        Assert.Equal((Color.Red, Color.Green), (stone.GetColor("_Color"), moss.GetColor("_Color")));
        Assert.True(Content.Load<Texture>("far") is { Name: "far", Width: 2, Mipmaps: true });
        // The texture far includes stone and turns mipmaps on for itself alone; the shared stone
        // must stay as it was.
        Assert.False(Content.Load<Texture>("stone").Mipmaps);
        Assert.Same(stone,
            Content.Template("Gadget: { material: stone }").Instantiate().RequireComponent<Gadget>().material);
    }

    [Theory]
    [InlineData("Gizmo: {}", "There is no Component class named 'Gizmo'")]
    [InlineData("System.Diagnostics.Process: {}", "There is no Component class named")]
    [InlineData("Gadget: { numbre: 1 }", "Gadget has no member 'numbre'")]
    [InlineData("Gadget: { number: 1.5 }", "'1.5' is not a whole number")]
    [InlineData("Gadget: { sides: Up }", "'Up' is not a Sides")]
    [InlineData("Gadget: { color: red }", "'red' is not a colour")]
    [InlineData("Gadget: { target: nobody }", "There is no object 'nobody'")]
    [InlineData("Gadget: { material: steel }", "There is no Material 'steel'")]
    [InlineData("Gadget: { shapes: !Material {} }", "There is no Shape class named 'Material'")]
    [InlineData("position: [1]", "Expected a list of 2 or 3 numbers")]
    [InlineData("layer: Sky", "There is no layer named 'Sky'")]
    [InlineData("/lable: {}", "'template1' has no child 'lable'")]
    [InlineData("+self: { include: template1 }", "There is no template 'template1'")]
    public void AFaultIsReportedWithItsLineAndTheRestStillLoads(string line, string message)
    {
        // The nameless template is reported as template1. A harmless tag line comes before the
        // faulty one, so the line number is 2 in each case.
        ExpectError($"template1.yaml:2: {message}");

        // The child after the faulty line proves that reading went on past the fault.
        Assert.NotNull(Content.Template($"tag: Broken\n{line}\n+last:").Transform.Find("last"));
    }

    [Fact]
    public void TemplatesThatIncludeEachOtherAreAFault()
    {
        // Loading a needs b, which needs a again; the circle must end in a logged error and not in
        // endless recursion.
        ExpectError("needs itself");
        Content.Add("a.yaml", "+b: { include: b }").Add("b.yaml", "+a: { include: a }").Load<SceneObject>("a");
    }

    /// <summary>
    /// The field names and starting values matter here: the templates spell the names, and the
    /// values show what a template left untouched.
    /// </summary>
    private sealed class Gadget : Component
    {
        public int number = 0;
        public string text = "";
        public Color color = default;
        public Sides sides = 0;
        public Rect area = default;
        public Rect size = new(0, 0, 5, 5);
        public Curve curve = new();
        public List<Shape> shapes = [];
        public SceneObject? target = null;
        public Component[] parts = [];
        public Material? material = null;
    }

    /// <summary>
    /// The list of shapes takes this class or one derived from it by tag, such as !Ball; a tag like
    /// !Material, which names no Shape, is a fault.
    /// </summary>
    [Stored]
    private class Shape
    {
        [Stored]
        public string Name { get; set; } = "";
    }

    private sealed class Ball : Shape
    {
        [Stored]
        public float Radius { get; set; }
    }
}
