/*
 * Sends one analytics report for each call, built from the level's last find time and the ids of
 * the items still to be found, both read at that moment.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Level;

/// <summary>Reports that the player has begun to zoom.</summary>
public sealed class ZoomUsedCommand : ISimpleCommand
{
    private HiddenObjectGameplay gameplay = null!;
    private AnalyticsSystem analyticsSystem = null!;

    public CommandType Type => CommandType.ZoomUsed;

    public void Construct(HiddenObjectGameplay gameplay, AnalyticsSystem analyticsSystem)
    {
        this.gameplay = gameplay;
        this.analyticsSystem = analyticsSystem;
    }

    public void Execute() => analyticsSystem.SendZoomUsed(gameplay.LastFindTime, gameplay.RemainingItemsIds);
}
