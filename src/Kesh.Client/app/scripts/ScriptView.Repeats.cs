using System.Collections;

// Timed repeats for script code. They end when the view is disabled, and do not come back with it.
public partial class ScriptView
{
    private readonly List<Action> invokeList = [];

    public bool IsDoInvokeRepeating { get; set; }

    public bool IsInvokeRepeating(Action action) => IsDoInvokeRepeating && invokeList.Contains(action);

    /// <summary>Calls the action after <paramref name="time"/> seconds and then at the given interval.</summary>
    public void DoInvokeRepeating(Action action, float time, float repeatRate)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        invokeList.Add(action);
        StartRoutine(InvokeRepeatingMethod(action, time, repeatRate));
    }

    public void DoCancelInvokeRepeating(Action action)
    {
        if (invokeList.Remove(action) && invokeList.Count == 0)
            DoCancelInvokeRepeating();
    }

    public void DoCancelInvokeRepeating()
    {
        IsDoInvokeRepeating = false;
        invokeList.Clear();
    }

    private IEnumerator InvokeRepeatingMethod(Action action, float time, float repeatRate)
    {
        IsDoInvokeRepeating = true;
        yield return Yielders.WaitForSeconds(time);
        while (IsInvokeRepeating(action))
        {
            action();
            yield return Yielders.WaitForSeconds(repeatRate);
        }
    }
}
