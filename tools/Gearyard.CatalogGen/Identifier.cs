using System.Text;

namespace Gearyard.CatalogGen;

/// <summary>Turns a project name into a member name: spaces become "_", hyphens and dots go, a leading digit gets "_".</summary>
public static class Identifier
{
    public static string From(string name)
    {
        var b = new StringBuilder(name.Length + 1);
        foreach (var c in name)
        {
            if (c == ' ') b.Append('_');
            else if (c is not ('-' or '.')) b.Append(c);
        }
        if (b.Length > 0 && char.IsAsciiDigit(b[0])) b.Insert(0, '_');
        return b.ToString();
    }
}
