namespace Gearyard.Game;

/// <summary>A callback of one frame of a <see cref="UiAnimation"/>.</summary>
public delegate void delegateMovieEvent();
