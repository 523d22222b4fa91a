namespace Gearyard.Game;

/// <summary>The crane cab's two levers follow the crane sticks; the driver figure steps out while the crane is worked.</summary>
public class CraneOperator : Behaviour
{
    public CraneControl? targetCrane;
    public Vector2 craneRotationInput;
    public Vector2 handerStretchInput;
    public Transform? rotationHandler;
    public Transform? stretchHandler;
    public Vector3 rotationHandlerTargetRotation;
    public Vector3 stretchHandlerTargetRotation;
    /// <summary>Lever deflection in degrees at full input.</summary>
    public float handlerAngle = 20f;
    /// <summary>The driver figure; on another object than this one, so hiding it leaves this running.</summary>
    public AnimatorIKControl? craneOperatorAnimator;

    protected override void Start()
    {
        if (targetCrane == null) targetCrane = GetComponentInParent<CraneControl>();
        if (craneOperatorAnimator == null) craneOperatorAnimator = GetComponent<AnimatorIKControl>();
    }

    protected override void Update()
    {
        var working = targetCrane != null && targetCrane.canControl;
        craneRotationInput = working ? targetCrane!.craneRotationInput : Vector2.Zero;
        handerStretchInput = working ? targetCrane!.handerStretchInput : Vector2.Zero;
        if (craneOperatorAnimator != null && craneOperatorAnimator.gameObject.activeSelf == working)
            craneOperatorAnimator.gameObject.SetActive(!working);
        if (rotationHandler != null)
        {
            rotationHandlerTargetRotation = new Vector3(handlerAngle * craneRotationInput.X, rotationHandlerTargetRotation.Y, handlerAngle * craneRotationInput.Y);
            rotationHandler.localEulerAngles = rotationHandlerTargetRotation;
        }
        if (stretchHandler != null)
        {
            stretchHandlerTargetRotation = new Vector3(handlerAngle * handerStretchInput.X, stretchHandlerTargetRotation.Y, handlerAngle * handerStretchInput.Y);
            stretchHandler.localEulerAngles = stretchHandlerTargetRotation;
        }
    }
}
