using Tuckaway.Game.Tests.EventScreens;
using Tuckaway.Game.Tests.Lobby;

namespace Tuckaway.Game.Tests.Proof;

/// <summary>A player who has only a finger and a wheel: everything is reached by panning, scrolling and tapping.</summary>
internal static class Player
{
    // Beyond this a stroke could start or end on the HUD.
    private const float LongestStroke = 0.3f;

    // The middle of an object's area first, then around it, for a cover or a cell may lie over part of it.
    private static readonly (float X, float Y)[] Grid =
        [(0.5f, 0.5f), .. from x in new[] { 0.3f, 0.5f, 0.7f } from y in new[] { 0.3f, 0.5f, 0.7f } select (x, y)];

    extension(TestGame game)
    {
        /// <summary>Taps every object still to be found, the clover included, and waits until the win screen offers its way on.</summary>
        public TestGame PlayToTheWin()
        {
            game.RunUntil(() => game.Gameplay.LevelPrepared && game.Gameplay.HiddenObjectStates.Count > 0).Run(0.5f);
            if (game.IsShown<GamePlayTutorialUI>() || !game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
            {
                game.FollowTutorial();
            }

            while (game.Gameplay.AcceptsTaps && NextToTap(game) is { } id)
            {
                game.PanToAndTap(id);
            }

            var win = game.The<WinPopupUI>();
            return game.RunUntil(() => win.PopupSceneObject.IsActiveInScene).Run(3);
        }

        /// <summary>Drags the picture until the object can be tapped, and taps it.</summary>
        public TestGame PanToAndTap(string id)
        {
            var hidden = game.Hidden(id);
            for (var stroke = 0; ; stroke++)
            {
                if (TapSpot(game, hidden) is { } spot)
                {
                    game.Host.Tap(spot);
                    Assert.True(game.Gameplay.HiddenObjectStates[id].Found, $"A tap on '{id}' at {spot} did not find it.");
                    return game;
                }

                Assert.True(stroke < 20, $"'{id}' stays out of reach at {game.OnScreen(id)} after {stroke} strokes.");
                var way = Vector2.Clamp(
                    (Screen.Size / 2) - game.OnScreen(id),
                    -Screen.Size * LongestStroke,
                    Screen.Size * LongestStroke);
                var start = (Screen.Size / 2) - (way / 2);
                game.Host.Drag(start, start + way, frames: 8, restFrames: 20);
                game.Run(0.3f);
            }
        }

        /// <summary>Wheels the list that holds a button until nothing lies over it, and taps it.</summary>
        public TestGame ScrollToAndTap(Component target)
        {
            for (var turn = 0; !game.CanReach(target); turn++)
            {
                Assert.True(turn < 80, $"{target.Object} stays out of reach.");
                var list = target.Object.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"Nothing covers {target.Object}.");
                var middle = list.Object.WorldRect.Center;
                game.Host.Wheel(middle, target.Object.WorldRect.Center.Y < middle.Y ? -1 : 1);
                game.Run(0.2f);
            }

            return game.Tap(target).Run(0.4f);
        }

        /// <summary>Taps the buttons of whatever popups greet the player, until none is left.</summary>
        public TestGame Dismiss()
        {
            for (var round = 0; round < 10; round++)
            {
                Button? close = game.ShownOrNull<PlayPassDailyRewardUI>()?.ClaimButton
                    ?? game.ShownOrNull<PuzzleWellDonePopup>()?.CloseButtons[0]
                    ?? game.ShownOrNull<BadgeTutorPopup>()?.CloseButtons[0]
                    ?? game.ShownOrNull<TapToContinuePopup>()?.CloseButton
                    ?? game.ShownOrNull<NotificationPopup>()?.OkButton;
                if (close is null)
                {
                    return game;
                }

                game.Run(1.5f).Tap(close).Run(1.5f);
            }

            throw new InvalidOperationException("The popups keep coming.");
        }

        /// <summary>Opens the pass from the bottom bar, claims every reward that it offers, and goes home again.</summary>
        public TestGame ClaimThePass()
        {
            if (!game.Pass.EventInProgress)
            {
                return game;
            }

            game.OpenPlayPass().Run(EventPlay.Playback);
            foreach (var row in game.All<PlayPassRewardItemUI>().OrderBy(row => int.Parse(row.LevelText.Text)))
            {
                foreach (var cell in new[] { row.CommonRewardUI, row.PremiumRewardUI }.Where(cell => cell.ClaimButton.Object.Active))
                {
                    game.ScrollToAndTap(cell.ClaimButton).Run(3).Dismiss();
                }
            }

            return game.Tap(game.The<PlayPassUI>().CloseButton).Run(1);
        }

        /// <summary>Opens the puzzles from the events strip, lets them play out with their cups, and closes them.</summary>
        public TestGame SeeThePuzzles()
        {
            if (!game.Hunt.EventInProgress)
            {
                return game;
            }

            var cards = game.All<EventItemUI>();
            var card = cards.Find(card => card.Title.Text == game.Hunt.Data.Title)
                ?? throw new InvalidOperationException($"The strip shows only {string.Join(", ", cards.Select(card => card.Title.Text))}.");
            for (var swipe = 0; game.ShownCard != card; swipe++)
            {
                Assert.True(swipe < 4, "The hunt's card does not come into view.");
                game.Swipe(card);
            }

            game.Tap(card.OpenEventButton).Run(EventPlay.Playback).Dismiss().Run(EventPlay.Playback).Dismiss();
            return game.Tap(game.The<PuzzleUIPopup>().CloseButton).Run(1).Dismiss();
        }

        /// <summary>Turns to the page of the first open level that is not won, of any tag or of one, and taps its tile.</summary>
        public TestGame StartTheNextMission(string? onlyTag = null)
        {
            var (tag, id) = TestGame.Content.Locations.LocationTags
                .Where(tag => onlyTag is null || tag.TagName == onlyTag)
                .Select(tag => (tag, id: game.Locations.GetLastOpenLocationId(tag.TagName)))
                .First(open => open.id != "");
            var page = TestGame.Content.Locations.LocationTags.ToList().IndexOf(tag);
            game.Tap(game.Tags[page]).Run(1);
            var tile = game.Tiles.Single(tile => tile.LocationData!.LocationName == id);
            game.ScrollToAndTap(tile.PlayButton).WaitForLoad();
            Assert.Equal(id, game.Selector.CurrentMissionId);
            return game;
        }

        /// <summary>The one shown component of a type, if it is shown.</summary>
        public T? ShownOrNull<T>()
            where T : Component => game.All<T>().Find(component => component.Object.IsActiveInScene);
    }

    // The clover first: the last listed object ends the level.
    private static string? NextToTap(TestGame game) =>
        game.Gameplay.HiddenObjectStates.Values.FirstOrDefault(state => state is { IsBadge: true, Found: false })?.Id
        ?? game.Gameplay.RemainingItemsIds.FirstOrDefault();

    /// <summary>A place on the screen where a tap lands on the object and on nothing above it.</summary>
    private static Vector2? TapSpot(TestGame game, HiddenObjectHandler hidden)
    {
        var camera = Camera.Main!;
        var bounds = hidden.Collider.Bounds;
        var (low, high) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        List<SceneObject> hits = [];
        foreach (var (x, y) in Grid)
        {
            var spot = low + ((high - low) * new Vector2(x, y));
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(spot))
            {
                continue;
            }

            hits.Clear();
            game.Host.App.Input.Raycast(spot, hits);
            if (hits.FirstOrDefault()?.GetInParents<HiddenObjectHandler>() == hidden)
            {
                return spot;
            }
        }

        return null;
    }
}
