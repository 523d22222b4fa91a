namespace Gearyard.Game;

/// <summary>How the desktop's keys and a gamepad's sticks stand in for a finger on an on-screen stick.</summary>
public static class StickKeys
{
    /// <summary>1 while <paramref name="positive"/> is held, -1 while <paramref name="negative"/> is, 0 for both or neither.</summary>
    public static float Keys(KeyCode negative, KeyCode positive) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);

    /// <summary>The keys when any are held, else the gamepad's stick outside its dead band, else 0.</summary>
    public static float Blend(float keys, float pad)
    {
        var k = Mathf.Clamp(keys, -1f, 1f);
        return k != 0f ? k : MathF.Abs(pad) > 0.15f ? pad : 0f;
    }

    /// <summary>Taps an on-screen button that can be tapped now.</summary>
    public static void Tap(Button? b)
    {
        if (b != null && b.isActiveAndEnabled && b.interactable) b.onClick.Invoke();
    }
}
