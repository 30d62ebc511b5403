namespace Tuckaway.Game.Tests.Lobby;

/// <summary>What a player sees and does in the lobby.</summary>
internal static class LobbyPlay
{
    extension(TestGame game)
    {
        public SelectorBottomBar Bar => game.The<SelectorBottomBar>();

        public SelectMissionGroupUI ShownPage => game.All<SelectMissionGroupUI>().Single(page => IsOnScreen(page.Object));

        public List<LocationUIItem> Tiles => game.ShownPage.Object.GetInTree<LocationUIItem>();

        public List<Toggle> Tags => game.The<SelectMissionUI>().PaginationScroll.Content.GetInTree<Toggle>();

        public string LitTag => game.Tags.Single(tag => tag.IsOn).Object.GetInTree<Label>()[0].Text;

        public EventItemUI ShownCard => game.All<EventItemUI>().Single(card => IsOnScreen(card.Object));

        public TestGame TapTab(BottomBarButtons tab) => game.Tap(game.Bar.Buttons[(int)tab]).Run(0.4f);

        /// <summary>Pulls whatever lies at that object's height one page to the left or, with -1, to the right.</summary>
        public TestGame Swipe(Component over, int pages = 1)
        {
            var middle = new Vector2(Screen.Width / 2, over.Object.WorldRect.Center.Y);
            var way = new Vector2(Screen.Width * 0.3f * pages, 0);
            game.Host.Drag(middle + way, middle - way);
            return game.Run(1);
        }

        /// <summary>Whether a tap in the middle of the component's object would land on it.</summary>
        public bool CanReach(Component target)
        {
            List<SceneObject> hits = [];
            game.Host.App.Input.Raycast(target.Object.WorldRect.Center, hits);
            return hits.FirstOrDefault() == target.Object;
        }
    }

    private static bool IsOnScreen(SceneObject page) => Math.Abs(page.WorldRect.Center.X - (Screen.Width / 2)) < 1;
}
