using System.ComponentModel;
using System.Runtime.CompilerServices;
using ProtoBuf;

namespace com.proto;

/// <summary>Plain data that travels on the wire, announces its changes and keeps the fields it does not know.</summary>
public abstract class ProtoRecord : IExtensible, INotifyPropertyChanged
{
    private IExtension? extensionObject;

    public event PropertyChangedEventHandler? PropertyChanged;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) =>
        Extensible.GetExtensionObject(ref extensionObject, createIfMissing);

    protected virtual void OnPropertyChanged(string propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    /// <summary>Stores a property's value and announces the store, even when the value is the same.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        OnPropertyChanged(propertyName);
    }
}
