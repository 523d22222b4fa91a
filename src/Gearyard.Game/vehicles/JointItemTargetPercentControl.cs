namespace JointItems;

/// <summary>Drives every joint item of its object and children to one percentage, from a slider or from code.</summary>
public class JointItemTargetPercentControl : Behaviour
{
    public float targetPercentValue;
    /// <summary>The percentage last applied.</summary>
    public float currentPercentValue;
    public List<JointItem> itemList = new();
    /// <summary>Jump to the percentage instead of moving there.</summary>
    public bool immediatelyFlag;
    public bool reverseSliderValue;

    /// <summary>Authoring step: the joint items of this object and its children.</summary>
    public void GetJointItems() => itemList = GetComponentsInChildren<JointItem>(true).ToList();

    protected override void Start()
    {
        foreach (var item in itemList)
        {
            if (item == null) continue;
            item.Init();
            item.SetPercentValue(targetPercentValue, true);
        }
    }

    protected override void Update()
    {
        if (targetPercentValue != currentPercentValue) SetTargetPercentValue(targetPercentValue, immediatelyFlag);
    }

    public void SetTargetPercentValue(float percent, bool immediately)
    {
        currentPercentValue = percent;
        foreach (var item in itemList)
            if (item != null) item.SetPercentValue(percent, immediately);
    }

    public void SetTargetPercentValue() => SetTargetPercentValue(currentPercentValue, immediatelyFlag);

    /// <summary>Every item crosses its whole range in <paramref name="time"/> seconds; no time changes nothing.</summary>
    public void SetSpeedByTime(float time)
    {
        if (time == 0f) return;
        foreach (var item in itemList)
            if (item != null) item.actionSpeed = MathF.Abs(item.Length / time);
    }

    public void OnSliderValueControl(Slider slider)
    {
        if (slider == null) return;
        targetPercentValue = reverseSliderValue ? slider.maxValue - slider.value : slider.value;
    }

    /// <summary>Steers every item: a direction runs until set back to 0.</summary>
    public void SetActionDirection(int direction)
    {
        foreach (var item in itemList)
        {
            if (item == null) continue;
            if (direction != 0) item.SetActionDirection(direction, direction * JointItem.Unbounded);
            else item.SetActionDirection(0, item.targetValue);
        }
    }
}
