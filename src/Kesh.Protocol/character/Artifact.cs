using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class Artifact : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int artifactType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public bool on { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int artifactMetaType { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long fight { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<string> passiveSkill { get; } = [];
}

[ProtoContract]
public class ArtifactMeta : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool on { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ArtifactWear : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ArtifactDrugs : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int useNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqArtifactMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifact)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifact)
{
    [ProtoMember(2)] public List<Artifact> artifact { get; } = [];
}

[ProtoContract]
public class ReqArtifactOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactOper)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int cost { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int artifactType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactOper)
{
    [ProtoMember(2)] public Artifact? artifact { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqArtifactMetaMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactMeta)
{
    [ProtoMember(2)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactMetaMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactMeta)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<Artifact> artifactMeta { get; } = [];
}

[ProtoContract]
public class ReqArtifactMetaOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactMetaOper)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int id { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactMetaOperMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactMetaOper)
{
    [ProtoMember(2)] public Artifact? artifactMeta { get; set => Set(ref field, value); }
    [ProtoMember(3)] public ArtifactDrugs? artifactDrugs { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqArtifactWearMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactWear)
{
    [ProtoMember(2)] public int wearType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artifactType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int artId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int otherId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactWearMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactWear)
{
    [ProtoMember(2)] public List<ArtifactWear> artifactWear { get; } = [];
    [ProtoMember(3)] public long player { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqArtifactDrugsMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ReqArtifactDrugs)
{
    [ProtoMember(2)] public int artType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int artId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResArtifactDrugsMessage() : ProtoMessage<Protos_Artifact>(Protos_Artifact.ResArtifactDrugs)
{
    [ProtoMember(2)] public int arType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ArtifactDrugs> artifactDrugs { get; } = [];
}
