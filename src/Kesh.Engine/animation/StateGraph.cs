/*
 * Turns a controller's states and named transitions into linked nodes, once in the constructor, so
 * that an animator can follow a node's exits and pick its clip by index.
 */
namespace Kesh.Engine;

/// <summary>A controller with its names resolved, ready to be played.</summary>
internal sealed class StateGraph
{
    private readonly Dictionary<int, StateNode> byHash = [];

    public StateGraph(AnimatorController controller)
    {
        // A state without a clip is passed on as null, not dropped, so that clip numbers still
        // match node indexes.
        Layout = new PoseLayout(controller.States.Select(state => state.Clip));
        StateNode[] nodes = [.. controller.States.Select((state, index) => new StateNode(state, index))];
        Start = nodes.FirstOrDefault();
        // Must run before the transitions, which look their states up here; of two states with one
        // hash, the first is found.
        foreach (var node in nodes)
            byHash.TryAdd(node.Hash, node);
        foreach (var transition in controller.Transitions)
        {
            if (Find(transition.To) is not { } target)
                continue;
            var sources = transition.From.Length > 0 ? transition.From.Select(Find) : nodes.Except([target]);
            foreach (var source in sources)
                source?.Exits.Add((transition, target));
        }
    }

    /// <summary>Its clips are numbered as the states are.</summary>
    public PoseLayout Layout { get; }

    public StateNode? Start { get; }

    public StateNode? Find(string name) => Find(Animator.Hash(name));

    public StateNode? Find(int hash) => byHash.GetValueOrDefault(hash);
}

internal sealed class StateNode(AnimatorState state, int index)
{
    public AnimatorState State => state;

    public int Index => index;

    public int Hash { get; } = Animator.Hash(state.Name);

    /// <summary>
    /// Keeps the order of the controller's transitions, since an animator takes the first open one.
    /// </summary>
    public List<(AnimatorTransition Transition, StateNode Target)> Exits { get; } = [];
}
