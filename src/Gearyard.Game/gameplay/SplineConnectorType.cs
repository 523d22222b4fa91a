namespace Gearyard.Game;

/// <summary>Which ends of two splines the connector joins.</summary>
public enum SplineConnectorType
{
    LastConnectFirst = 0,
    FirstConnectFirst = 1,
    LastConnectLast = 2,
}
