using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The plane's hit points and its end: each blow to the upper body costs a point and plays the hit sound;
/// with none left it catches fire, 2 s later vanishes in an explosion, throws its debris and, 1 s after
/// that, fails the level as a crash. A dive into the ground wrecks it at once. It splashes when it meets
/// water (four times at most), and goes silent when the level ends.
/// </summary>
public class AirCraftState : Behaviour
{
    public delegate void HelicopterEvent();

    public enum HelicoperState
    {
        Land = 0,
        Fly = 1,
        Destroying = 2,
        Destroy = 3,
    }

    public const string HitSound = "BodyHit";
    public const string ExplosionSound = "Explo";

    public int hp = 3;
    /// <summary>Height ceiling of <see cref="HeightLimit"/>.</summary>
    public float maxHeight = 80f;
    public HelicoperState state = HelicoperState.Land;
    public GameObject? hitEffect;
    public GameObject? fireEffct;
    public GameObject? expoEffct;
    public GameObject? waterEffect;
    /// <summary>Parts copied as falling debris at the explosion.</summary>
    public GameObject[] breakBodys = Array.Empty<GameObject>();
    /// <summary>The upper body: only contacts of colliders below it do damage.</summary>
    public Transform? uper;
    /// <summary>Where fire and explosion appear.</summary>
    public Transform? center;
    public float powerValue;
    public Rigidbody? rigibody;
    public HelicopterEvent? OnHit;
    public HelicopterEvent? OnBodyHit;
    public HelicopterEvent? OnLand;
    public HelicopterEvent? OnFly;
    /// <summary>Splashes left.</summary>
    public int waterumber = 4;
    public AirplaneAudio? airplaneAudio;
    /// <summary>
    /// The ground does no damage, so the plane can land and taxi; but the upper body meeting it faster than
    /// this (m/s, into the ground) is a crash that wrecks the plane at once.
    /// </summary>
    public float groundCrashSpeed = 8f;

    [NonSerialized] private bool subscribed;

    protected override void Start()
    {
        OnHit = OnHeilicopterDestroy;
        OnBodyHit = OnHeilicopterHit;
        CarParkGameRule.OnGameEnded += OnGameEnd;
        subscribed = true;
        airplaneAudio = GetComponent<AirplaneAudio>();
    }

    // The level-end event is static and outlives the plane: a plane that is gone leaves it.
    protected override void OnDestroy()
    {
        if (!subscribed) return;
        CarParkGameRule.OnGameEnded -= OnGameEnd;
        subscribed = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        if (other == null || collision.contactCount == 0) return;
        var own = collision.GetContact(0).thisCollider;
        var upperBody = own != null && uper != null && own.transform.IsChildOf(uper);
        if (other.layer == SRLayers.Ground)
        {
            if (upperBody && IntoGround(collision) > groundCrashSpeed && IsFlying)
            {
                hp = 0;
                StartDestory();
            }
            return;
        }
        if (other.CompareTag(SRTags.Player) || other.CompareTag(SRTags.ForkliftBox) || other.CompareTag(SRTags.TruckBody)) return;
        if (upperBody)
        {
            if (hitEffect != null) Instantiate(hitEffect, collision.GetContact(0).point, Quaternion.Identity);
            OnBodyHit?.Invoke();
            hp -= 1;
        }
        if (hp <= 0 && IsFlying) StartDestory();
    }

    private bool IsFlying => state is HelicoperState.Land or HelicoperState.Fly;

    /// <summary>How fast the bodies met along the contact's normal.</summary>
    private static float IntoGround(Collision collision)
    {
        var n = collision.GetContact(0).normal;
        return n.LengthSquared() > 1e-6f ? MathF.Abs(Vector3.Dot(collision.relativeVelocity, Vector3.Normalize(n))) : collision.relativeVelocity.Length();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.layer != SRLayers.Water || waterEffect == null || waterumber <= 0) return;
        waterumber -= 1;
        Instantiate(waterEffect, transform.position, Quaternion.Identity);
        Log.Info("------------Enter water");
    }

    /// <summary>Fire at the centre, and the explosion 2 s later.</summary>
    public void StartDestory()
    {
        state = HelicoperState.Destroying;
        if (fireEffct != null && center != null)
        {
            var fire = Instantiate(fireEffct, center.position, center.rotation);
            fire.transform.SetParent(center, true);
        }
        Invoke(nameof(SetDestory), 2f);
    }

    /// <summary>The plane vanishes in the explosion, its debris falls, and it is switched off.</summary>
    public void SetDestory()
    {
        state = HelicoperState.Destroy;
        transform.localScale = Vector3.Zero;
        if (expoEffct != null && center != null) Instantiate(expoEffct, center.position, center.rotation);
        OnHit?.Invoke();
        foreach (var part in breakBodys)
        {
            if (part == null) continue;
            var piece = Instantiate(part, part.transform.position, part.transform.rotation);
            piece.SetActive(true);
            var body = piece.AddComponent<Rigidbody>();
            body.mass = 2000f;
            var filter = piece.GetComponentInChildren<MeshFilter>();
            var hull = piece.AddComponent<MeshCollider>();
            hull.convex = true;
            if (filter != null) hull.sharedMesh = filter.sharedMesh;
        }
        gameObject.SetActive(false);
    }

    /// <summary>The level's crash failure.</summary>
    public void ShowGameOver()
    {
        var rule = CarParkGameRule.single;
        if (rule != null) rule.CarDead();
    }

    public void OnHeilicopterHit() => AudioManager.PlaySound3DAtTransform(HitSound, transform);

    public void OnHeilicopterDestroy()
    {
        AudioManager.PlaySound3DAtTransform(ExplosionSound, transform);
        var camera = SmoothFollow.FindTagged();
        if (camera != null) camera.ShakeCamera(1f, 10f, 30, 90f, false);
        Invoke(nameof(ShowGameOver), 1f);
    }

    /// <summary>Silences the plane: the level has ended, or the plane is parked.</summary>
    public void OnGameEnd()
    {
        // A handler left behind by a plane that is gone does nothing.
        if (this == null || airplaneAudio == null) return;
        airplaneAudio.m_AdvancedSetttings.engineMasterVolume = 0f;
        airplaneAudio.m_AdvancedSetttings.windMasterVolume = 0f;
        if (airplaneAudio.m_EngineSoundSource != null) airplaneAudio.m_EngineSoundSource.enabled = false;
        if (airplaneAudio.m_WindSoundSource != null) airplaneAudio.m_WindSoundSource.enabled = false;
    }

    public void CloseColliders() => SwitchColliders(false);

    public void OpenColliders() => SwitchColliders(true);

    private void SwitchColliders(bool on)
    {
        if (uper == null) return;
        foreach (var c in uper.GetComponentsInChildren<Collider>(true)) c.enabled = on;
    }

    /// <summary>Holds the plane at or under <see cref="maxHeight"/>.</summary>
    public void HeightLimit()
    {
        if (rigibody == null || transform.position.Y <= maxHeight) return;
        var v = rigibody.velocity;
        rigibody.velocity = v with { Y = 0f };
        transform.position = transform.position with { Y = maxHeight };
    }
}
