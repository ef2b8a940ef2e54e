namespace Kesh.Client.Tests;

/// <summary>An engine test with a client of its own, whose singletons, tables and events are all fresh.</summary>
[Isolated]
public abstract class ClientTest : EngineTest;
