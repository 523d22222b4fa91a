namespace Gearyard.CatalogGen;

/// <summary>One written catalog: its file name inside the catalog folder and its text.</summary>
public sealed record GeneratedFile(string FileName, string Text);
