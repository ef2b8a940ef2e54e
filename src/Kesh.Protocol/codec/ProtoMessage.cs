using System.Runtime.CompilerServices;

namespace com.proto;

/// <summary>A record that can be the whole body of a frame.</summary>
public abstract class ProtoMessage : ProtoRecord
{
    /// <summary>The id for the frame's header. Some ids belong to two classes, so it does not tell the class.</summary>
    public abstract int MessageId { get; }
}

/// <summary>A message whose id is a member of its module's enumeration.</summary>
public abstract class ProtoMessage<TId>(TId id) : ProtoMessage
    where TId : struct, Enum
{
    /// <summary>The field at tag 1. It is written only when it differs from the id the class starts with.</summary>
    public TId msgID { get; set => Set(ref field, value); } = id;

    public sealed override int MessageId => Unsafe.BitCast<TId, int>(msgID);
}
