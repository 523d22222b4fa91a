using System.Collections.Concurrent;
using System.Reflection;

namespace Gearyard.Engine;

/// <summary>Methods found by name, public or not, through the whole class chain; cached per type.</summary>
public static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> ByName = new();

    /// <summary>Every instance method of that name with no parameter or one, most derived first.</summary>
    public static MethodInfo[] All(Type type, string name)
        => ByName.GetOrAdd((type, name), key =>
        {
            var list = new List<MethodInfo>();
            var seen = new HashSet<string>();
            for (var t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Flags))
                {
                    if (m.Name != key.Item2 || m.IsGenericMethodDefinition || m.GetParameters().Length > 1) continue;
                    // An override is the same method as the one it overrides: keep the most derived only.
                    var sig = string.Join(",", m.GetParameters().Select(p => p.ParameterType.FullName));
                    var baseDef = m.GetBaseDefinition();
                    var id = baseDef.DeclaringType + "|" + sig;
                    if (!seen.Add(id)) continue;
                    list.Add(m);
                }
            }
            return list.ToArray();
        });

    /// <summary>
    /// The method to call with <paramref name="arg"/>: one taking a parameter that fits the argument,
    /// else one without parameters; with no argument, the parameterless one first.
    /// </summary>
    public static MethodInfo? Find(Type type, string name, object? arg)
    {
        var all = All(type, name);
        if (all.Length == 0) return null;
        if (arg is not null)
        {
            foreach (var m in all)
            {
                var ps = m.GetParameters();
                if (ps.Length == 1 && ps[0].ParameterType.IsInstanceOfType(arg)) return m;
            }
            foreach (var m in all)
                if (m.GetParameters().Length == 0) return m;
            return null;
        }
        foreach (var m in all)
            if (m.GetParameters().Length == 0) return m;
        foreach (var m in all)
        {
            var p = m.GetParameters()[0].ParameterType;
            if (!p.IsValueType || Nullable.GetUnderlyingType(p) is not null) return m;
        }
        return null;
    }

    /// <summary>Calls the method found by <see cref="Find"/>; returns false when there is none. Exceptions are logged.</summary>
    public static bool TryCall(object target, string name, object? arg)
    {
        var m = Find(target.GetType(), name, arg);
        if (m is null) return false;
        try
        {
            m.Invoke(target, m.GetParameters().Length == 1 ? new[] { arg } : null);
        }
        catch (TargetInvocationException ex)
        {
            Log.Exception(ex.InnerException ?? ex, target);
        }
        return true;
    }
}
