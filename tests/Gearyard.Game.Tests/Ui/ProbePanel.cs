using Oskun.Widget;

namespace Gearyard.Game.Tests.Ui;

/// <summary>A panel that counts its initialisations.</summary>
public class ProbePanel : Widget
{
    public int inits;

    public override void Init() => inits++;
}
