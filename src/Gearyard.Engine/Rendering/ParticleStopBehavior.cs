/*
 * Decides whether particles already out age away or vanish at Stop.
 */
namespace Gearyard.Engine.Rendering;

public enum ParticleStopBehavior { StopEmitting, StopEmittingAndClear }
