namespace Tuckaway.Game.Tests.Level;

public sealed class PictureTests
{
    [Theory]
    [InlineData(1080, 0)]
    [InlineData(1080, 20)]
    [InlineData(962, 0)]
    [InlineData(2160, 20)]
    public void A_cover_lies_exactly_on_the_picture_at_both_ends_of_the_zoom(int height, int notches)
    {
        using var game = TestGame.InMission(index: 20, new GameSetup { ScreenSize = new Vector2(height * 3 / 4, height) });
        var covered = game.All<HiddenObjectHandler>().FindAll(hidden => hidden.Cover is not null);
        game.Host.Wheel(Screen.Size / 2, notches);
        game.Run(3).LookAt(covered[0].Id);
        foreach (var hidden in game.All<HiddenObjectHandler>())
        {
            hidden.ObjectRenderer.Enabled = false;
            hidden.Shadow!.Active = false;
        }

        using var withCovers = game.Host.Screenshot();
        covered.ForEach(hidden => hidden.Cover!.Active = false);
        using var without = game.Host.Screenshot();

        // Only the soft edge of a halved cover may differ, and only a little.
        Assert.InRange(
            withCovers.Bytes.Zip(without.Bytes, (first, second) => Math.Abs(first - second)).Max(), 0, notches > 0 ? 2 : 60);
    }

    [Fact]
    public void A_level_frees_its_pixels_when_it_ends()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var sprites = game.All<SpriteRenderer>().Select(renderer => renderer.Sprite)
            .Concat(game.All<HiddenObjectHandler>().Select(hidden => hidden.ObjectIcon))
            .ToList();

        game.GoToLobby();

        Assert.All(sprites, sprite => Assert.True(sprite.IsDisposed));
    }
}
