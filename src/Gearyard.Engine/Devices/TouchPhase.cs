/*
 * Stage of a touch; TouchPad lets go on Ended or Canceled.
 */
namespace Gearyard.Engine.Devices;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
