namespace Gearyard.Game;

/// <summary>A plain row of item cells (paints or tyres), remade from a cell template for each list of items.</summary>
public class ItemListCtrl : Behaviour
{
    /// <summary>The rectangle the cells go in.</summary>
    public RectTransform? plane;
    /// <summary>The cell template, hidden.</summary>
    public GameObject? copyobj;
    public List<GameObject> list = new();
    public Vector2 offset = new(0, 40);
    public float distance = 65;
    /// <summary>Put the cells in place again every frame.</summary>
    public bool FreshPosiionInGame;

    protected override void Start()
    {
        if (copyobj != null) copyobj.SetActive(false);
    }

    protected override void Update()
    {
        if (FreshPosiionInGame) Place();
    }

    public void CreatList(IEnumerable<ItemRecord>? items)
    {
        foreach (var cell in list)
            if (cell != null) Destroy(cell);
        list.Clear();
        if (copyobj == null || items is null) return;
        foreach (var item in items)
        {
            var cell = Instantiate(copyobj, plane != null ? plane : copyobj.transform.parent);
            cell.SetActive(true);
            var button = cell.GetComponent<ItemBuyButton>();
            if (button != null) button.LoadData(item);
            list.Add(cell);
        }
        Place();
    }

    private void Place()
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == null) continue;
            if (list[i].transform is RectTransform rt) rt.anchoredPosition = new Vector2(offset.X + distance * i, offset.Y);
            list[i].transform.localScale = Vector3.One;
        }
    }
}
