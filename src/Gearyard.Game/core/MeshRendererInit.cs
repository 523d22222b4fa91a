namespace Gearyard.Game;

/// <summary>
/// Switches one mesh renderer to a set state when its object wakes (or, with <see cref="initInAwake"/> off, when
/// it starts), and again on request: a designer's way of keeping a model hidden or shown whatever it was saved as.
/// </summary>
public class MeshRendererInit : Behaviour
{
    public bool initInAwake = true;
    public MeshRenderer? targetRenderer;
    /// <summary>The wanted enabled state of the renderer.</summary>
    public bool targetFlag;

    /// <summary>The editor's step when the component is added: the renderer on its own object becomes the target.</summary>
    public void Reset() => targetRenderer = GetComponent<MeshRenderer>();

    protected override void Awake()
    {
        if (initInAwake) SetMeshRendererState();
    }

    protected override void Start()
    {
        if (!initInAwake) SetMeshRendererState();
    }

    public void SetMeshRendererState(bool flag)
    {
        targetFlag = flag;
        SetMeshRendererState();
    }

    public void SetMeshRendererState()
    {
        if (targetRenderer == null)
        {
            Log.Warning("Target MeshRenderer is null");
            return;
        }
        targetRenderer.enabled = targetFlag;
    }
}
