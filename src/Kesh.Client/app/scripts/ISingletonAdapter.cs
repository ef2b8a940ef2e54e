/// <summary>Lets a script class be a singleton of the registry, shielded from being re-entered.</summary>
public sealed class ISingletonAdapter : ScriptAdaptor
{
    public override Type BaseType => typeof(ISingleton);

    public override IEnumerable<Type> FurtherBaseTypes => [];

    public override Type AdaptorType => typeof(Adaptor);

    public override IScriptWrapper Wrap(ScriptDomain domain, object instance) => new Adaptor(domain, instance);

    /// <summary>Stands in the registry for one script singleton.</summary>
    public sealed class Adaptor(ScriptDomain? appdomain, object? instance) : ISingleton, IScriptWrapper
    {
        /// <summary>
        /// Looked up on first use and then kept; a lookup that found nothing is repeated at the
        /// next call.
        /// </summary>
        private ScriptMethod? InitMethod;
        private ScriptMethod? ClearMethod;
        private bool isInitInvoking;
        private bool isCleaInvoking;

        /// <summary>
        /// Without an instance no method is found, so Init returns true and Clear does nothing.
        /// </summary>
        public Adaptor() : this(null, null) { }

        public object? Instance => instance;

        private ScriptClass? Class => instance is null ? null : appdomain?.ClassOf(instance);

        /// <summary>
        /// Null becomes true, so a script without Init, or one that re-enters it, reports success.
        /// Any other result must be a bool, or the cast throws.
        /// </summary>
        public bool Init() =>
            (bool)(CallOnce(InitMethod ??= Find(nameof(Init)), ref isInitInvoking) ?? true);

        /// <summary>
        /// Has its own flag, so a script may call Clear from within Init and it still runs.
        /// </summary>
        public void Clear() => CallOnce(ClearMethod ??= Find(nameof(Clear)), ref isCleaInvoking);

        public override string? ToString() =>
            Class is { } type && !type.GetMethod(nameof(ToString), 0)!.IsDeclaredBeside(type)
                ? type.FullName
                : instance?.ToString();

        // The first name is the one that an explicit implementation of the interface gets.
        private ScriptMethod? Find(string name) =>
            Class?.GetMethod($"{nameof(ISingleton)}.{name}", 0) ?? Class?.GetMethod(name, 0);

        /// <summary>
        /// The flag is passed by reference so that each method guards only itself. A nested call
        /// returns null without reaching the script.
        /// </summary>
        private object? CallOnce(ScriptMethod? method, ref bool isInvoking)
        {
            if (method is null || isInvoking)
                return null;
            isInvoking = true;
            try
            {
                return method.Invoke(instance);
            }
            finally
            {
                // Reset even when the script throws, or later calls would be skipped for good. The
                // exception still reaches the caller.
                isInvoking = false;
            }
        }
    }
}
