namespace Gearyard.Game;

/// <summary>A tab button with three looks: normal, chosen (selected image on, red point image off) and normal with a red point.</summary>
public class ThreeStateButton : Behaviour
{
    public Button? _button;
    public Image? redPoint;
    public GameObject? selectedObj;
    public bool choosed;

    /// <summary>Takes the button of its own object, the image of the child "RedPoint" and the child "SelectedImage".</summary>
    public void Reset()
    {
        _button = GetComponent<Button>();
        var red = transform.Find("RedPoint");
        redPoint = red is null ? null : red.GetComponent<Image>();
        var selected = transform.Find("SelectedImage");
        selectedObj = selected is null ? null : selected.gameObject;
    }

    public void SetChoosed(bool setChoosed)
    {
        if (selectedObj != null) selectedObj.SetActive(setChoosed);
        if (redPoint != null) redPoint.enabled = !setChoosed;
        choosed = setChoosed;
    }

    public void SetResPoint(bool setEnable)
    {
        if (redPoint != null) redPoint.gameObject.SetActive(setEnable);
    }

    public void SetLight(bool isLight)
    {
        if (redPoint != null && redPoint.gameObject.activeSelf != isLight) redPoint.gameObject.SetActive(isLight);
    }
}
