/*
 * Pauses running levels and checks what the pause popup offers: the way home with its question,
 * the three setting switches, and the list of what the level asks for. Message recorders show the
 * order in which popups come and go, and the sounds show that a tap was taken even where nothing
 * opens. One test restarts the game to see that settings persist, and the last one checks that
 * input beside the panel leaves the level alone.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.SettingsChangedMessage.SettingsActionEnum;

namespace Tuckaway.Game.Tests.Popups;

/// <summary>The pause in a level: its list, its switches and its way home.</summary>
public sealed class PausePopupTests
{
    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void Leaving_is_asked_about_and_a_no_brings_the_pause_back(DeviceUIType device)
    {
        using var game = TestGame.InMission(2, GameSetup.On(device)).Pause();
        var shown = game.Record<UiShownMessage>();
        var finished = game.Record<LevelFinishedMessage>();
        // The button is fetched once and tapped again after the pause returns, so it must be the
        // same popup that comes back.
        var home = game.The<SettingsPausePopup>().HomeButton;

        game.Tap(home).Run(0.4f);
        Assert.False(game.IsShown<SettingsPausePopup>());
        Assert.Contains("Leave the level?", game.TextsOf<ConfirmationPopup>());

        game.Press<ConfirmationPopup>("No");
        // The reason tells a pause that returns after a "No" from one that the player opened.
        Assert.Equal(
            [("confirmation", UiShowReason.need_to_confirm_action), ("settings_pause", UiShowReason.previous_popup_closed)],
            shown.Select(message => (message.Id, message.Reason)));

        game.Tap(home).Run(0.4f).Press<ConfirmationPopup>("Yes").WaitForLoad();
        Assert.True(game.IsShown<LobbyUI>());
        Assert.Equal([LevelFinishedResult.leave], finished.Select(message => message.LevelFinishedResult));
    }

    [Fact]
    public void The_way_home_is_off_until_the_first_mission_is_won()
    {
        using var game = TestGame.NewPlayer().FollowTutorial().Run(2).Pause();
        var home = game.The<SettingsPausePopup>().HomeButton;
        var sounds = game.ListenToSounds();

        // The button still clicks while it is off, so the sound proves that the tap arrived and
        // the missing question that it was refused.
        game.Tap(home).Run(0.4f);
        Assert.False(game.IsShown<ConfirmationPopup>());
        Assert.Equal(["click"], sounds);

        game.Press<SettingsPausePopup>("Resume");
        Assert.Equal(["click", "click"], sounds);

        // Winning the first mission is what turns the button on, so the same tap now opens the
        // question.
        game.Win().Press<WinPopupUI>("Next").WaitForLoad().Pause().Tap(home);
        Assert.True(game.IsShown<ConfirmationPopup>());
    }

    [Fact]
    public void Each_switch_flips_its_own_setting_and_shows_it_after_a_restart()
    {
        using var game = TestGame.InMission(2).Pause();
        var changes = game.Record<SettingsChangedMessage>();
        var switches = game.The<SettingsSwitches>();

        // Sound is tapped twice and ends on, while music and vibro end off; a switch wired to
        // another's setting would break this order or the sprites after the restart.
        game.Tap(switches.MusicButton).Tap(switches.SoundButton).Tap(switches.VibroButton).Tap(switches.SoundButton);
        Assert.Equal([music_off, sound_off, vibro_off, sound_on], changes.Select(change => change.SettingsAction));

        switches = game.Restart().Pause().The<SettingsSwitches>();
        Assert.Equal(
            [switches.MusicButton.ToggleOffSprite, switches.SoundButton.ToggleOnSprite, switches.VibroButton.ToggleOffSprite],
            new[] { switches.MusicButton, switches.SoundButton, switches.VibroButton }.Select(button => button.Image!.Sprite));
    }

    [Fact]
    public void The_pause_lists_what_the_open_level_asks_for()
    {
        // Starting two missions early lets two wins lead through an ordinary level into the
        // colouring one, so the pause has to change its list between levels.
        using var game = TestGame.InMission(TestGame.ColoringMission - 2);

        game.Win().Press<WinPopupUI>("Next").WaitForLoad().Find(2).Pause();
        var cells = Shown<HiddenObjectItemUI>();
        Assert.Equal((15, 2), (cells.Count, cells.Count(cell => cell.Found)));
        Assert.Empty(Shown<ColoredLevelUIPanel>());

        game.Press<SettingsPausePopup>("Resume").Win().Press<WinPopupUI>("Next").WaitForLoad().Find(2).Pause();
        Assert.Empty(Shown<HiddenObjectsPanelUI>());
        Assert.NotNull(Assert.Single(Shown<ColoredLevelUIPanel>()).Icon.Sprite);
        Assert.Contains($"2/{game.Gameplay.TotalHiddenObjects}", game.TextsOf<SettingsPausePopup>());

        // Inactive parts are left out, since both kinds of list may exist in the popup while one
        // is shown.
        List<T> Shown<T>()
            where T : class => game.The<SettingsPausePopup>().Object.GetInTree<T>(includeInactive: false);
    }

    [Fact]
    public void Nothing_reaches_the_level_past_the_panel()
    {
        using var game = TestGame.InMission(2).Pause();
        // Where the world's origin falls on the screen stands for the camera's view; a drag or
        // wheel that got through would shift it.
        var view = Camera.Main!.WorldToScreen(Vector2.Zero);
        var beside = Screen.Size * new Vector2(0.04f, 0.5f);

        game.Host.Tap(beside);
        game.Host.Drag(beside, beside + new Vector2(200, 100));
        game.Host.Wheel(beside, 3);
        game.Run(1);

        Assert.Equal((0, view), (game.Gameplay.MissclickAmount, Camera.Main.WorldToScreen(Vector2.Zero)));
    }
}
