namespace Gearyard.Engine.UI;

/// <summary>Whether a scroll view's scrollbar is always shown or hidden while the content fits.</summary>
public enum ScrollbarVisibility { Permanent, AutoHide }
