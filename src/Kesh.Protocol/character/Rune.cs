using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the rune messages: a request is even, and its reply follows it.</summary>
public enum Protos_Rune
{
    ReqRuneInlay = 175200,
    ResRuneInlay = 175201,
    ReqRuneLevelUp = 175202,
    ResRuneLevelUp = 175203,
    ReqRuneDecompose = 175204,
    ResRuneDecompose = 175205,
    ReqRuneHoleList = 175206,
    ResRuneHoleList = 175207,
}

/// <summary>One rune slot.</summary>
[ProtoContract]
public class RuneHole : ProtoRecord
{
    [ProtoMember(1)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(2)] public bool unLock { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int runeLockCondi { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<int> runeTypes { get; } = [];

    /// <summary>Null while the slot is empty.</summary>
    [ProtoMember(5)] public Rune? rune { get; set => Set(ref field, value); }
}

/// <summary>One inlaid rune.</summary>
[ProtoContract]
public class Rune : ProtoRecord
{
    [ProtoMember(1)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
}

/// <summary>Sets a rune into a slot.</summary>
[ProtoContract]
public class ReqRuneInlayMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ReqRuneInlay)
{
    [ProtoMember(2)] public long runeId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>A slot after a rune was set into it.</summary>
[ProtoContract]
public class ResRuneInlayMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ResRuneInlay)
{
    [ProtoMember(2)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(3)] public RuneHole? runeHole { get; set => Set(ref field, value); }
}

/// <summary>Raises the rune in a slot.</summary>
[ProtoContract]
public class ReqRuneLevelUpMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ReqRuneLevelUp)
{
    [ProtoMember(2)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>The rune in a slot was raised.</summary>
[ProtoContract]
public class ResRuneLevelUpMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ResRuneLevelUp)
{
    [ProtoMember(2)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(3)] public Rune? rune { get; set => Set(ref field, value); }
}

/// <summary>Breaks runes down.</summary>
[ProtoContract]
public class ReqRuneDecomposeMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ReqRuneDecompose)
{
    [ProtoMember(2)] public List<long> runeId { get; } = [];
}

/// <summary>The result of breaking runes down.</summary>
[ProtoContract]
public class ResRuneDecomposeMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ResRuneDecompose)
{
    [ProtoMember(2)] public bool success { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's rune slots.</summary>
[ProtoContract]
public class ReqRuneHoleListMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ReqRuneHoleList);

/// <summary>All the player's rune slots.</summary>
[ProtoContract]
public class ResRuneHoleListMessage() : ProtoMessage<Protos_Rune>(Protos_Rune.ResRuneHoleList)
{
    [ProtoMember(2)] public List<RuneHole> runeHole { get; } = [];
}
