using System.Globalization;

namespace Gearyard.Game;

/// <summary>A small "done/total" counter display of the scene, used by the bus stop nodes per passenger.</summary>
public class NodeCalculate : Behaviour
{
    private static readonly RunLocal<NodeCalculate?> instance = new(() => null);

    public int sum;
    public int currnum;
    public Text? showtext;
    /// <summary>Shown once there is something to count, so a level without passengers shows no counter.</summary>
    public GameObject? view;

    /// <summary>The scene's counter, found on first use.</summary>
    public static NodeCalculate? GetInstance()
    {
        var counter = instance.Value;
        if (counter == null) instance.Value = counter = FindObjectOfType<NodeCalculate>();
        return counter == null ? null : counter;
    }

    protected override void Start() => UpdateShowNode();

    public void SumNode()
    {
        sum += 1;
        UpdateShowNode();
    }

    public void NodeChange()
    {
        currnum += 1;
        UpdateShowNode();
    }

    public void UpdateShowNode()
    {
        if (showtext != null)
            showtext.text = currnum.ToString(CultureInfo.InvariantCulture) + "/" + sum.ToString(CultureInfo.InvariantCulture);
        if (view != null) view.SetActive(sum > 0 || currnum > 0);
    }
}
