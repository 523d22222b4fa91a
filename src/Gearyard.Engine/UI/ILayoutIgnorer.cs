namespace Gearyard.Engine.UI;

/// <summary>An object that layout groups leave alone when <see cref="ignoreLayout"/> is set.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
