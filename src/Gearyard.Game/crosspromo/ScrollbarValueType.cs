namespace VorbinSystem;

/// <summary>Which end of a scrollbar's value range is a list's start.</summary>
public enum ScrollbarValueType
{
    ZeroToOne = 0,
    OneToZero = 1,
}
