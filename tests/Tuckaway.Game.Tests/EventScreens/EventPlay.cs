namespace Tuckaway.Game.Tests.EventScreens;

/// <summary>Opens the screens of the two events from the lobby, and watches them.</summary>
internal static class EventPlay
{
    /// <summary>Enough won missions for both events to have started.</summary>
    public const int BothEventsStarted = 3;

    /// <summary>Longer than any one playback of progress.</summary>
    public const float Playback = 8;

    extension(TestGame game)
    {
        public PlayPassRewardItemUI Row(int level) => game.All<PlayPassRewardItemUI>().Single(row => row.LevelText.Text == $"{level}");

        public TestGame OpenPlayPass() =>
            game.Tap(game.The<SelectorBottomBar>().Buttons[(int)BottomBarButtons.PLAY_PASS_BUTTON_INDEX]);

        public TestGame OpenPuzzle() => game.Tap(game.All<EventItemUI>()[0].OpenEventButton);

        /// <summary>Taps with two fingers at once, twice in each of several frames.</summary>
        public void Hammer(Button button)
        {
            var (input, place) = (game.Host.App.Input, button.Object.WorldRect.Center);
            for (var tap = 0; tap < 6; tap++)
            {
                input.Press(0, place);
                input.Press(1, place);
                input.Release(0, place);
                input.Release(1, place);
                game.Host.Step(tap % 2);
            }
        }

        public void AssertStandsStill()
        {
            game.Host.Screenshot().Dispose();
            game.Run(0.5f);
            Assert.False(game.Host.App.NeedsDrawing);
        }

        /// <summary>The texts that a label shows, one after another, over some seconds.</summary>
        public List<string> Watch(Label label, float seconds) => game.Watch(() => label.Text, seconds);

        /// <summary>The texts of the toasts that come fully into view over some seconds.</summary>
        public List<string> WatchToasts(float seconds)
        {
            var toast = game.The<PlayPassRewardGotNotificationUI>();
            return game.Watch(() => toast is { IsActiveAndEnabled: true, CanvasGroup.Alpha: 1 } ? toast.Text.Text : "", seconds)
                .FindAll(text => text != "");
        }

        /// <summary>Each toast that comes fully into view over some seconds, with the seconds at which it came and left.</summary>
        /// <param name="meanwhile">What the player does, and the second at which.</param>
        public List<(string Text, float Came, float Left)> WatchToastTimes(float seconds, params (float At, Action Act)[] meanwhile)
        {
            var toast = game.The<PlayPassRewardGotNotificationUI>();
            List<(string Text, float Came, float Left)> seen = [];
            var (inView, frame) = (false, 0);
            for (var time = 0f; time < seconds; time = ++frame * HeadlessHost.FrameTime)
            {
                foreach (var (_, act) in meanwhile.Where(action => (int)MathF.Round(action.At / HeadlessHost.FrameTime) == frame))
                {
                    act();
                }

                game.Host.Step();
                var now = toast is { IsActiveAndEnabled: true, CanvasGroup.Alpha: > 0.99f };
                if (now && !inView)
                {
                    seen.Add((toast.Text.Text, time, time));
                }
                else if (now)
                {
                    seen[^1] = seen[^1] with { Left = time };
                }

                inView = now;
            }

            return seen;
        }

        private List<string> Watch(Func<string> read, float seconds)
        {
            List<string> seen = [read()];
            for (var time = 0f; time < seconds; time += HeadlessHost.FrameTime)
            {
                game.Host.Step();
                if (read() != seen[^1])
                {
                    seen.Add(read());
                }
            }

            return seen;
        }
    }
}
