using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about artifacts.</summary>
public enum Protos_Artifact
{
    ResArtifact = 260101,
    ResArtifactOper = 260102,
    ResArtifactMeta = 260103,
    ResArtifactMetaOper = 260104,
    ResArtifactWear = 260105,
    ResArtifactDrugs = 260106,
    ReqArtifact = 260201,
    ReqArtifactOper = 260202,
    ReqArtifactMeta = 260203,
    ReqArtifactMetaOper = 260204,
    ReqArtifactWear = 260205,
    ReqArtifactDrugs = 260206,
}

/// <summary>One artifact of the character.</summary>
[ProtoContract]
public class Artifact : ProtoRecord
{
    /// <summary>The artifact's template.</summary>
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int artifactType { get; set => Set(ref field, value); }

    /// <summary>Whether it is worn.</summary>
    [ProtoMember(5)] public bool on { get; set => Set(ref field, value); }

    [ProtoMember(6)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int artifactMetaType { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(8)] public long fight { get; set => Set(ref field, value); }

    [ProtoMember(9)] public List<string> passiveSkill { get; } = [];
}

/// <summary>One alternative form of an artifact.</summary>
[ProtoContract]
public class ArtifactMeta : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    /// <summary>Whether it is worn.</summary>
    [ProtoMember(4)] public bool on { get; set => Set(ref field, value); }
}

/// <summary>The look of one worn artifact.</summary>
[ProtoContract]
public class ArtifactWear : ProtoRecord
{
    /// <summary>The kind of artifact.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
}

/// <summary>How often one drug was fed to an artifact.</summary>
[ProtoContract]
public class ArtifactDrugs : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int useNum { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's artifacts.</summary>
[ProtoContract]
public class ReqArtifactMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifact)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The player's artifacts.</summary>
[ProtoContract]
public class ResArtifactMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifact)
{
    [ProtoMember(2)] public List<Artifact> artifact { get; } = [];
}

/// <summary>Unlocks or upgrades an artifact.</summary>
[ProtoContract]
public class ReqArtifactOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactOper)
{
    /// <summary>1 unlocks the first artifact of a kind.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The artifact's template.</summary>
    [ProtoMember(3)] public int id { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int cost { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int artifactType { get; set => Set(ref field, value); }
}

/// <summary>An artifact after it was unlocked or upgraded.</summary>
[ProtoContract]
public class ResArtifactOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactOper)
{
    [ProtoMember(2)] public Artifact? artifact { get; set => Set(ref field, value); }
}

/// <summary>Asks for the forms of an artifact.</summary>
[ProtoContract]
public class ReqArtifactMetaMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactMeta)
{
    [ProtoMember(2)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artType { get; set => Set(ref field, value); }
}

/// <summary>The forms of one kind of artifact.</summary>
[ProtoContract]
public class ResArtifactMetaMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactMeta)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<Artifact> artifactMeta { get; } = [];
}

/// <summary>Operates on a form of an artifact.</summary>
[ProtoContract]
public class ReqArtifactMetaOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactMetaOper)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int id { get; set => Set(ref field, value); }
}

/// <summary>An artifact's form and drug count after an operation.</summary>
[ProtoContract]
public class ResArtifactMetaOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactMetaOper)
{
    [ProtoMember(2)] public Artifact? artifactMeta { get; set => Set(ref field, value); }
    [ProtoMember(3)] public ArtifactDrugs? artifactDrugs { get; set => Set(ref field, value); }
}

/// <summary>Changes which artifact is worn.</summary>
[ProtoContract]
public class ReqArtifactWearMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactWear)
{
    [ProtoMember(2)] public int wearType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artifactType { get; set => Set(ref field, value); }

    /// <summary>The kind of artifact.</summary>
    [ProtoMember(4)] public int artType { get; set => Set(ref field, value); }

    [ProtoMember(5)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int otherId { get; set => Set(ref field, value); }
}

/// <summary>The artifacts that one character wears.</summary>
[ProtoContract]
public class ResArtifactWearMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactWear)
{
    [ProtoMember(2)] public List<ArtifactWear> artifactWear { get; } = [];
    [ProtoMember(3)] public long player { get; set => Set(ref field, value); }
}

/// <summary>Asks which drugs an artifact was fed.</summary>
[ProtoContract]
public class ReqArtifactDrugsMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactDrugs)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artId { get; set => Set(ref field, value); }
}

/// <summary>The drugs fed to one kind of artifact.</summary>
[ProtoContract]
public class ResArtifactDrugsMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactDrugs)
{
    [ProtoMember(2)] public int arType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ArtifactDrugs> artifactDrugs { get; } = [];
}
