/// <summary>
/// Base of scene singletons: <see cref="Instance"/> finds the live object and never creates one; the first to
/// wake wins and later ones destroy their whole object. A destroyed instance counts as none.
/// </summary>
public abstract class wSingleton<T> : Behaviour where T : wSingleton<T>
{
    private static readonly RunLocal<T?> stored = new(() => null);

    /// <summary>The instance of this run as stored, destroyed or not.</summary>
    protected static T? m_instance
    {
        get => stored.Value;
        set => stored.Value = value;
    }

    /// <summary>The stored instance, else the first live one in the loaded scenes, else none.</summary>
    public static T? Instance
    {
        get
        {
            if (m_instance == null) m_instance = EngineObject.FindObjectOfType<T>();
            return m_instance == null ? null : m_instance;
        }
    }

    protected override void Awake()
    {
        if (m_instance == null) m_instance = (T)this;
        else if (m_instance != this) Destroy(gameObject);
    }
}
