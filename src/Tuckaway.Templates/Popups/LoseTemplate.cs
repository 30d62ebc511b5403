/*
 * Builds the popup for lost lives: a broken heart that shudders, an offer to go on for a video,
 * and a plain retry. LosePopup receives both buttons, the panel and the empty label for the offer.
 * The panel has no cross and no button behind it, so Continue and Retry are the two answers it
 * offers.
 */
namespace Tuckaway.Templates.Popups;

/// <summary>What a player sees when the last life is gone.</summary>
public static class LoseTemplate
{
    private const float ButtonWidth = 600;

    /// <summary>
    /// Four full swings that die away as t runs from 0 to 1. The first peak, at t = 1/16, is 12 *
    /// (15/16)² or about 10.5 degrees; the second, at 5/16, is about 5.7. The sine is zero at both
    /// ends, so the heart starts and finishes upright.
    /// </summary>
    private static readonly AnimationClip Shudder = new("Shudder", 0.9f, (heart, t) =>
        heart.Rotation = 12 * (1 - t) * (1 - t) * MathF.Sin(t * 4 * MathF.Tau));

    /// <summary>
    /// The heart's node takes 300 units in the column although the glow is 520 wide, so the glow
    /// spills behind its neighbours instead of pushing them away.
    /// </summary>
    public static SceneObject Create() =>
        Popup(Layer.Lose, out var fade,
                TitledPanel(OverTheLoss, "Out of lives!", out _,
                        Node("Heart",
                                Picture(Icon.Glow, 520, Colors.Rose.WithAlpha(0.55f)),
                                Picture(Icon.BrokenHeart, 320).Playing(Shudder))
                            .Sized(300),
                        Surface(Plate.Well,
                                Column(spacing: 22, ButtonWidth,
                                    Row(spacing: 20, height: 90,
                                        Picture(Icon.Heart, 90),
                                        Text("", TextStyles.Inked(62), out var offer)),
                                    Text("Watch a video and keep your finds", TextStyles.Plain(38)),
                                    TextButton(Icon.Video, "Continue", ButtonStyle.Primary, out var carryOn, ButtonWidth)))
                            .Sized(OverTheLoss.X - (2 * Padding), 420),
                        TextButton(Icon.Retry, "Retry", ButtonStyle.Secondary, out var retry, width: 440, height: 130))
                    .As(out var panel))
            .With(new LosePopup
            {
                Fade = fade,
                PopupSceneObject = panel,
                GetLivesDescription = offer,
                ContinueButton = carryOn,
                RetryButton = retry,
            });
}
