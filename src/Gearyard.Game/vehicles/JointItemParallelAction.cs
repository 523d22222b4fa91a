namespace JointItems;

/// <summary>The extras begun with one step of a sequence: a sub-sequence played anew and moves that nobody waits for.</summary>
public class JointItemParallelAction
{
    public JointItemSequenceAction? sequenceAction;
    public List<JointItemConfigure> parallelAction = new();

    public void BeginAction()
    {
        if (sequenceAction != null)
        {
            sequenceAction.inSequenceActionState = false;
            sequenceAction.BeginSequenceAction(null);
        }
        foreach (var configure in parallelAction)
            configure?.BeginAction(null);
    }
}
