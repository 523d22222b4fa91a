namespace VorbinSystem;

/// <summary>The screen edge of the house banner.</summary>
public enum VorbinBannerPosition
{
    Top = 0,
    Botton = 1,
}
