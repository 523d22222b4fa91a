namespace ZeltoGames;

/// <summary>The maker's copy of the scene singleton base; it behaves exactly as <see cref="wSingleton{T}"/>.</summary>
public abstract class Singleton<T> : wSingleton<T> where T : Singleton<T>
{
}
