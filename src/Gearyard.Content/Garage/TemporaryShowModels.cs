/*
 * Builds simple show models out of boxes and wheels. The public method passes a name, a scale and
 * a shape method to Build, which makes a Parts, lets the shape method fill it and scales the
 * finished root. While pieces are added, Parts lists the paintable and wheel renderers in the
 * ShowModelLook on the root, so a shape method only has to choose materials.
 */
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// Plain stand-in show models of the kinds of machine that have no look yet (the forklift),
/// built from primitives until their own looks take their place: a body to paint, glass, trim and wheels
/// with rims to colour. Each is scaled to stand about as large as the others on the stage.
/// </summary>
internal static class TemporaryShowModels
{
    /// <summary>
    /// Holds one model under construction. The materials are created with each instance, so two
    /// models built here share none.
    /// </summary>
    private sealed class Parts
    {
        public readonly GameObject root;
        public readonly Material body = new(Color.White);
        public readonly Material trim = new(new Color(0.16f, 0.17f, 0.2f));
        public readonly Material glass = new(new Color(0.35f, 0.5f, 0.62f));
        public readonly Material steel = new(new Color(0.55f, 0.57f, 0.6f));
        public readonly Material rubber = new(new Color(0.08f, 0.08f, 0.09f));
        public readonly Material rim = new(new Color(0.75f, 0.77f, 0.8f));
        public readonly ShowModelLook look;

        public Parts(string name, string carKey)
        {
            root = new GameObject(name);
            look = root.AddComponent<ShowModelLook>();
            look.carKey = carKey;
            // ToArray gives the model an array of its own, apart from the shared list.
            look.rimColours = GarageIcons.RimColours.ToArray();
        }

        public MeshRenderer Box(string name, Vector3 size, Vector3 at, Material mat, Vector3? euler = null)
        {
            var go = new GameObject(name);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = at;
            if (euler is { } e) go.transform.localRotation = Quaternion.Euler(e.X, e.Y, e.Z);
            go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(size);
            var r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = mat;
            // Compares the instance, not the colour: only pieces given this very body material can
            // be repainted. For the forklift these are the body and the guard roof.
            if (ReferenceEquals(mat, body)) look.paintRenderers.Add(r);
            return r;
        }

        /// <summary>
        /// Adds a left and a right wheel for each z, with the centre raised by the radius so that
        /// the tyre touches y = 0. Two z values therefore give four wheels, all sharing one mesh.
        /// </summary>
        public void Wheels(float radius, float width, float halfTrack, params float[] zs)
        {
            var mesh = MeshBuilder.Wheel(radius, width);
            foreach (var z in zs)
                foreach (var side in new[] { -1f, 1f })
                {
                    var go = new GameObject("Wheel");
                    go.transform.SetParent(root.transform, false);
                    go.transform.localPosition = new Vector3(side * halfTrack, radius, z);
                    go.AddComponent<MeshFilter>().sharedMesh = mesh;
                    var r = go.AddComponent<MeshRenderer>();
                    // Materials go to the submeshes by position, so the order decides which part
                    // is rubber and which is rim.
                    r.sharedMaterials = new Material?[] { rubber, rim };
                    look.wheelRenderers.Add(r);
                }
        }
    }

    /// <summary>
    /// The last argument is the private overload below, picked because Build wants an Action of
    /// Parts.
    /// </summary>
    public static GameObject Forklift(string name) => Build(name, 1.35f, Forklift);

    /// <summary>
    /// The scale is fixed by hand, not measured: the forklift runs from -1.4 to 2.35 in z, so 3.75
    /// * 1.35 gives about 5.06. Change the shape's length and the scale needs another look.
    /// </summary>
    private static GameObject Build(string name, float scale, Action<Parts> shape)
    {
        var p = new Parts(name, name);
        shape(p);
        p.root.transform.localScale = new Vector3(scale);
        return p.root;
    }

    /// <summary>
    /// Sizes are before scaling, with the forks towards +Z. Pieces overlap slightly to leave no
    /// gaps: the posts start at 1.15, inside the body whose top is at 1.175, and end at the roof's
    /// centre, 2.45.
    /// </summary>
    private static void Forklift(Parts p)
    {
        p.Box("Body", new(1.2f, 0.85f, 2.1f), new(0, 0.75f, 0), p.body);
        p.Box("Counterweight", new(1.25f, 0.75f, 0.6f), new(0, 0.9f, -1.1f), p.trim);
        p.Box("Seat", new(0.5f, 0.5f, 0.45f), new(0, 1.35f, -0.35f), p.trim);
        foreach (var (x, z) in new[] { (-0.55f, 0.5f), (0.55f, 0.5f), (-0.55f, -0.8f), (0.55f, -0.8f) })
            p.Box("Guard post", new(0.08f, 1.3f, 0.08f), new(x, 1.8f, z), p.steel);
        p.Box("Guard roof", new(1.2f, 0.08f, 1.4f), new(0, 2.45f, -0.15f), p.body);
        p.Box("Mast left", new(0.12f, 2.8f, 0.14f), new(-0.4f, 1.5f, 1.2f), p.steel);
        p.Box("Mast right", new(0.12f, 2.8f, 0.14f), new(0.4f, 1.5f, 1.2f), p.steel);
        p.Box("Fork left", new(0.12f, 0.06f, 1.1f), new(-0.3f, 0.15f, 1.8f), p.steel);
        p.Box("Fork right", new(0.12f, 0.06f, 1.1f), new(0.3f, 0.15f, 1.8f), p.steel);
        p.Wheels(0.34f, 0.24f, 0.55f, 0.7f, -0.8f);
    }
}
