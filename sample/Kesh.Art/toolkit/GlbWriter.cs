/*
 * Builds the glTF model in memory and returns its bytes. Write first creates a node for each joint
 * below the root, since the skin and the animations look their nodes up afterwards. A sculpture
 * with hips becomes one skinned mesh, while any other gets a mesh for each joint that has faces.
 * MotionBaker then supplies the frames from which the animation channels are made. Shapes are
 * mirrored and joint places flipped on the way out, and the two must agree or the parts would come
 * away from their joints.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Gltf = SharpGLTF.Schema2;

namespace Kesh.Art;

/// <summary>Turns a sculpture into a binary glTF file, flat-shaded and coloured by its vertices.</summary>
internal sealed class GlbWriter(Sculpture sculpture)
{
    private const string SkinName = "skin";

    private readonly ModelRoot file = ModelRoot.CreateModel();
    private readonly Dictionary<Joint, Node> nodes = [];

    /// <summary>
    /// Made on first use and then shared by all meshes of the file.
    /// </summary>
    private Gltf.Material Paint => field ??= MakePaint();

    public byte[] Write()
    {
        // A loaded model gets a root of its own, which the sculpture's root stands for.
        var scene = file.DefaultScene = file.UseScene(sculpture.Root.Name);
        foreach (var joint in sculpture.Root.Children)
            AddNode(joint, scene);
        if (sculpture.Hips is not null)
            AddSkin(scene.CreateNode(SkinName));
        else if (sculpture.Root.Shape.Faces.Count > 0)
            scene.CreateNode(sculpture.Root.Name).Mesh = MakeMesh(sculpture.Root.Name, sculpture.Root.Shape);

        var baker = new MotionBaker(sculpture);
        foreach (var motion in sculpture.Motions)
            AddAnimation(motion.Name, baker.Bake(motion));
        return [.. file.WriteGLB()];
    }

    private void AddNode(Joint joint, IVisualNodeContainer parent)
    {
        var node = nodes[joint] = parent.CreateNode(joint.Name);
        // Only a translation is needed, because no joint is turned at rest.
        node.LocalTransform = new(null, null, GltfSpace.Flip(joint.LocalPosition));
        // Shapes are given in the sculpture's space, so the joint's position is taken off before
        // the node adds it again. With hips, the skin carries the shapes instead.
        if (sculpture.Hips is null && joint.Shape.Faces.Count > 0)
            node.Mesh = MakeMesh(joint.Name, joint.Shape.At(-joint.Position));
        foreach (var child in joint.Children)
            AddNode(child, node);
    }

    private void AddSkin(Node node)
    {
        // The order of this array numbers the bones, so the joined corners, the owners and the
        // bound joints must all follow it. Joints without faces keep their nodes but stay out of
        // the skin.
        Joint[] bones = [.. sculpture.Hips!.Tree.Where(joint => joint.Shape.Faces.Count > 0)];
        node.Mesh = MakeMesh(SkinName, Shape.Join(bones.Select(bone => bone.Shape)));

        // Every corner moves with a single bone, whose number is the first of its four bytes.
        uint[] owners = [.. bones.SelectMany((bone, index) => bone.Shape.Corners.Select(_ => (uint)index))];
        var primitive = node.Mesh.Primitives[0];
        // Bone 5 is stored as the bytes 5, 0, 0, 0, which holds only for numbers up to 255.
        primitive.SetVertexAccessor("JOINTS_0", Store(owners, new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE)));
        primitive.SetVertexAccessor("WEIGHTS_0", Store(owners.Select(_ => Vector4.UnitX), AttributeFormat.Float4));

        var skin = file.CreateSkin();
        skin.BindJoints([.. bones.Select(bone => (nodes[bone], BindPose(bone)))]);
        node.Skin = skin;

        // Takes a corner from the sculpture's space to the bone's own, undoing the bone's place at
        // rest.
        static Matrix4x4 BindPose(Joint bone) => Matrix4x4.CreateTranslation(GltfSpace.Flip(-bone.Position));
    }

    private Gltf.Mesh MakeMesh(string name, Shape shape)
    {
        var mirrored = shape.Mirrored();
        var mesh = file.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = Paint;
        primitive.SetVertexAccessor("POSITION", Store(mirrored.Corners, AttributeFormat.Float3));
        primitive.SetVertexAccessor("NORMAL", Store(PerCorner(face => face.Normal), AttributeFormat.Float3));
        var colors = PerCorner(face => GltfSpace.ToLinear(face.Color));
        primitive.SetVertexAccessor("COLOR_0", Store(colors, AttributeFormat.Float4));
        return mesh;

        // Each face has three corners of its own, so its one normal and colour are repeated for
        // them, which keeps the shading flat.
        IEnumerable<T> PerCorner<T>(Func<Face, T> read) =>
            mirrored.Faces.SelectMany(face => Enumerable.Repeat(read(face), 3));
    }

    private Gltf.Material MakePaint()
    {
        var paint = file.CreateMaterial("paint");
        paint.InitializePBRMetallicRoughness();
        // The metallic factor in glTF is 1 unless set, which would make everything look like
        // metal.
        paint.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        return paint;
    }

    private void AddAnimation(string name, (float Time, Dictionary<Joint, Matrix4x4> Locals)[] frames)
    {
        var animation = file.CreateAnimation(name);
        foreach (var (joint, node) in nodes)
        {
            var places = Keys(local => GltfSpace.Flip(local.Translation));
            var turns = Keys(local => GltfSpace.Flip(Quaternion.CreateFromRotationMatrix(local).Normalized));
            // Other joints never leave their place relative to the parent, so the node's own
            // translation serves.
            if (joint == sculpture.Hips || joint.Follows is not null)
                animation.CreateTranslationChannel(node, places);
            if (turns.Values.Any(turn => !turn.IsIdentity))
                animation.CreateRotationChannel(node, turns);

            // The times must differ, as ToDictionary throws on a repeated key.
            Dictionary<float, T> Keys<T>(Func<Matrix4x4, T> read) =>
                frames.ToDictionary(frame => frame.Time, frame => read(frame.Locals[joint]));
        }
    }

    /// <summary>
    /// Copies the items' memory as it is, so the layout of T must match the format, as a four-byte
    /// uint does four unsigned bytes.
    /// </summary>
    private Accessor Store<T>(IEnumerable<T> items, AttributeFormat format) where T : struct
    {
        var values = items.ToArray();
        var bytes = MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
        var view = file.UseBufferView(bytes, target: BufferMode.ARRAY_BUFFER);
        var accessor = file.CreateAccessor();
        accessor.SetVertexData(view, 0, values.Length, format);
        return accessor;
    }
}
