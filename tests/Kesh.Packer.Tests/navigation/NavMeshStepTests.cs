/*
 * Runs NavMeshStep inside the packing pipeline, from a scene written as YAML to an agent walking
 * in the loaded package. The constructor makes it the sole step and writes the layer list that
 * gives "Walk" its number. The tests then write a scene and pack it, either to load and play it or
 * to read the reported fault.
 */
using Kesh.Packing;

namespace Kesh.Packer.Tests;

public sealed class NavMeshStepTests : PackTest
{
    private const string Yard = """
        +walker: { position: [-8, 3, 1], NavAgent: { Speed: 10 } }
        +navigation: { NavSurface: { GroundLayers: [Walk] } }
        +ground: { layer: Walk, position: [0, 2, 0], BoxCollider: { Size: [40, 0, 40] } }
        +house: { position: [0, 3, 0], BoxCollider: { Size: [4, 4, 4] } }
        """;

    public NavMeshStepTests()
    {
        Options = Options with { Steps = [new NavMeshStep()] };
        Write("resources/layers.yaml", "!LayerList\nNames: { 10: Walk }");
    }

    [Fact]
    public void AnAgentInAPackedSceneWalksRoundItsHouse()
    {
        Write("yard.scene.yaml", Yard);
        Pack();
        Assets.OpenPackage();
        Assert.True(Scenes.Load("yard"));
        var agent = SceneObject.Find("walker")!.RequireComponent<NavAgent>();

        Assert.True(agent.SetDestination(new Vector3(8, 0, 1)));
        // The house reaches 2 from the centre and the margin adds 0.5. The destination's height of
        // 0 is drawn to the ground at 2.
        Near.Equal(new Vector3(-2.5f, 2, 2.5f), agent.SteeringTarget);
        Run(3);
        Near.Equal(new Vector3(8, 2, 1), agent.Transform.Position);
    }

    [Fact]
    public void ASceneWithoutGroundFailsByName()
    {
        // Without its layer the ground is an ordinary collider, so the surface finds nothing to
        // bake.
        Write("yard.scene.yaml", Yard.Replace("layer: Walk, ", ""));
        var fault = Assert.Single(Pipeline.Pack(Options).Faults);
        Assert.StartsWith("content/yard.scene.yaml: Nothing can be walked on", fault);
    }
}
