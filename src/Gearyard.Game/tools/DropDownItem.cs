using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A dropdown list of strings: a select box showing the value and a menu of elements, one per item, that
/// folds and unfolds with a scale, fade and arrow animation and, while open, is lifted above everything on
/// its root canvas together with a full-screen background mask. It keeps the very list object it is given.
/// </summary>
public class DropDownItem : Behaviour
{
    public const string emptyValue = "";
    /// <summary>Seconds of animation per unit of change.</summary>
    public const float foldTweenTime = 0.5f;

    public bool alignElementWithContent = true;
    public bool AutoInit;
    public float autoInitDelayTime;
    public bool foldFlag = true;
    public Vector3 foldScale = new(1, 0, 1);
    public Vector3 unfoldScale = Vector3.One;
    public DropDownDirction direction = DropDownDirction.Down;
    public Vector3 foldArrowRotation = new(0, 0, 90);
    public Vector3 unfoldArrowRotation = Vector3.Zero;
    public RectTransform? foldArrowFlag;
    public DropDownItemElement? selectValue;
    /// <summary>Kept inactive and cloned for each item.</summary>
    public DropDownItemElement? elementTemplate;
    /// <summary>The menu: parent of the elements; may carry a canvas group for the fade.</summary>
    public RectTransform? itemButtonRoot;
    public RectTransform? menuBgMask;
    /// <summary>Lifted to the top of the root canvas while open; the dropdown's own object when unset.</summary>
    public Transform? menuRoot;
    public Vector3 offset;
    public Vector3 interval;
    public List<string> itemList = new();
    public List<DropDownItemElement> itemButtons = new();
    public ItemValueChangeEvent ValueChangeEvent = new();
    [NonSerialized] private Canvas? rootCanvas;
    public int oldSiblingIndex = -1;
    public Transform? oldParent;
    [SerializeField] private string value = emptyValue;

    /// <summary>The current value, always "" or one of the items; writing another value logs it and gives "".</summary>
    public string Value
    {
        get => value;
        set
        {
            var v = value ?? emptyValue;
            if (itemList is null || !itemList.Contains(v))
            {
                Log.Error(gameObject.name + " didn't have a selection of Value(" + v + ")", this);
                v = emptyValue;
            }
            if (v == this.value) return;
            this.value = v;
            ValueChangeEvent.Invoke(this);
            UpdateSelectText();
        }
    }

    private Transform MenuRoot => menuRoot != null ? menuRoot : transform;

