using System.Reflection;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>Runs a measurement with a copy of the client of its own, as a process of its own would have.</summary>
/// <remarks>The client's singletons outlive its game, and other benchmarks start games of their own.</remarks>
internal static class OwnClient
{
    public static T Measure<T>(Func<T> measurement)
    {
        var context = new ClientContext();
        var method = measurement.Method;
        var twin = context.Twin(method.DeclaringType!)
            .GetMethod(method.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;
        return twin.CreateDelegate<Func<T>>()();
    }
}
