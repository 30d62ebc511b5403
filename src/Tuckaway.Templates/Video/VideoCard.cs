/*
 * Builds the scene tree of the card: backdrop, two lines of text, progress bar and close button.
 * The out variables of Progress and RoundButton are filled while the children are made, so the
 * VideoCardPlayer at the end of the chain can be given the countdown, the fill and the button.
 */
using Tuckaway.Art.Interface;
using Tuckaway.Templates.Shell;

namespace Tuckaway.Templates.Video;

/// <summary>The full-screen card that plays in place of a rewarded video.</summary>
public static class VideoCard
{
    public static SceneObject Create(out VideoCardPlayer player) =>
        Node("Video",
                Node("Picture").Filling().With(new Image { Sprite = Sprites.Backdrop(Backdrops.DrawVideoCard) }),
                Text("Take a breather", TextStyles.Chunky(78) with { Color = Colors.Gold })
                    .CenteredOn(Anchor.Top, y: -192)
                    .Playing(Motions.PopIn),
                Text("Stay to the end for your reward", TextStyles.Chunky(42)).CenteredOn(Anchor.Bottom, y: 202),
                Progress(out var fill, out var countdown).CenteredOn(Anchor.Bottom, y: 92),
                RoundButton(Icon.Close, ButtonStyle.Leave, out var close, size: 100).At(Anchor.TopRight, -28, -26))
            .With(new Canvas { Matches = Axis.Vertical, ReferenceLength = UiRoot.Height })
            .OnLayer(Layer.Video)
            .CatchingPointers()
            .With(new VideoCardPlayer { Countdown = countdown, ProgressFill = fill, CloseButton = close }, out player);

    /// <summary>
    /// The bar is 540 by 62 and the fill keeps 8 from each side, so a full one is 524 by 46. The
    /// countdown's plate and the gift are taller than the bar and stand out over its ends.
    /// </summary>
    private static SceneObject Progress(out Image fill, out Label countdown) =>
        Surface(Plate.Track,
                Surface(new Plate(Colors.Gold, 20) { Edge = 0, Lip = 7 }, out fill).Filling(8),
                Surface(new Plate(Colors.Cream, 54) { Lip = 8 },
                        BoxedText("", TextStyles.Inked(64), out countdown).Filling(new Edges(Bottom: 8)))
                    .Sized(112, 118)
                    .CenteredOn(Anchor.Left, x: -36),
                Picture(Icon.Gift, 140).CenteredOn(Anchor.Right, 40, 10))
            .Sized(540, 62);
}
