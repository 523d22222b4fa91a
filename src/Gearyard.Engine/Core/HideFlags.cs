namespace Gearyard.Engine;

/// <summary>Marks engine-made helper objects that finds and tools should pass over.</summary>
[Flags]
public enum HideFlags { None = 0, HideInHierarchy = 1, DontSave = 2 }
