/*
 * Keeps a copy of what one linked program's uniforms hold on the device, so that a draw sends
 * little more than what changed. The constructor asks the program for its active uniforms and
 * sorts them into samplers, vectors, matrices, the object's placement and the bones. Load then
 * runs for a draw: it looks the properties up again only if the material, its version or the
 * globals' version differs from the last load, and each uniform's held value filters what is sent.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>A linked program and the values its uniforms hold, so that only those that differ are sent.</summary>
internal sealed unsafe class GlProgram
{
    private const string ObjectToWorld = "ObjectToWorld";
    private const string Bones = "Bones[0]";

    private readonly GL gl;
    private readonly List<Uniform<Vector4>> vectors = [];
    private readonly List<Uniform<Matrix4x4>> matrices = [];
    private readonly Uniform<Matrix4x4>? placement;
    private readonly int bonesLocation = -1;
    private readonly int boneCapacity;
    private (int Material, int MaterialVersion, int GlobalsVersion) loaded;

    public GlProgram(GlState state, uint handle, int boneCapacity)
    {
        (gl, Handle, this.boneCapacity) = (state.Gl, handle, boneCapacity);
        // Uniform calls act on the program in use, so it must be bound before AddProperty assigns
        // the samplers' units.
        state.UseProgram(handle);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            if (name == ObjectToWorld)
                placement = new(name, location, type);
            else if (name == Bones)
                bonesLocation = location;
            else
                AddProperty(name, location, type);
        }
    }

    public uint Handle { get; }

    /// <summary>The textures it samples, by texture unit.</summary>
    public List<(ShaderProperty Property, bool ComparesDepth)> Samplers { get; } = [];

    /// <summary>Sends a draw's values. The program must be in use.</summary>
    public void Load(in DrawCommand command, ShaderValues globals)
    {
        // Globals enter this key by version alone, the material by identity and version.
        var wanted = (command.Material.InstanceId, VersionOf(command.Material), VersionOf(globals));
        if (loaded != wanted)
            LoadProperties(command.Material, globals, command.Shader.Defaults);
        loaded = wanted;
        // Placement and bones belong to the object rather than the material, so they are handled
        // even when the key matched.
        if (placement is not null)
            Send(placement, command.ObjectToWorld);
        if (bonesLocation >= 0)
        {
            // Keeps within the array that the shader declares: at a capacity of 240, a skin of 300
            // sends its first 240. Bones are not compared with what was sent before.
            var skin = command.Skin[..Math.Min(command.Skin.Length, boneCapacity)];
            gl.UniformMatrix4(bonesLocation, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(skin));
        }
    }

    /// <summary>
    /// One number stands for both tables. It relies on versions that only rise, since a fall in one
    /// could cancel a rise in the other.
    /// </summary>
    private static int VersionOf(ShaderValues values) => values.VectorTable.Version + values.MatrixTable.Version;

    private void AddProperty(string name, int location, UniformType type)
    {
        if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
        {
            // A sampler's unit is its place in the list: the first found reads unit 0, the next
            // unit 1. It is set once, as Load leaves samplers alone.
            gl.Uniform1(location, Samplers.Count);
            Samplers.Add((name, type == UniformType.Sampler2DShadow));
        }
        else if (type == UniformType.FloatMat4)
        {
            matrices.Add(new(name, location, type));
        }
        else
        {
            vectors.Add(new(name, location, type));
        }
    }

    private void LoadProperties(ShaderValues material, ShaderValues globals, ShaderValues defaults)
    {
        foreach (var uniform in vectors)
        {
            var property = uniform.Property;
            // The material's value wins over the globals', and the shader's default serves when
            // neither has one. Matrices below stop at the globals.
            var isSet = material.VectorTable.TryGet(property, out var value)
                || globals.VectorTable.TryGet(property, out value);
            Send(uniform, isSet ? value : defaults.GetVector(property));
        }
        foreach (var uniform in matrices)
        {
            var isSet = material.MatrixTable.TryGet(uniform.Property, out var value);
            Send(uniform, isSet ? value : globals.GetMatrix(uniform.Property));
        }
    }

    private void Send(Uniform<Matrix4x4> uniform, Matrix4x4 value)
    {
        // The parameter is a copy on the stack, so its address can be passed without pinning.
        if (uniform.Takes(value))
            gl.UniformMatrix4(uniform.Location, 1, transpose: false, (float*)&value);
    }

    private void Send(Uniform<Vector4> uniform, Vector4 value)
    {
        if (!uniform.Takes(value))
            return;
        switch (uniform.Type)
        {
            case UniformType.Int or UniformType.Bool:
                // The cast drops the fraction: 2.9 is sent as 2.
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private sealed record Uniform<T>(ShaderProperty Property, int Location, UniformType Type)
        where T : struct, IEquatable<T>
    {
        // A freshly linked program holds zeros.
        private T held;

        /// <summary>Notes the value, and tells whether it is a new one.</summary>
        public bool Takes(in T value)
        {
            // The first value, if zero, counts as held and is not sent. After true the caller must
            // send, because the value is already noted.
            if (held.Equals(value))
                return false;
            held = value;
            return true;
        }
    }
}
