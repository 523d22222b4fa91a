namespace Gearyard.Content.Machines.Forklift;

/// <summary>
/// The inner stages of a forklift's mast rise behind the carriage: each its share of the forks' height, the
/// innermost most, so at full lift the mast stands telescoped out with the backrest at its top.
/// </summary>
internal sealed class MastStages : Behaviour
{
    public Transform? carriage;
    public Transform[] stages = Array.Empty<Transform>();

    protected override void LateUpdate()
    {
        if (carriage == null) return;
        var lift = carriage.localPosition.Y;
        for (var i = 0; i < stages.Length; i++)
        {
            var stage = stages[i];
            if (stage == null) continue;
            var p = stage.localPosition;
            stage.localPosition = new Vector3(p.X, lift * (i + 1) / (stages.Length + 1), p.Z);
        }
    }
}
