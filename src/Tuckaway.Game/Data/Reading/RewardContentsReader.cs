/*
 * Builds the presentation of each reward type from a list of content nodes, looking icons up
 * through the function passed in. The set of types lives as long as the reader, so an instance is
 * good for one Read.
 */
namespace Tuckaway.Game.Data.Reading;

/// <summary>Reads how each type of reward is presented.</summary>
internal sealed class RewardContentsReader(Func<string, Sprite?> findIcon)
{
    private readonly HashSet<string> types = [];

    public GameEventRewardsContentDataBase Read(ContentNode contents) => new() { Contents = contents.Items(ReadContent) };

    private RewardContentData ReadContent(ContentNode content)
    {
        content["type"].UniqueText(types);
        var icons = new RewardContentData(
            content["type"].Choice(Enum.GetValues<GameEventRewardType>()),
            ReadIcon(content["lobbyIcon"]),
            ReadIcon(content["winPopupIcon"]),
            content["lobbyIconIsShining"].Flag());

        // The base content is wrapped in a richer kind when its node is present. wellDone is
        // tested first, so playPassView is not looked at beside it.
        if (content["wellDone"].Optional is { } wellDone)
        {
            return new CupRewardContentData(icons, ReadIcon(wellDone["icon"]), wellDone["description"].Text());
        }

        return content["playPassView"].Optional is { } view ? new PlayPassContentData(icons, view.Text()) : icons;
    }

    /// <summary>
    /// An unknown icon stops the reading with an error at the node that names it.
    /// </summary>
    private Sprite ReadIcon(ContentNode name) =>
        findIcon(name.Text()) ?? throw name.Error($"names the unknown icon \"{name.Text()}\"");
}
