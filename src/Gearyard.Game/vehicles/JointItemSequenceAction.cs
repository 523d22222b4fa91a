namespace JointItems;

/// <summary>
/// Joint moves played one after another, each with optional extras begun beside it: a crane unfolds by
/// one and folds by another (the unfold played backwards).
/// </summary>
public class JointItemSequenceAction : Behaviour
{
    /// <summary>The sequence runs.</summary>
    public bool inSequenceActionState;
    public BoundEvent begineEvent = new();
    public BoundEvent finishEvent = new();
    [NonSerialized] public Action? sequenceActionCallBack;
    public List<JointItemConfigure> sequenceAction = new();
    /// <summary>Entry i begins with step i.</summary>
    public List<JointItemParallelAction> sequenceActionSynchronization = new();
    /// <summary>The steps finished so far in this run.</summary>
    public List<object> currentActionList = new();

    public void Init()
    {
        foreach (var step in sequenceAction) step?.Init();
    }

    public void BeginSequenceAction() => BeginSequenceAction(null);

    /// <summary>Plays the steps from the first; a request while it runs is ignored. With no steps it never finishes.</summary>
    public void BeginSequenceAction(Action? callBack)
    {
        if (inSequenceActionState) return;
        begineEvent.Invoke();
        currentActionList.Clear();
        sequenceActionCallBack = callBack;
        inSequenceActionState = true;
        if (sequenceAction.Count > 0) ExecuteIndexAction(0);
    }

    public void ExecuteIndexAction(int index)
    {
        if (index < sequenceAction.Count) sequenceAction[index]?.BeginAction(SequenceActionFinish);
        if (index < sequenceActionSynchronization.Count) sequenceActionSynchronization[index]?.BeginAction();
    }

    public void SequenceActionFinish(object item)
    {
        if (sequenceAction.Count == 0) return;
        // A step's item keeps its callback after the run: a later arrival of that item is not a step of this run.
        if (!inSequenceActionState) return;
        currentActionList.Add(item);
        var n = currentActionList.Count;
        if (n < sequenceAction.Count)
        {
            ExecuteIndexAction(n);
            return;
        }
        finishEvent.Invoke();
        inSequenceActionState = false;
        sequenceActionCallBack?.Invoke();
    }

    /// <summary>The same steps backwards, each with the extras it had.</summary>
    public void ReverseSequence()
    {
        while (sequenceActionSynchronization.Count < sequenceAction.Count) sequenceActionSynchronization.Add(new JointItemParallelAction());
        sequenceAction.Reverse();
        sequenceActionSynchronization.Reverse();
    }
}
