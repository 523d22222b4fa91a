/*
 * Builds the animation clips for a figure made by PersonLooks.Build and registers them under the
 * state names DancePeople defines. AddTo is the entry point; it needs the size the figure was
 * built with, and an animator on the figure's root, because the clips address bones by their path
 * from there. Walk serves both the level and the uphill gait with different numbers. Looping clips
 * end on the values they start with, so they repeat without a jump.
 */
using Gearyard.Game;

namespace Gearyard.Content.People;

/// <summary>
/// The passengers' animator states: standing with a slight sway, walking, stepping up into the bus (bigger steps,
/// leaning in) and waving with the right arm, which ends back in standing.
/// </summary>
public static class PersonClips
{
    public static void AddTo(Animator animator, float size)
    {
        // Must match the height at which Build hangs the body: size 0.8 gives 0.9 × 0.8 = 0.72.
        var hip = PersonLooks.HipHeight * size;
        animator.AddState(DancePeople.IdleStandState, Stand());
        animator.AddState(DancePeople.IdleWalkState, Walk("Walk", 1f, 24f, 20f, 0f, hip, 0.03f * size));
        animator.AddState(DancePeople.UphillWalkState, Walk("Uphill", 0.8f, 38f, 14f, 12f, hip, 0.05f * size));
        animator.AddState(DancePeople.HandUpState, Wave());
        // Exit time 1 is the clip's full length, so the wave plays out before blending into
        // standing.
        animator.AddTransition(DancePeople.HandUpState, DancePeople.IdleStandState, 0.25f).WithExitTime(1f);
    }

    /// <summary>
    /// Takes a time in seconds, then degrees for a rotation or a local offset for a position.
    /// </summary>
    private static TransformKey K(float t, float x, float y, float z) => AnimationClip.Key(t, x, y, z);

    private static AnimationClip Stand()
    {
        var c = new AnimationClip("Stand", loop: true) { length = 3f };
        c.Rotation(PersonLooks.Body, K(0f, 0f, 0f, 0f), K(1.5f, 1.5f, 0f, 0.8f), K(3f, 0f, 0f, 0f));
        // The head turns at other times than the body sways, so the two don't move in step.
        c.Rotation(PersonLooks.Head, K(0f, 0f, 0f, 0f), K(1f, 0f, 12f, 0f), K(2.2f, 0f, -8f, 0f), K(3f, 0f, 0f, 0f));
        c.Rotation(PersonLooks.LeftArm, K(0f, 0f, 0f, -4f), K(1.5f, -3f, 0f, -6f), K(3f, 0f, 0f, -4f));
        c.Rotation(PersonLooks.RightArm, K(0f, 0f, 0f, 4f), K(1.5f, -3f, 0f, 6f), K(3f, 0f, 0f, 4f));
        // Constant keys hold the legs straight, whatever angle a walk left them at.
        c.Rotation(PersonLooks.LeftLeg, K(0f, 0f, 0f, 0f), K(3f, 0f, 0f, 0f));
        c.Rotation(PersonLooks.RightLeg, K(0f, 0f, 0f, 0f), K(3f, 0f, 0f, 0f));
        return c;
    }

    /// <summary>A step cycle: legs swing by <paramref name="leg"/> degrees, arms against them, the body bobbing and leaning.</summary>
    private static AnimationClip Walk(string name, float period, float leg, float arm, float lean, float hip, float bob)
    {
        var c = new AnimationClip(name, loop: true) { length = period };
        // Half a period is one step; a quarter is the moment between two steps.
        float h = period / 2f, q = period / 4f;
        // A negative x angle swings a hanging limb forward, towards +z.
        c.Rotation(PersonLooks.LeftLeg, K(0f, -leg, 0f, 0f), K(h, leg, 0f, 0f), K(period, -leg, 0f, 0f));
        c.Rotation(PersonLooks.RightLeg, K(0f, leg, 0f, 0f), K(h, -leg, 0f, 0f), K(period, leg, 0f, 0f));
        c.Rotation(PersonLooks.LeftArm, K(0f, arm, 0f, -5f), K(h, -arm, 0f, -5f), K(period, arm, 0f, -5f));
        c.Rotation(PersonLooks.RightArm, K(0f, -arm, 0f, 5f), K(h, arm, 0f, 5f), K(period, -arm, 0f, 5f));
        c.Rotation(PersonLooks.Body, K(0f, lean, 0f, 0f), K(period, lean, 0f, 0f));
        // The keys replace the body's local position, so they carry the full hip height and not
        // just the bob. The body rises once per step, twice per period: at size 1 the level walk
        // goes 0.9, 0.93, 0.9, 0.93, 0.9. The legs hang from the root, so they don't rise with it.
        c.Position(PersonLooks.Body, K(0f, 0f, hip, 0f), K(q, 0f, hip + bob, 0f), K(h, 0f, hip, 0f), K(h + q, 0f, hip + bob, 0f), K(period, 0f, hip, 0f));
        return c;
    }

    private static AnimationClip Wave()
    {
        var c = new AnimationClip("Wave") { length = 1.8f };
        // Z lifts the right arm outwards: 5 hangs, 155 is nearly upright. It then swings between
        // 135 and 165 and drops back to 5, close to the standing pose's 4.
        c.Rotation(PersonLooks.RightArm, K(0f, 0f, 0f, 5f), K(0.3f, 0f, 0f, 155f), K(0.55f, 0f, 0f, 135f), K(0.8f, 0f, 0f, 165f),
            K(1.05f, 0f, 0f, 135f), K(1.3f, 0f, 0f, 160f), K(1.55f, 0f, 0f, 150f), K(1.8f, 0f, 0f, 5f));
        c.Rotation(PersonLooks.Head, K(0f, 0f, 0f, 0f), K(0.4f, -8f, 0f, 0f), K(1.5f, -8f, 0f, 0f), K(1.8f, 0f, 0f, 0f));
        return c;
    }
}
