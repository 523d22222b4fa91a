namespace Gearyard.Game;

/// <summary>A parking place's marking whose texture scrolls sideways, so the bay reads as the goal.</summary>
public class ParkTextrues : Behaviour
{
    public Vector2 vec;
    public float speed = 1f;
    public Color color = Color.White;

    [NonSerialized] private Material? material;

    protected override void Start()
    {
        var r = GetComponent<Renderer>();
        if (r == null) return;
        material = r.material;
        if (material != null) material.SetColor("_TintColor", color);
    }

    protected override void Update()
    {
        if (material == null) return;
        vec.X += speed * Time.deltaTime;
        material.SetTextureOffset("_MainTex", vec);
        if (vec.X > 1f) vec.X = 0f;
    }
}
