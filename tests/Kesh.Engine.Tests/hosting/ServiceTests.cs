/*
 * Stresses Runtime.Provide and Runtime.Provided while eight threads meet the same 1,200 service
 * types together. The types are built at run time by FreshTypes, so the generic methods are called
 * by reflection through Invoke. Check provides an instance, reads it back and yields a line of
 * text for a mismatch; the test gathers those lines and expects none.
 */
using System.Reflection;

namespace Kesh.Engine.Tests;

public sealed class ServiceTests
{
    private const int Threads = 8;
    private const int TypesPerThread = 150;

    private static readonly MethodInfo Provide = typeof(Runtime).GetMethod(nameof(Runtime.Provide))!;
    private static readonly MethodInfo Provided = typeof(Runtime).GetMethod(nameof(Runtime.Provided))!;

    [Fact]
    public void Threads_that_meet_new_service_types_at_once_each_get_back_what_they_provided()
    {
        // Every thread meets the same new types in an order of its own, providing them to a runtime of its own;
        // a share of them it also provides to a runtime that all the threads fill at once.
        var shared = new Runtime(new SteppedClock(DateTime.UnixEpoch));
        var types = FreshTypes().Take(Threads * TypesPerThread).ToArray();
        var start = new Barrier(Threads);
        var failures = new List<string>();
        var workers = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            var own = new Runtime(new SteppedClock(DateTime.UnixEpoch));
            var order = types.OrderBy(_ => Random.Shared.Next()).ToList();
            // Holds the threads until all eight have shuffled their order, so that their first
            // uses of the types overlap.
            start.SignalAndWait();
            // The index modulo 8 gives a type one owner in the shared runtime, so no other thread
            // can replace what is read back. ToList runs the lazy checks here, outside the lock.
            var problems = order.SelectMany(type => Array.IndexOf(types, type) % Threads == thread
                ? Check(type, shared, own)
                : Check(type, own)).ToList();
            lock (failures)
                failures.AddRange(problems);
        })).ToList();

        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        Assert.Empty(failures);
        // Take would quietly accept fewer types, which would weaken the test.
        Assert.Equal(Threads * TypesPerThread, types.Length);
    }

    private static IEnumerable<string> Check(Type type, params Runtime[] runtimes)
    {
        // ToList fills all the runtimes before the first read and keeps one instance for each; a
        // lazy query would create new ones when read again.
        var given = runtimes.Select(runtime => Invoke(Provide, type, runtime, Activator.CreateInstance(type)))
            .ToList();
        for (var i = 0; i < runtimes.Length; i++)
        {
            object? found;
            try
            {
                found = Invoke(Provided, type, runtimes[i]);
            }
            catch (InvalidCastException exception)
            {
                // A string can't be the given object, so a failed cast is reported as a mismatch.
                found = exception.Message;
            }
            if (!ReferenceEquals(found, given[i]))
                yield return $"{type.Name}: {found ?? "nothing"}";
        }
    }

    private static object? Invoke(MethodInfo method, Type type, Runtime runtime, params object?[] arguments)
    {
        try
        {
            return method.MakeGenericMethod(type).Invoke(runtime, arguments);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
        {
            // Reflection wraps what the method throws; without this, the catch in Check would not
            // match.
            throw inner;
        }
    }

    // Closed over each other, two marks make as many service types as the test needs, all new to the process.
    private static IEnumerable<Type> FreshTypes()
    {
        // Depths 0 to 39 make 40 parts, hence 40 × 40 = 1,600 pairs, enough for the 1,200 taken.
        Type[] parts = [.. Enumerable.Range(0, 40).Select(depth => Nest(typeof(Tag), depth))];
        return parts.SelectMany(first => parts.Select(second => typeof(Pair<,>).MakeGenericType(first, second)));
    }

    private static Type Nest(Type type, int depth) =>
        depth == 0 ? type : Nest(typeof(Wrap<>).MakeGenericType(type), depth - 1);

    private sealed class Tag;

    private sealed class Wrap<T>;

    private sealed class Pair<TFirst, TSecond>;
}
