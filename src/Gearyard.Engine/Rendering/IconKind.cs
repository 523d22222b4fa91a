namespace Gearyard.Engine.Rendering;

/// <summary>The simple icons <see cref="SpriteBuilder.Icon"/> draws.</summary>
public enum IconKind { Play, Pause, Stop, Close, Check, Plus, Minus, Star, Home, Gear, Lock, Coin, Back, Menu, Sound, Muted }
