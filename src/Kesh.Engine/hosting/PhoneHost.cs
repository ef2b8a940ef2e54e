namespace Kesh.Engine;

/// <summary>A class or an object of the program that hosts the game on a phone, called by method name.</summary>
public interface IHostObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>The program that hosts the game on a phone. It answers by sending messages to scene objects.</summary>
public interface IPhoneHost
{
    IHostObject? FindClass(string name);
}

/// <summary>Reaches the phone host, if the runtime was provided with one. A desktop has none of its own.</summary>
public static class PhoneHost
{
    public static IHostObject? FindClass(string name) => Runtime.Current.Provided<IPhoneHost>()?.FindClass(name);
}
