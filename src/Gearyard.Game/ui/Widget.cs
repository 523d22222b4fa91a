using Gearyard.Game;

namespace Oskun.Widget;

/// <summary>
/// Base of every panel of the stack. The stack creates panels from their templates, shows and hides them
/// with the named tween on the panel's own object, and drives their interactability through the canvas
/// group that every panel object carries.
/// </summary>
public class Widget : Behaviour, IWidget
{
    public WidgetName m_id = WidgetName.None;
    public bool m_isActive;
    public bool m_isPool;
    public bool m_isDialog;
    public UITween? m_tween;
    [NonSerialized] private CanvasGroup? m_canvasGroup;
    public WidgetEvent OnShow = new();
    public WidgetEvent OnHide = new();

    public virtual WidgetName Id { get => m_id; set => m_id = value; }
    public virtual bool IsActive { get => m_isActive; set => m_isActive = value; }
    public virtual bool IsPoolOnLoad { get => m_isPool; set => m_isPool = value; }
    public bool IsDialogWidget { get => m_isDialog; set => m_isDialog = value; }

    /// <summary>The named tween on the panel's own object, looked up again while none is cached.</summary>
    public UITween? UITweens
    {
        get
        {
            if (m_tween == null) m_tween = GetComponent<UITween>();
            return m_tween == null ? null : m_tween;
        }
    }

    /// <summary>The canvas group of the panel's object; a panel without one is logged.</summary>
    public CanvasGroup? canvasGroup
    {
        get
        {
            if (m_canvasGroup == null) m_canvasGroup = GetComponent<CanvasGroup>();
            if (m_canvasGroup == null)
            {
                Log.Error("<color=red>A CanvasGroup must be attached to the widget's object:</color> " + gameObject.name, this);
                return null;
            }
            return m_canvasGroup;
        }
    }

    protected override void Awake() => OnCreate();

    /// <summary>Runs when the panel's object is created: caches the tween.</summary>
    protected virtual void OnCreate() => m_tween = GetComponent<UITween>();

    public virtual void Init() { }

    public virtual void Show(bool IsPlayTween)
    {
        OnShow.Invoke();
        gameObject.SetActive(true);
        var tween = UITweens;
        if (tween is not null)
        {
            // A hide still running from an earlier pop would put the panel away under the new show.
            if (tween.OverCallBack is not null)
            {
                tween.OverCallBack = null;
                if (tween.isTweening && tween.isHide) tween.SetHide();
            }
            if (IsPlayTween) tween.Show();
            else tween.SetTarget();
        }
        m_isActive = true;
        SetInteractable(true);
    }

    public virtual void Hide(bool IsPlayTween)
    {
        OnHide.Invoke();
        var tween = UITweens;
        if (!IsPlayTween)
        {
            if (tween is not null) tween.SetHide();
            gameObject.SetActive(false);
        }
        else if (tween is not null)
        {
            tween.OverCallBack = Deactivate;
            tween.Hide();
        }
        else gameObject.SetActive(false);
        m_isActive = false;
    }

    private void Deactivate()
    {
        if (this != null) gameObject.SetActive(false);
    }

    public virtual void UpdateWidget() { }

    public virtual void DestroyWidget() => Destroy(gameObject);

    public void SetShow() => Show(false);

    public void SetHide() => Hide(false);

    /// <summary>Sets the group's interactable flag; a panel without a group is logged and skipped.</summary>
    internal void SetInteractable(bool interactable)
    {
        var group = canvasGroup;
        if (group is not null) group.interactable = interactable;
    }

    /// <summary>The scene's panel stack, or none.</summary>
    protected static WidgetManager? Stack() => WidgetManager.Instance;

    /// <summary>Acts on the scene's panel stack when there is one.</summary>
    protected static void WithStack(Action<WidgetManager> act)
    {
        var stack = Stack();
        if (stack is not null) act(stack);
    }

    /// <summary>Subscribes a panel button; a button that is not set is skipped.</summary>
    protected static void Listen(Button? button, Action call)
    {
        if (button != null) button.onClick.AddListener(call);
    }

    protected static void Unlisten(Button? button, Action call)
    {
        if (button != null) button.onClick.RemoveListener(call);
    }

    internal bool Interactable
    {
        get
        {
            var group = m_canvasGroup == null ? GetComponent<CanvasGroup>() : m_canvasGroup;
            return group != null && group.interactable;
        }
    }
}
