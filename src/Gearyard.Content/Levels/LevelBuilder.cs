/*
 * Turns level descriptions into templates that Resources can hand out by path. RegisterShipped
 * loads each shipped description, and Register stores a lambda that runs Build on it. Build places
 * world pieces as real children at once, but turns the mission nodes into a flat list of records,
 * in which depth and order stand for the tree. TryPose works out positions for both, and
 * LevelCheck uses it too, so a pose is judged there by the same rules.
 */
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// Turns a level description into a level template: a root named after the level that carries the world
/// pieces as children and the mission graph as a stored node tree, which the root rebuilds (each node with
/// its settings) when the level is placed in the scene.
/// </summary>
public static class LevelBuilder
{
    /// <summary>
    /// LevelCheck looks templates up under this prefix and the next one, so they must match the
    /// paths the templates are registered under.
    /// </summary>
    public const string NodeFolder = "LevelNodes/";
    public const string PieceFolder = "LevelPieces/";
    public const string LevelFolder = "Level/STORYLINE/";

    /// <summary>Registers the description's template under "Level/STORYLINE/" + its name.</summary>
    public static void Register(LevelDescription description)
        => Resources.RegisterTemplate(LevelFolder + description.name, () => Build(description));

    /// <summary>Registers every shipped description that reads.</summary>
    public static void RegisterShipped()
    {
        foreach (var name in LevelFiles.Shipped())
        {
            var d = LevelFiles.Load(name);
            if (d is null) continue;
            if (d.name != name) Log.Error("Level description " + name + " names itself " + d.name);
            // The shipped name wins, as levels are found by it. It has to be set before Register,
            // which makes the path from d.name.
            d.name = name;
            Register(d);
        }
    }

    /// <summary>The level template; problems are logged and the faulty entries skipped.</summary>
    public static GameObject Build(LevelDescription d)
    {
        var root = new GameObject(d.name);
        var tree = root.AddComponent<EasyPrefabNode>();
        tree.assetName = d.name;
        tree.AutoCreat = true;
        // Added just for levels that have the info; LevelCheck demands it of the crane tasks.
        if (d.levelConnectInfo is not null) root.AddComponent<LevelConnectInfo>().isTruckStart = d.levelConnectInfo.isTruckStart;
        if (d.craneMap is not null) CraneTiles.AddLoader(root, d.craneMap);

        foreach (var entry in d.world)
        {
            var template = Resources.Load<GameObject>(PieceFolder + entry.piece);
            if (template == null)
            {
                Log.Error(d.name + ": there is no world piece \"" + entry.piece + "\"");
                continue;
            }
            if (!TryPose(d, entry.place, entry.at, entry.yaw, out var pose, out var why))
            {
                Log.Error(d.name + ": world piece " + entry.piece + " " + why);
                continue;
            }
            var piece = EngineObject.Instantiate(template, root.transform);
            piece.transform.localPosition = pose.position;
            piece.transform.localRotation = pose.rotation;
            // Without three scale numbers the piece keeps the scale it was instantiated with,
            // whereas a node gets a scale of one.
            if (TryScale(entry.scale, out var scale)) piece.transform.localScale = scale;
        }

        // A stack of the branch being read: poses[k] is the level-space pose of the latest node at
        // depth k, so a node's parent is at depth - 1.
        var poses = new List<LevelPose>();
        var records = new List<EasyPrefabNodeData>();
        // Starts below zero so that the first node counts as a first child. Depths 0, 1, 1, 0 give
        // true, true, false, false.
        var lastDepth = -1;
        for (var i = 0; i < d.nodes.Count; i++)
        {
            var entry = d.nodes[i];
            // A depth can go at most one below the node before it. With two poses on the stack,
            // depth 5 becomes 2, and the node turns into a child of the previous one.
            var depth = Math.Clamp(entry.depth, 0, poses.Count);
            if (depth != entry.depth) Log.Error(d.name + ": node " + i + " (" + entry.template + ") has depth " + entry.depth + " without a parent there");
            var parent = depth == 0 ? new LevelPose(Vector3.Zero, 0f) : poses[depth - 1];
            var pose = parent;
            // A node with neither place nor position stands exactly on its parent, and its yaw is
            // not read.
            if ((entry.place is not null || entry.at is not null) && !TryPose(d, entry.place, entry.at, entry.yaw, out pose, out var why))
            {
                Log.Error(d.name + ": node " + i + " (" + entry.template + ") " + why);
                // TryPose leaves a default pose when it fails, so the parent's pose has to be put
                // back.
                pose = parent;
            }
            // Drops the previous node of this depth and all below it. With three poses and a node
            // at depth 1, one stays and the new pose becomes the second.
            poses.RemoveRange(depth, poses.Count - depth);
            poses.Add(pose);

            var template = Resources.Load<GameObject>(NodeFolder + entry.template);
            // The record is still added, without a template, because later depths and sibling
            // numbers count on this entry.
            if (template == null) Log.Error(d.name + ": there is no node template \"" + entry.template + "\"");
            // Records hold poses relative to the parent, so the offset is turned back by the
            // parent's rotation. A parent at x = 10 with yaw 180 and a node at x = 14 give a local
            // x of -4.
            var local = Quaternion.Inverse(parent.rotation) * (pose.position - parent.position);
            records.Add(new EasyPrefabNodeData
            {
                name = entry.template,
                template = template,
                depth = depth,
                position = local,
                angle = new Vector3(0f, pose.yaw - parent.yaw, 0f),
                scale = TryScale(entry.scale, out var s) ? s : Vector3.One,
                exData = Settings(d.name, i, entry),
                isFirsrOfChild = depth > lastDepth,
            });
            lastDepth = depth;
        }
        tree.nodeList = records;
        return root;
    }

