/*
 * Ranks severities in rising order, which LogCapture relies on when it filters with >=.
 */
namespace Gearyard.Engine;

public enum LogLevel { Info, Warning, Error, Exception }
