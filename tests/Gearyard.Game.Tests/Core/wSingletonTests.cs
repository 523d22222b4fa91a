/*
 * Checks which component the two singleton bases keep when several wake, what they report when the
 * scene holds none, and who takes over after a destruction. Each test builds its objects by hand
 * and runs a frame, so that a requested destruction has taken effect before the asserts. A
 * destroyed engine object compares equal to null while its C# reference lives on, and the checks
 * written as "== null" rely on that.
 */
namespace Gearyard.Game.Tests.Core;

public class wSingletonTests : GameTest
{
    private sealed class Board : wSingleton<Board>
    {
        /// <summary>
        /// Counts wakes on top of the base Awake, so a test can tell that looking up the instance
        /// early does not wake the object a second time.
        /// </summary>
        public int wakes;
        protected override void Awake()
        {
            base.Awake();
            wakes++;
        }
    }

    private sealed class Stack : ZeltoGames.Singleton<Stack> { }

    [Fact]
    public void The_first_to_wake_wins_and_later_ones_destroy_their_whole_object()
    {
        var first = new GameObject("first").AddComponent<Board>();
        var secondObject = new GameObject("second");
        var child = new GameObject("child");
        child.transform.SetParent(secondObject.transform);
        var second = secondObject.AddComponent<Board>();
        Frames(1);
        Assert.True(secondObject == null);
        // The child carries no singleton of its own, so it can only be gone because the whole
        // second object was destroyed, not just its component.
        Assert.True(child == null);
        Assert.Same(first, Board.Instance);

        var a = new GameObject("a").AddComponent<Stack>();
        var b = new GameObject("b").AddComponent<Stack>();
        Frames(1);
        Assert.Same(a, Stack.Instance);
        Assert.True(b == null);
    }

    [Fact]
    public void Instance_finds_the_scene_object_before_it_wakes_and_never_creates_one()
    {
        Assert.Null(Board.Instance);
        Assert.Empty(EngineObject.FindObjectsOfType<Board>());

        Board placed = null!;
        Board? seen = null;
        SceneManager.AddExtraScene("Held", _ =>
        {
            placed = new GameObject("board").AddComponent<Board>();
            // Read while the scene is still being built, before the board wakes, so Instance has
            // to find it by looking through the scene.
            seen = Board.Instance;
        });
        Runtime.LoadSceneNow("Held");
        Assert.Same(placed, seen);
        Assert.Equal(1, placed.wakes);
        Frames(1);
        Assert.True(placed != null);
    }

    [Fact]
    public void A_destroyed_instance_counts_as_none_and_the_next_one_to_wake_takes_over()
    {
        var first = new GameObject("first").AddComponent<Board>();
        EngineObject.Destroy(first.gameObject);
        Frames(1);
        // Assert.Null tests the reference itself, so Instance must give a real null here and not
        // the destroyed component.
        Assert.Null(Board.Instance);

        var next = new GameObject("next").AddComponent<Board>();
        Frames(1);
        Assert.True(next != null);
        Assert.Same(next, Board.Instance);
    }
}
