/*
 * Builds the notice that tells of a paid reward, on its own canvas and layer. Create makes the
 * canvas, scaled by height, and Toast fills it with the notice and the component that animates it.
 */
using Tuckaway.Templates.Shell;

namespace Tuckaway.Templates.Events;

/// <summary>The notice of each reward paid. It has a canvas of its own, so that no screen's hiding takes it along.</summary>
internal static class RewardToast
{
    public static SceneObject Create() =>
        Node("Reward toast", Toast())
            .With(new Canvas { Matches = Axis.Vertical, ReferenceLength = UiRoot.Height })
            .OnLayer(Layer.Toast);

    /// <summary>
    /// Two nodes share the work: the outer one keeps the place 150 below the top and carries the
    /// CanvasGroup, while the inner one is the transform that moves. Alpha starts at 0, so nothing
    /// shows until it is raised. The 3f matters in ShortestSlides: 1 / 3 in whole numbers would be
    /// 0.
    /// </summary>
    private static SceneObject Toast() =>
        Node("Resting place",
                Node("Notice",
                        DropShadow(),
                        Surface(new Plate(Colors.Cream, 70) { Edge = 7, Lip = 12 }).OutOfLayout(),
                        Text("You got", TextStyles.Heading),
                        Picture(Icon.Coin, 120, out var icon),
                        Text("", TextStyles.Chunky(66) with { Color = Colors.Gold }, out var amount))
                    .Sized(730, 172)
                    .With(new StackLayout { Axis = Axis.Horizontal, Spacing = 20, Padding = new Edges(Bottom: 10) })
                    .As(out var notice))
            .CenteredOn(Anchor.Top, y: -150)
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(new PlayPassRewardGotNotificationUI
            {
                AnimatedTransform = notice,
                Icon = icon,
                Text = amount,
                CanvasGroup = group,
                ShowPosition = new Vector2(0, -110),
                HidePosition = new Vector2(0, 110),
                ShowTimer = 0.25f,
                HideTimer = 0.2f,
                DisplayTimer = 1.1f,
                ReadTimer = 0.5f,
                QueueTimer = 8,
                ShortestSlides = 1 / 3f,
                ShowAnimationCurve = Curve.EaseOut,
                HideAnimationCurve = Curve.EaseIn,
            });
}
