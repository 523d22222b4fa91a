using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

/// <summary>A headless runtime with helpers that build canvases and rectangles; the window is 1280 x 720.</summary>
public abstract class UiTest : EngineTest
{
    protected static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    protected static RectTransform MakeRect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A centred rectangle with an image that takes hits.</summary>
    protected static T MakeGraphic<T>(string name, Transform parent, Vector2 size, Vector2 position = default) where T : Component
    {
        var rt = MakeRect(name, parent, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), size, position);
        rt.gameObject.AddComponent<Image>();
        return typeof(T) == typeof(Image) ? (T)(Component)rt.gameObject.GetComponent<Image>()! : rt.gameObject.AddComponent<T>();
    }

    protected static Vector2 Centre => new(640, 360);

    protected void Click(Vector2 at)
    {
        Host.Input.MouseDown(at);
        Frames(1);
        Host.Input.MouseUp(at);
        Frames(1);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, and releases unless told not to.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps, bool release = true)
    {
        Host.Input.MouseDown(from);
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            Frames(1);
        }
        if (!release) return;
        Host.Input.MouseUp(to);
        Frames(1);
    }
}