    /// <summary>The canvas of the topmost ancestor, else the first canvas below it; kept once found.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            if (rootCanvas != null) return rootCanvas;
            var top = transform;
            while (top.parent is not null) top = top.parent;
            var c = top.GetComponent<Canvas>();
            if (c == null) c = top.GetComponentInChildren<Canvas>(true);
            rootCanvas = c;
            return c == null ? null : c;
        }
    }

    protected override void Start()
    {
        if (!AutoInit) return;
        if (autoInitDelayTime <= 0f) Init();
        else Tweening.DelayedCall(autoInitDelayTime, () =>
        {
            if (this != null) Init();
        }, true);
    }

    // ---------------------------------------------------------------- initialisation

    public void Init() => Init(itemList);

    public void Init(List<string> targetList)
    {
        if (targetList is not null && !targetList.Contains(value) && targetList.Count > 0) value = targetList[0];
        Init(targetList!, value);
    }

    public void Init(string selectItem) => Init(itemList, selectItem);

    public void Init<EnumType>(EnumType selectItem) where EnumType : struct, Enum
        => Init(GetEnumStringList<EnumType>(), selectItem.ToString());

    public void Init(List<string> targetList, string selectItem)
    {
        itemList = targetList ?? new List<string>();
        if (elementTemplate != null) elementTemplate.gameObject.SetActive(false);
        if (itemButtons.Count != itemList.Count)
        {
            itemButtons.RemoveAll(e => e == null);
            for (var i = itemButtons.Count - 1; i >= itemList.Count; i--)
            {
                Destroy(itemButtons[i].gameObject);
                itemButtons.RemoveAt(i);
            }
        }
        for (var i = 0; i < itemList.Count; i++)
        {
            if (i >= itemButtons.Count)
            {
                if (elementTemplate == null || itemButtonRoot == null) break;
                var clone = Instantiate(elementTemplate.gameObject, itemButtonRoot).GetComponent<DropDownItemElement>()!;
                clone.SetToggleWithoutEvent(false);
                clone.transform.localScale = elementTemplate.transform.localScale;
                itemButtons.Add(clone);
            }
            itemButtons[i].text = itemList[i];
        }
        CheckAlignElementSize();
        UpdateSizeInfo(direction);
        if (itemButtonRoot != null)
        {
            Tweening.Kill(itemButtonRoot);
            itemButtonRoot.localScale = foldFlag ? foldScale : unfoldScale;
        }
        value = selectItem ?? emptyValue;
        Value = value;
        UpdateSelectText();
        ToggleFold(true);
    }

    // ---------------------------------------------------------------- enumerations

    /// <summary>The enumeration's member names, in the order of their values.</summary>
    public static List<string> GetEnumStringList<EnumType>() where EnumType : struct, Enum
        => Enum.GetValues<EnumType>().OrderBy(v => Convert.ToInt64(v, CultureInfo.InvariantCulture)).Select(v => v.ToString()).ToList();

    /// <summary>The member named by the value (exact case); a value that names no member throws.</summary>
    public EnumType GetEnumValue<EnumType>() where EnumType : struct, Enum
    {
        if (!Enum.GetNames<EnumType>().Contains(value, StringComparer.Ordinal))
            throw new ArgumentException("Requested value '" + value + "' was not found.");
        return Enum.Parse<EnumType>(value, false);
    }

    public bool TryGetEnumValue<EnumType>(ref EnumType target) where EnumType : struct, Enum
    {
        try
        {
            target = GetEnumValue<EnumType>();
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Parse Value(" + value + ") to  EnumType(" + typeof(EnumType).Name + ") Exception :" + e.Message, this);
            return false;
        }
    }

    public static void Init(List<string> targetList, string selectItem, DropDownItem?[] items)
    {
        if (items is null) return;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (item == null)
            {
                Log.Error("Init items Null Element Item At Index " + i + " -> " + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            item.Init(targetList, selectItem);
        }
    }

    public static void Init<EnumType>(EnumType selectItem, DropDownItem?[] items) where EnumType : struct, Enum
        => Init(GetEnumStringList<EnumType>(), selectItem.ToString(), items);

    public static void Init<EnumType>(List<EnumType> targetList, EnumType selectItem, DropDownItem?[] items) where EnumType : struct, Enum
        => Init(targetList.Select(v => v.ToString()).ToList(), selectItem.ToString(), items);

    public static void AddListener(Action<DropDownItem> listener, DropDownItem?[] items)
    {
        if (items is null) return;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (item == null)
            {
                Log.Error("AddListener items Null Element Item At Index " + i + " -> " + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            item.ValueChangeEvent.AddListener(listener);
        }
    }

    // ---------------------------------------------------------------- choosing and folding

    public void ToggleFold() => ToggleFold(!foldFlag);

    /// <summary>Folds (true) or opens (false) the menu; a full fold or unfold lasts half a second of real time.</summary>
    public void ToggleFold(bool flag)
    {
        CheckAlignElementSize();
        SetSortOrder(!flag);
        foldFlag = flag;
        if (itemButtonRoot != null)
        {
            Tweening.Kill(itemButtonRoot);
            var target = flag ? foldScale : unfoldScale;
            var time = (itemButtonRoot.localScale - target).Length() * foldTweenTime;
            itemButtonRoot.TweenScale(target, time).SetEase(Ease.OutQuad).SetUpdate(true);
            var group = itemButtonRoot.GetComponent<CanvasGroup>();
            if (group != null)
            {
                Tweening.Kill(group);
                var alpha = flag ? 0f : 1f;
                group.TweenFade(alpha, MathF.Abs(group.alpha - alpha) * foldTweenTime).SetUpdate(true);
            }
        }
        if (foldArrowFlag != null)
        {
            Tweening.Kill(foldArrowFlag);
            var target = flag ? foldArrowRotation : unfoldArrowRotation;
            var span = (foldArrowRotation - unfoldArrowRotation).Length();
            // Equal poses leave no way to go: the arrow just takes its pose.
            var time = span > 0f ? Math.Min(1f, (foldArrowFlag.localEulerAngles - target).Length() / span) * foldTweenTime : 0f;
            foldArrowFlag.TweenLocalRotate(target, time, RotateMode.Shortest).SetUpdate(true);
        }
    }

    /// <summary>Selects the item of that element (an element of another list selects nothing and is logged).</summary>
    public void OnElementToggle(DropDownItemElement clickItem)
    {
        var index = clickItem == null ? -1 : itemButtons.IndexOf(clickItem);
        for (var i = 0; i < itemButtons.Count; i++)
            if (itemButtons[i] != null) itemButtons[i].SetToggleWithoutEvent(i == index);
        Value = index >= 0 && index < itemList.Count ? itemList[index] : emptyValue;
    }

    /// <summary>
    /// Opening lifts the background mask and the menu to the end of the root canvas; folding puts the mask
    /// back as this object's first child and the menu back where it was.
    /// </summary>
    public void SetSortOrder(bool topFlag)
    {
        var menu = MenuRoot;
        if (oldSiblingIndex == -1)
        {
            // The menu's own home, so it returns to the very place it left.
            oldParent = menu.parent;
            oldSiblingIndex = menu.GetSiblingIndex();
        }
        if (menuBgMask == null) return;
        menuBgMask.gameObject.SetActive(topFlag);
        var canvas = RootCanvas;
        if (topFlag)
        {
            if (canvas is null) return;
            var root = canvas.transform;
            menuBgMask.SetParent(root, true);
            menuBgMask.SetAsLastSibling();
            menu.SetParent(root, true);
            menu.SetAsLastSibling();
        }
        else
        {
            menuBgMask.SetParent(transform, true);
            menuBgMask.SetAsFirstSibling();
            if (oldParent is not null)
            {
                menu.SetParent(oldParent, true);
                menu.SetSiblingIndex(Math.Clamp(oldSiblingIndex, 0, Math.Max(0, oldParent.childCount - 1)));
            }
        }
        menuBgMask.anchorMin = Vector2.Zero;
        menuBgMask.anchorMax = Vector2.One;
        menuBgMask.anchoredPosition = Vector2.Zero;
        menuBgMask.offsetMin = Vector2.Zero;
        menuBgMask.offsetMax = Vector2.Zero;
    }

    // ---------------------------------------------------------------- layout

    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        var s = selectValue != null ? selectValue.size : Vector2.Zero;
        var e = elementTemplate != null ? elementTemplate.size : Vector2.Zero;
        switch (targetDirection)
        {
            case DropDownDirction.Up:
                offset = new Vector3(0, s.Y, 0);
                interval = new Vector3(0, e.Y, 0);
                break;
            case DropDownDirction.Down:
                offset = new Vector3(0, -s.Y, 0);
                interval = new Vector3(0, -e.Y, 0);
                break;
            case DropDownDirction.Left:
                offset = new Vector3(-s.X, 0, 0);
                interval = new Vector3(-e.X, 0, 0);
                break;
            default:
                offset = new Vector3(s.X, 0, 0);
                interval = new Vector3(e.X, 0, 0);
                break;
        }
        var vertical = targetDirection is DropDownDirction.Up or DropDownDirction.Down;
        foldScale = vertical ? new Vector3(1, 0, 1) : new Vector3(0, 1, 1);
        var n = itemButtons.Count;
        var point = targetDirection switch
        {
            DropDownDirction.Up => new Vector3(0.5f, 0, 0),
            DropDownDirction.Down => new Vector3(0.5f, 1, 0),
            DropDownDirction.Left => new Vector3(1, 0.5f, 0),
            _ => new Vector3(0, 0.5f, 0),
        };
        if (itemButtonRoot != null)
        {
            if (vertical) itemButtonRoot.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Abs(offset.Y + interval.Y * n));
            else itemButtonRoot.SetSizeWithCurrentAnchors(RectAxis.Horizontal, MathF.Abs(offset.X + interval.X * n));
            SetAnchorAndPivot(itemButtonRoot, point);
            itemButtonRoot.anchoredPosition3D = Vector3.Zero;
        }
        if (elementTemplate != null)
        {
            SetAnchorAndPivot(elementTemplate.elementRect, point);
            elementTemplate.elementRect.anchoredPosition3D = Vector3.Zero;
        }
        for (var i = 0; i < n; i++)
        {
            var el = itemButtons[i];
            if (el == null) continue;
            SetAnchorAndPivot(el.elementRect, point);
            el.elementRect.anchoredPosition3D = offset + interval * i;
            el.gameObject.SetActive(true);
        }
    }

    /// <summary>Gives the menu and every element the select box's width (Up and Down lists) or height (Left and Right).</summary>
    public void CheckAlignElementSize()
    {
        if (!alignElementWithContent || selectValue == null) return;
        var vertical = direction is DropDownDirction.Up or DropDownDirction.Down;
        var axis = vertical ? RectAxis.Horizontal : RectAxis.Vertical;
        var size = vertical ? selectValue.size.X : selectValue.size.Y;
        if (itemButtonRoot != null) itemButtonRoot.SetSizeWithCurrentAnchors(axis, size);
        if (elementTemplate != null) elementTemplate.elementRect.SetSizeWithCurrentAnchors(axis, size);
        foreach (var el in itemButtons)
            if (el != null) el.elementRect.SetSizeWithCurrentAnchors(axis, size);
    }

    /// <summary>The select box shows the value; each element is on exactly when it shows the value.</summary>
    public void UpdateSelectText()
    {
        if (selectValue != null) selectValue.text = value;
        foreach (var el in itemButtons)
            if (el != null) el.SetToggleWithoutEvent(el.Equals(value));
    }

    public static void SetAnchorAndPivot(RectTransform rt, Vector3 point)
    {
        var p = new Vector2(point.X, point.Y);
        rt.anchorMin = p;
        rt.anchorMax = p;
        rt.pivot = p;
    }
}
