namespace JointItems;

/// <summary>
/// One moving part of a machine: it moves one transform along one axis of one quantity (a local angle, a
/// local position, a scale, a length) between two limits, toward a target or in a steered direction, and
/// reports when it and the items begun with it have arrived. Values are in the quantity's own unit;
/// percentages run from 0 at the low limit to 100 at the high one, with two decimals.
/// </summary>
public abstract class JointItem : Behaviour
{
    /// <summary>The target of a steered move: it runs until its direction is set back to 0.</summary>
    public const float Unbounded = float.MaxValue;

    /// <summary>The transform this item moves; its own after <see cref="Reset"/>.</summary>
    public Transform? itemRoot;
    /// <summary>-1, 0 or +1: while not 0 the item steps this way.</summary>
    public int actionDirection;
    /// <summary>Only the chosen axis is the item's value; the other two travel along (into a rotation, say).</summary>
    public Vector3 actionCurrentValue;
    /// <summary>x the low limit, y the high limit of the value.</summary>
    public Vector2 actionLimit;
    /// <summary>Value units per second.</summary>
    public float actionSpeed;
    public float targetValue;
    public bool xAxis;
    public bool yAxis;
    public bool zAxis;
    public UpdateType updateType = UpdateType.Normal;
    /// <summary>Run once this item and all of <see cref="subJointItem"/> have finished.</summary>
    [NonSerialized] public Action<object>? endActionCallBack;
    /// <summary>Refresh on every request, not only when an item it follows changed.</summary>
    public bool autoFreshItem;
    /// <summary>Items refreshed (or driven) when this one changes.</summary>
    public List<JointItem> connectedItems = new();
    /// <summary>Items begun together with this one; this one finishes when they all have.</summary>
    public List<JointItemConfigure> subJointItem = new();
    /// <summary>What has finished in the current action: this item and its sub-items.</summary>
    public List<object> subJointItemFinishList = new();
    /// <summary>Items whose values this one follows; an item that follows never steps on its own.</summary>
    public List<JointItem> checkFreshRelativeList = new();
    public List<float> checkFreshRelativeValueList = new();

    public float Length => MathF.Abs(actionLimit.Y - actionLimit.X);

    // ---------------------------------------------------------------- the stepping

    /// <summary>Authoring reset: the item moves its own transform.</summary>
    public virtual void Reset()
    {
        itemRoot = transform;
        Init();
    }

    protected override void Start() => Init();

    protected override void Update()
    {
        if (updateType != UpdateType.Fixed && actionDirection != 0) StepAction(actionDirection);
    }

    protected override void FixedUpdate()
    {
        if (updateType == UpdateType.Fixed && actionDirection != 0) StepAction(actionDirection);
    }

    public virtual void Init() { }

    public virtual void FreshItem() => FreshConnectedItem();

    public virtual void FreshItem(bool ignorePreState)
    {
        if (ignorePreState || autoFreshItem || CheckNeedFreshItem()) FreshItem();
    }

    /// <summary>Whether an item this one follows has changed since it was last seen; every entry is brought up to date.</summary>
    public virtual bool CheckNeedFreshItem()
    {
        var changed = false;
        for (var i = 0; i < checkFreshRelativeList.Count; i++)
        {
            if (checkFreshRelativeValueList.Count <= i) checkFreshRelativeValueList.Add(float.MaxValue);
            var item = checkFreshRelativeList[i];
            if (item == null) continue;
            var v = item.GetCurrentValue();
            if (checkFreshRelativeValueList[i] != v)
            {
                checkFreshRelativeValueList[i] = v;
                changed = true;
            }
        }
        return changed;
    }

    public virtual void FreshConnectedItem()
    {
        foreach (var item in connectedItems)
            if (item != null) item.FreshItem();
    }

    /// <summary>The pair test: the value reached the pair's lower end moving down, or its upper end moving up; then it is put there.</summary>
    public virtual bool CheckEndActionFlag(ref float value, float LowLimit, float highLimit)
    {
        var lo = MathF.Min(LowLimit, highLimit);
        var hi = MathF.Max(LowLimit, highLimit);
        var s = StepDelta() * actionDirection;
        if (value <= lo && s < 0f)
        {
            value = lo;
            return true;
        }
        if (value >= hi && s > 0f)
        {
            value = hi;
            return true;
        }
        return false;
    }

    /// <summary>The end test: the target is reached from either side. A target beyond the limits never ends a move.</summary>
    public bool CheckEndActionFlag(ref float value)
        => CheckEndActionFlag(ref value, actionLimit.X, targetValue) || CheckEndActionFlag(ref value, targetValue, actionLimit.Y);

    public virtual void StepAction(float action)
    {
        if (checkFreshRelativeList.Count > 0)
        {
            FreshItem(false);
            return;
        }
        var v = GetCurrentValue() + StepDelta() * action;
        // The end and its callbacks come before the final value is written.
        if (CheckEndActionFlag(ref v)) EndAction();
        SetCurrentValue(v);
    }

