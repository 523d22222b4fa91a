namespace Gearyard.Engine.UI;

/// <summary>Which way a slider's or scrollbar's value grows.</summary>
public enum BarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
