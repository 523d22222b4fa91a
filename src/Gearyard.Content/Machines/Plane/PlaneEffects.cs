using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// What a plane leaves when it is hurt, under "Machines/Plane/": sparks where it is hit, the fire that takes
/// it before it blows up, the explosion, and a splash where it meets the water. Each clears itself away.
/// </summary>
internal static class PlaneEffects
{
    public const string Folder = "Machines/Plane/";
    public const string Hit = Folder + "Hit";
    public const string Fire = Folder + "Fire";
    public const string Explosion = Folder + "Explosion";
    public const string Splash = Folder + "Splash";

    private static readonly RunLocal<Material> puff = new(() => new Material { name = "Puff", lit = false, renderMode = MaterialRenderMode.Transparent, mainTexture = TextureBuilder.Blob(64, Color.White, 0.15f) });
    private static readonly RunLocal<Material> glow = new(() => new Material { name = "Glow", lit = false, renderMode = MaterialRenderMode.Additive, mainTexture = TextureBuilder.Blob(64, Color.White, 0.3f) });

    /// <summary>Soft round smoke, blended over what lies behind.</summary>
    public static Material Puff() => puff.Value;

    /// <summary>Fades its colour away over each particle's life.</summary>
    public static readonly Color Faded = new(1f, 1f, 1f, 0f);

    public static void Register()
    {
        Resources.RegisterTemplate(Hit, () =>
        {
            var go = Root("Hit", 1.5f);
            var sparks = Emitter(go.transform, "Sparks", glow.Value, new(0.3f, 0.7f), new(6f, 12f), 0.12f, new Color(1f, 0.8f, 0.35f), 1f, null);
            sparks.gravityModifier = 1f;
            sparks.shapeAngle = 70f;
            sparks.renderMode = ParticleRenderMode.Stretch;
            sparks.lengthScale = 0.05f;
            Burst(sparks, 30);
            return go;
        });
        Resources.RegisterTemplate(Fire, () =>
        {
            var go = new GameObject("Fire");
            var flame = Emitter(go.transform, "Flame", glow.Value, new(0.4f, 0.8f), new(2f, 4f), new(0.8f, 1.4f),
                new ParticleColor(new Color(1f, 0.45f, 0.1f), new Color(1f, 0.8f, 0.3f)), 0.3f, null);
            flame.rateOverTime = 60f;
            flame.shapeAngle = 20f;
            flame.shapeRadius = 0.6f;
            Emitter(go.transform, "Smoke", puff.Value, new(2f, 3f), new(3f, 5f), new(1.2f, 1.8f), new Color(0.18f, 0.17f, 0.17f, 0.7f), 4f, Faded).rateOverTime = 20f;
            return go;
        });
        Resources.RegisterTemplate(Explosion, () =>
        {
            var go = Root("Explosion", 5f);
            var ball = Emitter(go.transform, "Fireball", glow.Value, new(0.5f, 1f), new(4f, 14f), new(3f, 6f),
                new ParticleColor(new Color(1f, 0.5f, 0.12f), new Color(1f, 0.85f, 0.4f)), 1.8f, new Color(1f, 0.3f, 0.05f, 0f));
            Around(ball, 1.5f, 40);
            var smoke = Emitter(go.transform, "Smoke", puff.Value, new(2.5f, 4f), new(2f, 6f), new(3f, 5f), new Color(0.15f, 0.14f, 0.14f, 0.8f), 2.5f, Faded);
            Around(smoke, 2f, 25);
            return go;
        });
        Resources.RegisterTemplate(Splash, () =>
        {
            var go = Root("Splash", 3f);
            var spray = Emitter(go.transform, "Spray", puff.Value, new(0.8f, 1.6f), new(6f, 12f), new(1f, 2.2f), new Color(0.9f, 0.95f, 1f, 0.85f), 2f, Faded);
            spray.gravityModifier = 1f;
            spray.shapeAngle = 35f;
            spray.shapeRadius = 2f;
            Burst(spray, 50);
            return go;
        });
    }

    /// <summary>A root that clears itself away after <paramref name="life"/> seconds.</summary>
    private static GameObject Root(string name, float life)
    {
        var go = new GameObject(name);
        go.AddComponent<DelayDistroy>().dalaySecond = life;
        return go;
    }

    /// <summary>
    /// An emitter pointing up (cones open along their z), its particles' life, speed, size and colour, how much
    /// they grow over their life, and the colour they fade to (none: they keep theirs).
    /// </summary>
    public static ParticleSystem Emitter(Transform parent, string name, Material material, ParticleRange life, ParticleRange speed, ParticleRange size,
        ParticleColor colour, float grow, Color? fadeTo)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        p.simulationSpace = ParticleSimulationSpace.World;
        p.sharedMaterial = material;
        p.startLifetime = life;
        p.startSpeed = speed;
        p.startSize = size;
        p.startColor = colour;
        p.sizeOverLifetimeEnd = grow;
        if (fadeTo is { } end)
        {
            p.colorOverLifetime = true;
            p.colorOverLifetimeEnd = end;
        }
        return p;
    }

    /// <summary>A burst out of a ball instead of a cone.</summary>
    private static void Around(ParticleSystem p, float radius, int count)
    {
        p.shape = ParticleShape.Sphere;
        p.shapeRadius = radius;
        Burst(p, count);
    }

    private static void Burst(ParticleSystem p, int count)
    {
        p.rateOverTime = 0f;
        p.bursts = new[] { new ParticleBurst(0f, count) };
        p.loop = false;
        p.duration = 1f;
    }
}
