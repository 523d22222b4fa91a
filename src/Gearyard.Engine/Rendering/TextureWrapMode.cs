/*
 * Textures start as Repeat; TextureBuilder switches gradients, blobs and labels to Clamp.
 */
namespace Gearyard.Engine.Rendering;

public enum TextureWrapMode { Repeat, Clamp }
