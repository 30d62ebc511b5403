namespace Tuckaway.Game.Tests.Level;

public sealed class HintTests
{
    [Fact]
    public void A_hint_is_paid_with_an_owned_one_then_with_coins_then_with_a_video()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var purse = game.Get<PlayerMetaController>();
        var hints = game.Record<HintUsedMessage>();
        var tags = game.The<HintsUI>();
        purse.SetHints(1);
        purse.SetCoins(100);

        Assert.Equal((true, "1"), (tags.ExistedHintsPanel.Active, tags.ExistedHintsText.Text));
        Hint(game).Run(2.1f);
        Assert.Equal((0, 100, true, "100"), (purse.Hints, purse.Coins, tags.CostPanel.Active, tags.CostPriceText.Text));
        Hint(game).Run(2.1f);
        Assert.Equal((0, true, false), (purse.Coins, tags.AdsPricePanel.Active, tags.CostPanel.Active));

        StartVideo(game).Services.Ads.CloseVideo();
        game.Run(1);
        Assert.Equal(2, hints.Count);
        StartVideo(game).Services.Ads.WatchToTheEnd();
        game.Run(1);

        Assert.Equal(["free", "soft", "ads"], hints.Select(hint => hint.UsedType.ToString()));
        Assert.Equal((0, 0), (purse.Hints, purse.Coins));
    }

    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void A_hint_brings_its_object_into_view_marks_it_and_makes_the_button_rest(DeviceUIType device)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, GameSetup.On(device));
        var finds = game.Record<ItemFoundMessage>();
        var effect = game.The<HintEffectController>();
        var coins = game.Get<PlayerMetaController>().Coins;

        Hint(Hint(game)).Run(0.6f);

        var id = game.Gameplay.HintedObjectId;
        Assert.Equal(game.Hidden(id).Collider.Object.WorldPosition, effect.Object.WorldPosition);
        Assert.Equal((true, false), (IsEmitting(), game.The<UseHintButton>().Button.Interactable));
        Assert.Equal(coins, game.Get<PlayerMetaController>().Coins);

        game.Host.Tap(game.OnScreen(id));
        Assert.True(Assert.Single(finds).Hinted);
        game.Run(1.5f);
        Assert.Equal((false, true), (IsEmitting(), game.The<UseHintButton>().Button.Interactable));

        bool IsEmitting() => effect.Object.GetInTree<ParticleSystem>().Exists(particles => particles.IsEmitting);
    }

    [Fact]
    public void Two_hints_in_a_row_differ_while_there_is_a_choice_and_never_show_the_badge()
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        var hints = game.Record<HintUsedMessage>();
        game.Find(13).Get<PlayerMetaController>().SetHints(9);
        var left = game.Gameplay.RemainingItemsIds.ToList();

        for (var i = 0; i < 6; i++)
        {
            Hint(game).Run(2.1f);
        }

        Assert.All(hints.Chunk(2), pair => Assert.Equivalent(left, pair.Select(hint => hint.ItemId), strict: true));
        Assert.All(hints.Zip(hints.Skip(1)), pair => Assert.NotEqual(pair.First.ItemId, pair.Second.ItemId));

        Hint(game.Find(hints[^2].ItemId));
        Assert.Equal((7, hints[5].ItemId), (hints.Count, hints[^1].ItemId));
    }

    [Fact]
    public void A_video_that_is_still_loading_at_the_win_is_never_shown()
    {
        var setup = new GameSetup { ScriptServices = services => services.Ads.LoadError = new(default, "no fill") };
        using var game = TestGame.InMission(TestGame.PlainMission, setup);
        game.Get<PlayerMetaController>().SetHints(0);
        game.Get<PlayerMetaController>().SetCoins(0);
        var last = game.Hidden(game.Find(14).Gameplay.RemainingItemsIds[0]);
        game.Services.Ads.LoadError = null;

        var hint = game.Command<UseHintCommand>().ExecuteAsync();
        last.OnPointerClick(default);
        game.Run(20);

        Assert.Equal((true, false), (hint.IsCompleted, game.Services.Ads.IsPlaying));
        game.Host.TakeErrors().ForEach(error => Assert.Contains("no fill", error));
    }

    private static TestGame Hint(TestGame game) => game.Tap(game.The<UseHintButton>());

    private static TestGame StartVideo(TestGame game) => Hint(game).RunUntil(() => game.Services.Ads.IsPlaying);
}
