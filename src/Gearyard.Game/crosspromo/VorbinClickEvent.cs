namespace VorbinSystem;

/// <summary>Raised with the clicked game view.</summary>
public class VorbinClickEvent : BoundEvent<VorbinDetailFillItem> { }
