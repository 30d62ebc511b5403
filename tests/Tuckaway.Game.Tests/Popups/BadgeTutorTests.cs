/*
 * Opens the clover's explanation from its cell in a level, once for each close button, and checks
 * that every button hides it and reports the close.
 */
namespace Tuckaway.Game.Tests.Popups;

/// <summary>The explanation behind the clover's cell.</summary>
public sealed class BadgeTutorTests
{
    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void The_clover_cell_opens_the_tutor_and_each_of_its_buttons_closes_it(DeviceUIType device)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission, GameSetup.On(device)).Run(0.5f);
        var closed = game.Record<UiClosedMessage>();

        foreach (var button in game.The<BadgeTutorPopup>().CloseButtons)
        {
            game.Tap(game.The<BadgeTutorialButton>()).Run(0.4f).Tap(button);
            Assert.False(game.IsShown<BadgeTutorPopup>());
        }

        // Two entries also pin the number of close buttons at two.
        Assert.Equal([("badgeTutor", "close"), ("badgeTutor", "close")], closed.Select(message => (message.Id, message.Result)));
        // None of the taps may fall through to the level as a miss.
        Assert.Equal(0, game.Gameplay.MissclickAmount);
    }
}
