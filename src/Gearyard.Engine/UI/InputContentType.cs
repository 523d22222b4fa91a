namespace Gearyard.Engine.UI;

/// <summary>What an input field accepts.</summary>
public enum InputContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric }
