/*
 * Shadow choices a renderer stores; zero is Off, yet Renderer starts at On.
 */
namespace Gearyard.Engine.Rendering;

public enum ShadowCastingMode { Off, On, TwoSided, ShadowsOnly }
