using System.Collections;

/// <summary>
/// The steps of a routine that its owner keeps and starts again, so that a routine run often makes no garbage.
/// </summary>
/// <remarks>
/// An owner that starts its routine from within a step of the last run, as an end callback may, needs steps of its own
/// then: it asks <see cref="IsStepping"/> first.
/// </remarks>
public abstract class KeptSteps : IEnumerator
{
    /// <summary>Whether a step is under way now.</summary>
    public bool IsStepping { get; private set; }

    public object? Current { get; protected set; }

    /// <summary>Goes back to the first step.</summary>
    public abstract void Rewind();

    public bool MoveNext()
    {
        IsStepping = true;
        try
        {
            return Step();
        }
        finally
        {
            IsStepping = false;
        }
    }

    void IEnumerator.Reset() => Rewind();

    /// <summary>Takes the next step, leaving in <see cref="Current"/> what to wait for; false once they are over.</summary>
    protected abstract bool Step();
}
