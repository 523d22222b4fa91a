using System.Text;

namespace Gearyard.CatalogGen;

/// <summary>
/// Turns a project name into a member name: spaces become "_", hyphens and dots go, a leading digit gets "_".
/// Other characters a member name cannot hold become "_" too, and a word of the language gets "@", so that
/// resource names the content chooses always make code that builds.
/// </summary>
public static class Identifier
{
    private static readonly HashSet<string> Keywords = new(StringComparer.Ordinal)
    {
        "abstract", "as", "base", "bool", "break", "byte", "case", "catch", "char", "checked", "class", "const",
        "continue", "decimal", "default", "delegate", "do", "double", "else", "enum", "event", "explicit", "extern",
        "false", "finally", "fixed", "float", "for", "foreach", "goto", "if", "implicit", "in", "int", "interface",
        "internal", "is", "lock", "long", "namespace", "new", "null", "object", "operator", "out", "override",
        "params", "private", "protected", "public", "readonly", "ref", "return", "sbyte", "sealed", "short",
        "sizeof", "stackalloc", "static", "string", "struct", "switch", "this", "throw", "true", "try", "typeof",
        "uint", "ulong", "unchecked", "unsafe", "ushort", "using", "virtual", "void", "volatile", "while",
    };

    public static string From(string name)
    {
        var b = new StringBuilder(name.Length + 1);
        foreach (var c in name)
        {
            if (c == ' ') b.Append('_');
            else if (c is '-' or '.') continue;
            else b.Append(char.IsLetterOrDigit(c) || c == '_' ? c : '_');
        }
        if (b.Length > 0 && char.IsDigit(b[0])) b.Insert(0, '_');
        var id = b.ToString();
        return Keywords.Contains(id) ? "@" + id : id;
    }
}
