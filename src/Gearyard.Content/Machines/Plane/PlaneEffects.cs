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

    public static void Register()
    {
        Resources.RegisterTemplate(Hit, () =>
        {
            var go = Root("Hit", 1.5f);
            var sparks = Emitter(go.transform, "Sparks", glow.Value);
            sparks.startLifetime = new ParticleRange(0.3f, 0.7f);
            sparks.startSpeed = new ParticleRange(6f, 12f);
            sparks.startSize = 0.12f;
            sparks.startColor = new Color(1f, 0.8f, 0.35f);
            sparks.gravityModifier = 1f;
            sparks.shapeAngle = 70f;
            Burst(sparks, 30);
            sparks.renderMode = ParticleRenderMode.Stretch;
            sparks.lengthScale = 0.05f;
            return go;
        });
        Resources.RegisterTemplate(Fire, () =>
        {
            var go = new GameObject("Fire");
            var flame = Emitter(go.transform, "Flame", glow.Value);
            flame.startLifetime = new ParticleRange(0.4f, 0.8f);
            flame.startSpeed = new ParticleRange(2f, 4f);
            flame.startSize = new ParticleRange(0.8f, 1.4f);
            flame.startColor = new ParticleColor(new Color(1f, 0.45f, 0.1f), new Color(1f, 0.8f, 0.3f));
            flame.rateOverTime = 60f;
            flame.shapeAngle = 20f;
            flame.shapeRadius = 0.6f;
            flame.sizeOverLifetimeEnd = 0.3f;
            var smoke = Emitter(go.transform, "Smoke", puff.Value);
            smoke.startLifetime = new ParticleRange(2f, 3f);
            smoke.startSpeed = new ParticleRange(3f, 5f);
            smoke.startSize = new ParticleRange(1.2f, 1.8f);
            smoke.startColor = new Color(0.18f, 0.17f, 0.17f, 0.7f);
            smoke.rateOverTime = 20f;
            smoke.sizeOverLifetimeEnd = 4f;
            smoke.colorOverLifetime = true;
            smoke.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
            return go;
        });
        Resources.RegisterTemplate(Explosion, () =>
        {
            var go = Root("Explosion", 5f);
            var ball = Emitter(go.transform, "Fireball", glow.Value);
            ball.startLifetime = new ParticleRange(0.5f, 1f);
            ball.startSpeed = new ParticleRange(4f, 14f);
            ball.startSize = new ParticleRange(3f, 6f);
            ball.startColor = new ParticleColor(new Color(1f, 0.5f, 0.12f), new Color(1f, 0.85f, 0.4f));
            ball.shape = ParticleShape.Sphere;
            ball.shapeRadius = 1.5f;
            ball.sizeOverLifetimeEnd = 1.8f;
            ball.colorOverLifetime = true;
            ball.colorOverLifetimeEnd = new Color(1f, 0.3f, 0.05f, 0f);
            Burst(ball, 40);
            var smoke = Emitter(go.transform, "Smoke", puff.Value);
            smoke.startLifetime = new ParticleRange(2.5f, 4f);
            smoke.startSpeed = new ParticleRange(2f, 6f);
            smoke.startSize = new ParticleRange(3f, 5f);
            smoke.startColor = new Color(0.15f, 0.14f, 0.14f, 0.8f);
            smoke.shape = ParticleShape.Sphere;
            smoke.shapeRadius = 2f;
            smoke.sizeOverLifetimeEnd = 2.5f;
            smoke.colorOverLifetime = true;
            smoke.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
            Burst(smoke, 25);
            return go;
        });
        Resources.RegisterTemplate(Splash, () =>
        {
            var go = Root("Splash", 3f);
            var spray = Emitter(go.transform, "Spray", puff.Value);
            spray.startLifetime = new ParticleRange(0.8f, 1.6f);
            spray.startSpeed = new ParticleRange(6f, 12f);
            spray.startSize = new ParticleRange(1f, 2.2f);
            spray.startColor = new Color(0.9f, 0.95f, 1f, 0.85f);
            spray.gravityModifier = 1f;
            spray.shapeAngle = 35f;
            spray.shapeRadius = 2f;
            spray.sizeOverLifetimeEnd = 2f;
            spray.colorOverLifetime = true;
            spray.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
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

    /// <summary>An emitter pointing up (cones open along their z).</summary>
    private static ParticleSystem Emitter(Transform parent, string name, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        p.simulationSpace = ParticleSimulationSpace.World;
        p.sharedMaterial = material;
        return p;
    }

    private static void Burst(ParticleSystem p, int count)
    {
        p.rateOverTime = 0f;
        p.bursts = new[] { new ParticleBurst(0f, count) };
        p.loop = false;
        p.duration = 1f;
    }
}
