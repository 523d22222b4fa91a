/*
 * Chooses whether Translate and Rotate use world or own axes.
 */
namespace Gearyard.Engine;

public enum Space { World, Self }
