[assembly: TestFramework("Kesh.Testing.IsolatingFramework", "Kesh.Testing")]

// A process has one window at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