    /// <summary>Moves toward <paramref name="percent"/> of the range; <paramref name="callBack"/> runs once this item and its sub-items are there.</summary>
    public virtual void BeginAction(float percent, Action<object>? callBack)
    {
        endActionCallBack = callBack;
        SetCurrentValue(GetCurrentValue());
        SetPercentValue(percent, false);
        foreach (var sub in subJointItem)
            sub?.BeginAction(FinishItem);
    }

    public virtual void EndAction()
    {
        SetActionDirection(0, targetValue);
        FinishItem(this);
    }

    public virtual void SetActionDirection(int targetDirection, float newTargetValue)
    {
        if (targetDirection == actionDirection)
        {
            if (targetDirection == 0 || newTargetValue == targetValue) return;
        }
        else if (targetDirection == 0)
        {
            actionDirection = 0;
            return;
        }
        var p = GetPercentValue();
        var s = actionSpeed < 0f ? -1 : 1;
        // No move past an end.
        if ((targetDirection * s > 0 && p == 100f) || (targetDirection * s < 0 && p == 0f)) targetDirection = 0;
        actionDirection = targetDirection;
        if (targetDirection != 0) targetValue = newTargetValue;
    }

    public void SetActionDirection(int targetDirection) => SetActionDirection(targetDirection, targetValue);

    public virtual void FinishItem(object item)
    {
        if (endActionCallBack is null) return;
        subJointItemFinishList.Add(item);
        if (subJointItemFinishList.Count >= subJointItem.Count + 1 && endActionCallBack is { } callBack) callBack(this);
    }

    public virtual void SetTargetValue(float value, bool immediatelyFlag)
    {
        subJointItemFinishList.Clear();
        targetValue = value;
        var near = MathF.Abs(value - GetCurrentValue()) < MathF.Abs(StepDelta());
        if (near || immediatelyFlag)
        {
            SetCurrentValue(targetValue);
            // A jump to a farther target finishes nothing and leaves the direction as it was.
            if (near) EndAction();
            return;
        }
        var d = CompareWithCurrentValue(targetValue);
        SetActionDirection(d, targetValue);
        if (d == 0) EndAction();
    }

    public void SetTargetValue(float value) => SetTargetValue(value, true);

    /// <summary>The chosen axis := the value clamped to the limits; the kinds then write their transform.</summary>
    public virtual void SetCurrentValue(float value)
    {
        var v = Mathf.Clamp(value, actionLimit.X, actionLimit.Y);
        if (xAxis) actionCurrentValue.X = v;
        else if (yAxis) actionCurrentValue.Y = v;
        else actionCurrentValue.Z = v;
    }

    // ---------------------------------------------------------------- values and percentages

    public float GetCurrentValue() => xAxis ? actionCurrentValue.X : yAxis ? actionCurrentValue.Y : actionCurrentValue.Z;

    public float GetPercentValue() => GetPercentFromValue(GetCurrentValue());

    /// <summary>0..100 with two decimals, rounded down. An item without range (equal limits) reads 0.</summary>
    public float GetPercentFromValue(float value)
    {
        var length = Length;
        if (length <= 0f || !float.IsFinite(length)) return 0f;
        var t = Mathf.Clamp01((value - actionLimit.X) / length);
        if (float.IsNaN(t)) return 0f;
        return (int)(t * 10000f) / 100f;
    }

    public float GetValueFromPercent(float percent) => actionLimit.X + Length * Mathf.Clamp(percent, 0f, 100f) / 100f;

    public void SetPercentValue(float percent) => SetPercentValue(percent, true);

    public void SetPercentValue(float percent, bool immediatelyFlag) => SetTargetValue(GetValueFromPercent(percent), immediatelyFlag);

    public float StepDelta()
    {
        var dt = updateType switch
        {
            UpdateType.IgnoreTimeScale => Time.unscaledDeltaTime,
            UpdateType.Fixed => Time.fixedDeltaTime,
            _ => Time.deltaTime,
        };
        return actionSpeed * dt;
    }

    /// <summary>The speed that crosses the whole range in <paramref name="duration"/> seconds; no time leaves the speed as it is.</summary>
    public void RecaculateActionSpeed(float duration)
    {
        if (duration > 0f || duration < 0f) actionSpeed = MathF.Abs(Length / duration);
    }

    /// <summary>0 within 0.01; else the direction toward <paramref name="value"/>, swapped for a negative speed (0 counts as positive).</summary>
    public int CompareWithCurrentValue(float value)
    {
        var current = GetCurrentValue();
        if (MathF.Abs(current - value) <= 0.01f) return 0;
        var toward = current < value ? 1 : -1;
        return actionSpeed < 0f ? -toward : toward;
    }

    public bool InActionState()
    {
        if (actionDirection == 0) return false;
        var p = GetPercentValue();
        return p != 100f && p != 0f;
    }

    /// <summary>A position in the root's own frame scaled by the root's local scale.</summary>
    public void LocalScalePositionToNormalScale(ref Vector3 localPosition)
    {
        if (itemRoot == null) return;
        localPosition *= itemRoot.localScale;
    }
}
