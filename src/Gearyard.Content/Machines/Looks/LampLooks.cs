/*
 * Builds lamps as separate objects over lenses that belong to the body, so switching a lamp only
 * means activating or deactivating its object. Lenses adds the dark glass to the caller's kit,
 * while Standard or Rear bakes the lit faces under the look's chassis and stores them in its lamp
 * fields. Both sides compute positions from the same formulas, so they need the same end
 * positions, offsets and lensSize, or the lit faces miss their lenses.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>Lamps that switch on and off: bright unlit faces over the dark lenses, and the light head lamps throw on the road.</summary>
public static class LampLooks
{
    /// <summary>A lamp object (switched off) whose faces sit at the given places.</summary>
    public static GameObject Lamp(MachineLook look, string name, Color lit, params (Vector3 center, Vector3 size)[] faces)
    {
        // A kit of its own with just the lamp material gives Bake a single bucket, so the mesh
        // sits on the returned object itself rather than on a child.
        var k = new LookKit(look.materials);
        foreach (var (c, s) in faces) k.Box(look.materials.lamp, c, s, lit);
        var go = k.Bake(name, look.chassis);
        go.SetActive(false);
        return go;
    }

    /// <summary>Head lamps: the lit faces and a pool of light on the road ahead, <paramref name="reach"/> long.</summary>
    public static GameObject HeadLamp(MachineLook look, string name, float brightness, float reach, float frontZ, params (Vector3 center, Vector3 size)[] faces)
    {
        var go = Lamp(look, name, LookColors.HeadLit, faces);
        // Twice the outermost face offset plus a 0.6 margin each side: faces at x = ±0.7 give 2.6.
        // Max throws on an empty sequence, so at least one face is required.
        var width = 2f * faces.Max(f => MathF.Abs(f.center.X)) + 1.2f;
        var k = new LookKit(look.materials);
        var pool = new Color(brightness, brightness * 0.95f, brightness * 0.8f, 1f);
        // The panel is 1.2 reach long but centred half a reach ahead, so it overlaps both ends:
        // with reach 10 it runs from frontZ - 1 to frontZ + 11.
        k.Panel(look.materials.beam, new Vector3(0f, 0.04f, frontZ + reach * 0.5f), new Vector2(width + reach * 0.3f, reach * 1.2f), Vector3.UnitY, pool);
        // Parented to the lamp, so the pool appears and vanishes with its faces.
        k.Bake(name + " Pool", go.transform);
        return go;
    }

    /// <summary>The usual lamps at a machine's ends: indicators, brake, reverse, near and far beams.</summary>
    public static void Standard(MachineLook look, float frontZ, float headY, float headX, float rearZ, float tailY, float tailX, float lensSize = 0.18f)
    {
        var s = new Vector3(lensSize * 1.6f, lensSize, 0.03f);
        var small = new Vector3(lensSize * 0.8f, lensSize * 0.8f, 0.03f);
        // A lens is 0.04 deep around frontZ and ends at frontZ + 0.02; a face 0.03 deep centred
        // there stands 0.015 proud and hides it. The rear mirrors this.
        var f = frontZ + 0.02f;
        var r = rearZ - 0.02f;
        look.leftIndicator = Lamp(look, "LeftIndicator", LookColors.AmberLit,
            (new Vector3(-headX - lensSize * 1.3f, headY, f), small), (new Vector3(-tailX - lensSize * 1.3f, tailY, r), small));
        look.rightIndicator = Lamp(look, "RightIndicator", LookColors.AmberLit,
            (new Vector3(headX + lensSize * 1.3f, headY, f), small), (new Vector3(tailX + lensSize * 1.3f, tailY, r), small));
        look.brakeLamps = Lamp(look, "BrakeLamps", LookColors.TailLit,
            (new Vector3(-tailX, tailY, r), s), (new Vector3(tailX, tailY, r), s));
        look.reverseLamps = Lamp(look, "ReverseLamps", LookColors.ReverseLit,
            (new Vector3(-tailX + lensSize * 1.4f, tailY, r), small), (new Vector3(tailX - lensSize * 1.4f, tailY, r), small));
        look.nearBeam = HeadLamp(look, "NearBeam", 0.22f, 10f, frontZ,
            (new Vector3(-headX, headY, f), s), (new Vector3(headX, headY, f), s));
        // Scaling by 1.15 also thickens the faces, so they end about 0.002 ahead of the near
        // beam's and cover them when both are on.
        look.farBeam = HeadLamp(look, "FarBeam", 0.3f, 20f, frontZ,
            (new Vector3(-headX, headY, f), s * 1.15f), (new Vector3(headX, headY, f), s * 1.15f));
    }

    /// <summary>The lamps of a towed body: indicators, brake and reverse at its rear only.</summary>
    public static void Rear(MachineLook look, float rearZ, float tailY, float tailX, float lensSize = 0.18f)
    {
        var s = new Vector3(lensSize * 1.6f, lensSize, 0.03f);
        var small = new Vector3(lensSize * 0.8f, lensSize * 0.8f, 0.03f);
        var r = rearZ - 0.02f;
        // Only the four rear lamps are assigned; nearBeam and farBeam keep whatever value they
        // had.
        look.leftIndicator = Lamp(look, "LeftLight", LookColors.AmberLit, (new Vector3(-tailX - lensSize * 1.3f, tailY, r), small));
        look.rightIndicator = Lamp(look, "RightLight", LookColors.AmberLit, (new Vector3(tailX + lensSize * 1.3f, tailY, r), small));
        look.brakeLamps = Lamp(look, "BreakLight", LookColors.TailLit, (new Vector3(-tailX, tailY, r), s), (new Vector3(tailX, tailY, r), s));
        look.reverseLamps = Lamp(look, "BackLight", LookColors.ReverseLit,
            (new Vector3(-tailX + lensSize * 1.4f, tailY, r), small), (new Vector3(tailX - lensSize * 1.4f, tailY, r), small));
    }

    /// <summary>The dark lenses the lamps light up, as part of the body.</summary>
    public static void Lenses(LookKit kit, float frontZ, float headY, float headX, float rearZ, float tailY, float tailX, float lensSize = 0.18f, bool front = true)
    {
        var s = new Vector3(lensSize * 1.6f, lensSize, 0.04f);
        var small = new Vector3(lensSize * 0.8f, lensSize * 0.8f, 0.04f);
        foreach (var side in new[] { -1f, 1f })
        {
            // With front false, frontZ, headY and headX go unused, which matches the lamps Rear
            // builds.
            if (front)
            {
                kit.Trim(new Vector3(side * headX, headY, frontZ), s, LookColors.HeadLens);
                kit.Trim(new Vector3(side * (headX + lensSize * 1.3f), headY, frontZ), small, LookColors.AmberLens);
            }
            kit.Trim(new Vector3(side * tailX, tailY, rearZ), s, LookColors.TailLens);
            kit.Trim(new Vector3(side * (tailX + lensSize * 1.3f), tailY, rearZ), small, LookColors.AmberLens);
            kit.Trim(new Vector3(side * (tailX - lensSize * 1.4f), tailY, rearZ), small, LookColors.HeadLens);
        }
    }
}
