namespace Tuckaway.Game.Tests.Support;

// Plays the open level with real taps.
public sealed partial class TestGame
{
    public HiddenObjectGameplay Gameplay => Get<HiddenObjectGameplay>();

    /// <summary>Finds that many of the objects that are still to be found.</summary>
    public TestGame Find(int count = 1)
    {
        foreach (var id in Gameplay.RemainingItemsIds.Take(count).ToList())
        {
            Find(id);
        }

        return this;
    }

    /// <summary>Brings an object into view and taps it.</summary>
    public TestGame Find(string id)
    {
        Host.Tap(LookAt(id));
        Assert.True(Gameplay.HiddenObjectStates[id].Found, $"A tap on '{id}' did not find it.");
        return this;
    }

    /// <summary>Taps the picture where nothing is hidden.</summary>
    public TestGame Miss(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tap(BareSpot());
        }

        return this;
    }

    /// <summary>A place on the screen where the picture shows and nothing is hidden.</summary>
    public static Vector2 BareSpot() =>
        Enumerable.Range(0, 20).Select(step => Screen.Size * new Vector2(0.1f + (0.04f * step), 0.5f)).First(IsBarePicture);

    /// <summary>Taps what the tutorial points at.</summary>
    public TestGame FollowTutorial()
    {
        RunUntil(IsShown<GamePlayTutorialUI>).Run(0.2f);
        return Tap(The<GamePlayTutorialUI>().OnClickHandler);
    }

    /// <summary>Finds what is left, and waits until the win screen has played out.</summary>
    public TestGame Win() => Find(int.MaxValue).RunUntil(IsShown<WinPopupUI>).Run(6);

    private static bool IsBarePicture(Vector2 position)
    {
        List<SceneObject> hits = [];
        EventSystem.Current.Raycast(position, hits);
        return hits.Exists(hit => hit.Get<HiddenMissedControl>() is not null)
            && hits.TrueForAll(hit => hit.GetInParents<HiddenObjectHandler>() is null && hit.GetInParents<Button>() is null);
    }
}
