namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// A crane truck's look: the carrier (a <see cref="MachineLook"/>) and the crane's moving parts, each on a
/// transform of its own standing in its folded pose, so a machine can be put together round them and a
/// show model is the look as it is. The boom's parts are laid out along +z of <see cref="armBeam"/>.
/// </summary>
public sealed class CraneLook
{
    public MachineLook look = null!;

    /// <summary>Everything that lifts off the carrier when the crane unfolds.</summary>
    public Transform craneRoot = null!;
    /// <summary>Turns about y (slewing).</summary>
    public Transform turret = null!;
    /// <summary>Under the turret at the boom's pivot, turned half round so the arm's angle rises with its value.</summary>
    public Transform armMount = null!;
    /// <summary>Turns about x: its angle is the boom's elevation.</summary>
    public Transform arm = null!;
    /// <summary>Under the arm, turned back: the boom reaches along its +z.</summary>
    public Transform armBeam = null!;
    /// <summary>The telescopic sections, outermost first; each slides along +z of the one before.</summary>
    public readonly List<Transform> sections = new();
    /// <summary>How far each section slides out.</summary>
    public float sectionTravel;
    /// <summary>Where each section stands when run in (its local z).</summary>
    public float sectionRest;
    /// <summary>The sheave's underside at the boom head, where the cord hangs.</summary>
    public Transform tip = null!;
    /// <summary>The luffing ram: the barrel on the turret and the rod on the boom.</summary>
    public Transform liftRoot = null!;
    public Transform liftTarget = null!;
    /// <summary>The four outrigger beams (sliding across) with their jacks (sliding down).</summary>
    public readonly List<CraneOutrigger> outriggers = new();
    public Transform disc = null!;
    /// <summary>Turns a hooked load about the vertical.</summary>
    public Transform discAdjust = null!;
    /// <summary>Under the disc's face: a hooked load hangs from here.</summary>
    public Transform discConnect = null!;
    public Transform discShadowRoot = null!;
    /// <summary>The lamp ring on the disc that shows it can hook or set down.</summary>
    public MeshRenderer discLamp = null!;
    /// <summary>The disc's underside below its cord point, metres.</summary>
    public float discDepth;
    public float discRadius;
    /// <summary>The cord's length while folded.</summary>
    public float restCord;
    /// <summary>The two levers in the crane cab.</summary>
    public Transform rotationLever = null!;
    public Transform stretchLever = null!;
    /// <summary>Limits of the boom's elevation, degrees.</summary>
    public float maxElevation = 72f;
}

/// <summary>One outrigger: its beam slides along x from <see cref="inX"/> to <see cref="outX"/>, its jack down by <see cref="jackDrop"/>.</summary>
public sealed class CraneOutrigger
{
    public Transform beam = null!;
    public Transform jack = null!;
    public float inX;
    public float outX;
    public float jackDrop;
}
