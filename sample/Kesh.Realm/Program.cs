/*
 * Builds the realm's options from the command line, starts the server and blocks the main thread
 * until SIGINT or SIGTERM arrives, after which leaving the try block disposes the server.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Kesh.Realm;

/// <summary>Runs the realm alone until it is interrupted. Any option can be given: <c>--GatewayPort 8600</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = new RealmOptions { DataFolder = "realm-data" };
            // Bound over the default, so --DataFolder replaces realm-data. An option that matches
            // no property makes Bind throw InvalidOperationException, which ends in exit code 1
            // below.
            new ConfigurationBuilder().AddCommandLine(args).Build()
                .Bind(options, binder => binder.ErrorOnUnknownConfiguration = true);
            using var realm = new RealmServer(options);
            Console.WriteLine(
                $"The realm listens on port {realm.Gateway.Port} and at {realm.Web.Address}. Ctrl+C stops it.");
            WaitForInterrupt();
            return 0;
        }
        catch (Exception exception)
            when (exception is SocketException or IOException or InvalidDataException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The realm cannot start: {exception.Message}");
            return 1;
        }
    }

    private static void WaitForInterrupt()
    {
        using var interrupted = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Main could
            // dispose the realm.
            signal.Cancel = true;
            interrupted.Set();
        }
    }
}