    /// <summary>The pose of a place, of a position of its own, or of a position offset in a place's frame.</summary>
    public static bool TryPose(LevelDescription d, string? place, float[]? at, float yaw, out LevelPose pose, out string why)
    {
        why = "";
        pose = default;
        // Without a place the frame is the level's origin, so a position of its own is taken as it
        // stands.
        LevelPose basePose = new(Vector3.Zero, 0f);
        if (place is not null)
        {
            if (!d.places.TryGetValue(place, out var p))
            {
                why = "names the unknown place \"" + place + "\"";
                return false;
            }
            if (!LevelPose.TryRead(p.at, p.yaw, out basePose))
            {
                why = "stands on place \"" + place + "\", whose position is not x, z or x, y, z";
                return false;
            }
        }
        if (at is null)
        {
            pose = basePose with { yaw = basePose.yaw + yaw };
            return true;
        }
        if (!LevelPose.TryRead(at, yaw, out var own))
        {
            why = "has a position that is not x, z or x, y, z";
            return false;
        }
        // The position is read in the place's frame and the yaws add up. A place at x = 10 with
        // yaw 180 and a position of x = 3 give x = 7.
        pose = new LevelPose(basePose.position + basePose.rotation * own.position, basePose.yaw + yaw);
        return true;
    }

    private static bool TryScale(float[]? scale, out Vector3 s)
    {
        s = Vector3.One;
        // The pattern also fails on null, so a missing scale and one of the wrong length end the
        // same way; the caller picks the fallback.
        if (scale is not { Length: 3 }) return false;
        s = new Vector3(scale[0], scale[1], scale[2]);
        return true;
    }

    private static List<EasyPrefabsStringData> Settings(string level, int index, LevelNodeEntry entry)
    {
        var list = new List<EasyPrefabsStringData>();
        foreach (var triple in entry.settings)
        {
            if (triple is not { Length: 3 })
            {
                // A bad triple costs just itself: the node and its other settings stay.
                Log.Error(level + ": node " + index + " (" + entry.template + ") has a setting that is not a (name, type, value) triple");
                continue;
            }
            list.Add(new EasyPrefabsStringData(triple[0], triple[1], triple[2]));
        }
        return list;
    }
}
