[assembly: TestFramework("Kesh.Testing.IsolatingFramework", "Kesh.Testing")]
