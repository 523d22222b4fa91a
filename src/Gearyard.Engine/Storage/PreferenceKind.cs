/*
 * Tags a stored preference's type; a getter for another type returns the caller's default.
 */
namespace Gearyard.Engine.Storage;

public enum PreferenceKind { Int, Float, String }
