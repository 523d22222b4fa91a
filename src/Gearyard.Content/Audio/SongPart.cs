namespace Gearyard.Content.Audio;

/// <summary>The tracks of a generated song; each has its own place in the stereo picture.</summary>
internal enum SongPart { Drums, Bass, Chords, Arp, Lead }
