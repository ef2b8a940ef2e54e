/*
 * Draws one scene twice through a counting device, once with the renderer's draws of parts and
 * once with each draw forced whole, and requires the two screens to match byte for byte. The
 * device wraps the real one and must be attached before the frames are taken. Hiding the shadow at
 * the end must change the picture, which shows that the comparison can see it.
 */
namespace Kesh.Desktop.Tests;

/// <summary>A large mesh is drawn only in its columns that can change a pixel, and no pixel shows the difference.</summary>
[Isolated]
public sealed class ColumnDrawingTests : PictureTest
{
    private const int PlayerLayer = 9;

    [Fact]
    public void A_ground_drawn_in_view_and_under_two_shadows_alone_leaves_every_byte_of_whole_draws()
    {
        Layers.Define(PlayerLayer, "Player");
        SceneManager.MainCamera = AddCamera(new Vector3(0, 8, -6), lookAt: new Vector3(0, 0, 2));
        var ground = AddShape(Ground(cells: 48, size: 64), MaterialOf("Kesh/Unlit"), new Vector3(2, 0, 3));
        ground.Transform.EulerAngles = new Vector3(0, 25, 0);
        foreach (var x in (float[])[-4, 5])
            AddShape(Mesh.Cube(), MaterialOf("Kesh/Unlit", Color.Red), new Vector3(x, 1.5f, 0)).SceneObject.Layer =
                PlayerLayer;
        var shadow = new SceneObject().AddComponent(new ProjectedShadow { Direction = new Vector3(70, 30, -20) });
        shadow.SetIntensity(1);
        var device = new WholeDraws(new GlDevice(Gl));
        Drawing.Attach(device);

        // The shadow's camera stands where the frame before placed it.
        Step();
        var parted = Frame();
        Assert.True(device.PartedDraws >= 3, $"{device.PartedDraws} draws of parts: the ground, and each shadow's.");
        Assert.True(Snap().Share(new Rect(0, 0, 320, 240), color => color.Brightness > 0.02f) > 0.5f, "The ground shows.");

        // WholeDraws now empties the runs of each command and returns before it counts, so the
        // count stays at the 0 that Frame sets.
        device.DrawsWhole = true;
        Assert.Equal(parted, Frame());
        Assert.Equal(0, device.PartedDraws);

        shadow.SetShown(false);
        Assert.NotEqual(parted, Frame());

        byte[] Frame()
        {
            // Starting from 0, the count covers this frame alone.
            device.PartedDraws = 0;
            Step();
            return Drawing.CaptureScreen().Bytes.ToArray();
        }
    }

    /// <summary>A rolling square of ground of many colours, far wider than the view.</summary>
    private static Mesh Ground(int cells, float size)
    {
        var (positions, colors, triangles) = (new List<Vector3>(), new List<Rgba>(), new List<int>());
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var (u, v) = ((float)x / cells, (float)z / cells);
                // Heights stay within -1 and 1, and the colours vary from corner to corner so that
                // a missing piece would change bytes.
                positions.Add(new Vector3((u - 0.5f) * size, MathF.Sin(9 * u) * MathF.Cos(7 * v), (v - 0.5f) * size));
                colors.Add(new Color(u, v, 0.5f + (0.5f * MathF.Sin(40 * u * v))));
            }
        }
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // Rows are cells + 1 corners long. With 48 cells, x = 2 and z = 1 give corner 51,
                // and the triangles (51, 100, 52) and (52, 100, 101).
                var corner = (z * (cells + 1)) + x;
                triangles.AddRange([corner, corner + cells + 1, corner + 1]);
                triangles.AddRange([corner + 1, corner + cells + 1, corner + cells + 2]);
            }
        }
        var mesh = new Mesh { Positions = [.. positions], Colors = [.. colors], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Draws the whole of each sub-mesh if asked to, and counts the draws of parts.</summary>
    private sealed class WholeDraws(IRenderDevice device) : ForwardingDevice(device)
    {
        public bool DrawsWhole { get; set; }

        public int PartedDraws { get; set; }

        public override void Draw(in DrawCommand command)
        {
            if (DrawsWhole)
            {
                base.Draw(command with { Runs = [] });
                return;
            }
            // An empty Runs stands for the whole sub-mesh, so such a command is not counted.
            PartedDraws += command.Runs.IsEmpty ? 0 : 1;
            base.Draw(command);
        }
    }
}
