using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>The driving and camera settings of one road machine template.</summary>
internal sealed class RoadMachineSettings
{
    public string name = "";
    public string carName = "";
    public VehicleType type = VehicleType.Truck;
    public bool isTruck;
    public float mass = 1200f;
    public Vector3 centerOfMass;
    public float suspension = 0.2f;
    public float spring = 35000f;
    public float damper = 4000f;
    public float wheelMass = 20f;
    public float engineTorque = 300f;
    public float brakeTorque = 1500f;
    public float handbrakeTorque = 5000f;
    public float finalDrive = 3.6f;
    public float[] gears = { 3.4f, 2.1f, 1.45f, 1.1f, 0.88f, 0.72f };
    public float maxEngineRPM = 6600f;
    public float peakTorqueRPM = 4200f;
    public float shiftUpRPM = 5900f;
    public float shiftDownRPM = 2500f;
    public float aeroDrag = 0.42f;
    public float chaseDistance = 8f;
    public float chaseHeight = 2.6f;
    /// <summary>How high over the ground the chase views aim: about the machine's roof.</summary>
    public float aim = 1.4f;
    public float farDistance = 14f;
    public float farHeight = 4.5f;
    /// <summary>How far the cab view looks down, degrees.</summary>
    public float cabPitch = 10f;
    public Color shirt = new(0.2f, 0.42f, 0.7f);

    /// <summary>A heavy diesel's engine: low revs, heavy wheels.</summary>
    public RoadMachineSettings Diesel()
    {
        maxEngineRPM = 2600f;
        peakTorqueRPM = 1400f;
        shiftUpRPM = 2300f;
        shiftDownRPM = 1100f;
        wheelMass = 60f;
        return this;
    }
}
