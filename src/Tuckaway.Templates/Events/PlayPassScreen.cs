/*
 * Builds the play-pass screen as one tree of nodes and gives the parts that change at run time to
 * a PlayPassUI component. Create asks PlayPassTrack for the reward track, places the banner and
 * the level strip in the room above it, and collects the controls through out variables. Those are
 * set while the tree's arguments are evaluated, so the closing With has to follow the nodes that
 * declare them.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Events;

/// <summary>The play-pass screen: a banner, the level in progress, and the reward track under them.</summary>
internal static class PlayPassScreen
{
    private const float BannerHeight = 400;
    private const float LevelStripHeight = 190;
    /// <summary>
    /// 400 + 190 = 590: the track starts this far from the top, so a taller banner or strip pushes
    /// the track down instead of covering it.
    /// </summary>
    private const float HeaderHeight = BannerHeight + LevelStripHeight;
    private const float Margin = 36;
    /// <summary>
    /// Counted twice: as the button's width, and in the room the level bar leaves at its right, 250
    /// + 2 * 36 = 322, which puts one margin on either side of the button.
    /// </summary>
    private const float PlayWidth = 250;

    private static readonly Sprite Banner = Sprites.Backdrop(Backdrops.DrawPlayPassHeader);

    public static SceneObject Create() =>
        Node("PlayPass",
                PlayPassTrack.Create(out var track).Filling(new Edges(Top: HeaderHeight)),
                Node("Banner",
                        Text("Star Seeker", TextStyles.Chunky(96)).CenteredOn(Anchor.Center, y: 44),
                        TimerPill(320, 80, out var timer).CenteredOn(Anchor.Center, y: -84))
                    .AlongTop(BannerHeight)
                    .With(new Image { Sprite = Banner }),
                Strip(
                        Node("Level",
                                Bar(Colors.Gold, 0, 70, out var bar).Filling(new Edges(50, 0, 80, 0)),
                                Text("", TextStyles.Chunky(48), out var stars).CenteredOn(Anchor.Center, x: -10),
                                Picture(Icon.Star, 120).CenteredOn(Anchor.Left, 52, 4),
                                Surface(new Plate(Colors.Plum, 60) { Lip = 9 }).Sized(120)
                                    .CenteredOn(Anchor.Right, -60)
                                    .As(out var badge),
                                Text("", TextStyles.Chunky(58), out var level).CenteredOn(Anchor.Right, -60, 4),
                                Particles(Effects.SparkleBurst, out var sparkles).CenteredOn(Anchor.Right, -60),
                                Particles(EventParts.ConfettiPuff, out var confetti).CenteredOn(Anchor.Right, -60))
                            .Filling(new Edges(Margin, 60, PlayWidth + (2 * Margin), 60)),
                        TextButton("Play", ButtonStyle.Primary, out var play, PlayWidth, 128).At(Anchor.Right, -Margin))
                    .AlongTop(LevelStripHeight, BannerHeight),
                RoundButton(Icon.Close, ButtonStyle.Leave, out var close, size: 112).At(Anchor.TopRight, -28, -28))
            .Filling()
            .OnLayer(Layer.PlayPass)
            .CatchingPointers()
            .With(new PlayPassUI
            {
                CloseButton = close,
                Timer = timer,
                TopProgressBar = bar,
                LevelNumberText = level,
                LevelNumberBackgroundTransform = badge,
                CurrentProgressText = stars,
                PlayButton = play,
                RewardsCollectionUI = track,
                ProgressTime = 0.7f,
                LevelUpTime = 0.55f,
                LevelUpDelay = 0.6f,
                LevelUpParticles = [sparkles, confetti],
                LevelUpScalingCurve = Curve.Through((0, 0), (0.35f, 0.35f), (1, 0)),
            });

    /// <summary>
    /// Ink is laid over the whole strip and cream over that, short by one rule at the top and the
    /// bottom, so two ink lines remain. The washes come first to lie behind the children.
    /// </summary>
    private static SceneObject Strip(params IEnumerable<SceneObject> children) =>
        Node("Strip",
                EventParts.Wash(Colors.Ink),
                EventParts.Wash(Colors.Cream).Filling(new Edges(0, EventParts.Rule, 0, EventParts.Rule)))
            .Holding(children);
}
