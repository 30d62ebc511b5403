namespace Tuckaway.Templates.Events;

/// <summary>The screens of the play pass and of the badge hunt, which both scenes share.</summary>
public static class EventScreenTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(TemplateKeys.PlayPass, PlayPassScreen.Create);
        catalog.AddTemplate(TemplateKeys.PlayPassRewardRow, PlayPassTrack.Level);
        catalog.AddTemplate(TemplateKeys.PlayPassDailyReward, DailyRewardPopup.Create);
        catalog.AddTemplate(TemplateKeys.PuzzlePopup, PuzzlePopups.Puzzle);
        catalog.AddTemplate(TemplateKeys.PuzzleWellDonePopup, PuzzlePopups.WellDone);

        // The reward content records name their views by these keys.
        catalog.AddTemplate("CoinsReward", RewardViews.Coins);
        catalog.AddTemplate("HintsReward", RewardViews.Hints);
        catalog.AddTemplate("InfiniteLivesReward", RewardViews.InfiniteLives);
        catalog.AddTemplate("DailyReward", RewardViews.Daily);
    }
}
