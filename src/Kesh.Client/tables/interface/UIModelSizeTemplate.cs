/// <summary>How large and where a model stands in each kind of window.</summary>
[ConfigStructAttr]
public sealed class UIModelSizeTemplate : ITemplate<string>
{
    public string q_id = "";
    public string q_modelSize = ""; // kind_size_x_y_z, optionally _pitch_yaw_roll; joined by ";".

    public OrderedDictionary<EModelUIType, ModelSizePos> ModelSizePosCache { get; } = [];

    public string GetKey() => q_id;

    public void Init()
    {
        // The dictionary is kept for the life of the row, and TryAdd would let old placings win
        // over new ones if it weren't emptied.
        ModelSizePosCache.Clear();
        foreach (var entry in q_modelSize.Entries(';', '_'))
        {
            // An entry with fewer than five parts is passed over without a log.
            if (entry is not [var kind, var size, var x, var y, var z, .. var angles])
                continue;
            // The angles count only when all three are there; with one or two the model stays
            // unrotated.
            var rotation = angles is [var pitch, var yaw, var roll, ..]
                ? Quaternion.Euler(Cells.Vector(pitch, yaw, roll))
                : Quaternion.Identity;
            var position = Cells.Vector(x, y, z);
            // Size and kind must be whole numbers, since int.Parse throws on "1.5".
            var placing = new ModelSizePos(int.Parse(size), position.X, position.Y, position.Z,
                rotation.X, rotation.Y, rotation.Z, rotation.W);
            // The first entry of a kind wins: "1_100_0_0_0;1_200_0_0_0" keeps size 100.
            ModelSizePosCache.TryAdd((EModelUIType)int.Parse(kind), placing);
        }
    }
}

public sealed class UIModelSizeTemplateData : TemplateDict<string, UIModelSizeTemplate>;

public sealed record ModelSizePos(int size, Vector3 pos, Quaternion rotate)
{
    /// <summary>
    /// The last four numbers are quaternion components, not angles in degrees.
    /// </summary>
    public ModelSizePos(int size, float x, float y, float z, float rx, float ry, float rz, float rw)
        : this(size, new(x, y, z), new(rx, ry, rz, rw)) { }
}
