/*
 * Builds three general popups: a question with two answers, a notice with one, and a screen that
 * waits for a tap. The first two share the panel size OverTheLoss and the round Sign, and leave
 * title and description empty for their components to fill. The third has no panel: its button is
 * put on the popup's root, and its rings stay still while the hand plays over them.
 */
namespace Tuckaway.Templates.Popups;

/// <summary>The popups that say one thing and wait for an answer. Both may open over a lost level.</summary>
public static class MessageTemplates
{
    /// <summary>
    /// The width of the column in TapToContinue; the other two popups take theirs from OverTheLoss.
    /// </summary>
    private const float Width = 900;
    /// <summary>
    /// The panel's width less its padding on both sides, so that a long question wraps inside the
    /// panel. It is computed when the class is first used, from values that are not constants.
    /// </summary>
    private static readonly float TextWidth = OverTheLoss.X - (2 * Padding);
    private const float SignSide = 300;

    /// <summary>
    /// Saying No and closing with the cross are the same answer, as both buttons go into
    /// CloseButtons. Yes is kept apart as ConfirmButton, so a new button that should leave things
    /// as they are belongs in the list.
    /// </summary>
    public static SceneObject Confirmation() =>
        Popup(Layer.Confirmation, out var fade,
                TitledPanel(OverTheLoss, "", out var title,
                        Sign(Icon.Exclamation, Colors.Orange),
                        Paragraph("", TextStyles.Body, TextWidth, out var description),
                        Row(spacing: 36, height: 160,
                            TextButton("No", ButtonStyle.Secondary, out var decline, width: 340),
                            TextButton("Yes", ButtonStyle.Leave, out var confirm, width: 340)))
                    .WithCloseButton(out var close))
            .With(new ConfirmationPopup
            {
                Fade = fade,
                Title = title,
                Description = description,
                ConfirmButton = confirm,
                CloseButtons = [decline, close],
            });

    /// <summary>
    /// Has no cross, which leaves OK as its one button.
    /// </summary>
    public static SceneObject Notification() =>
        Popup(Layer.Notification, out var fade,
                TitledPanel(OverTheLoss, "", out var title,
                    Sign(Icon.Info, Colors.Teal),
                    Paragraph("", TextStyles.Body, width: 620, out var description),
                    TextButton("OK", ButtonStyle.Primary, out var ok, width: 400)))
            .With(new NotificationPopup { Fade = fade, Title = title, Description = description, OkButton = ok });

    /// <summary>
    /// The disc is 300 wide and round, since its radius is half its side. The node claims 300 * 1.3
    /// = 390 units in the column while the glow measures 300 * 1.9 = 570, so the glow reaches 90
    /// units past the node on every side without spreading the layout.
    /// </summary>
    private static SceneObject Sign(Icon icon, Color color) =>
        Node("Sign",
                Picture(Icon.Glow, SignSide * 1.9f, color.WithAlpha(0.45f)),
                Surface(new Plate(color, SignSide / 2) { Edge = 8, Lip = 14, Gloss = 7 }, Picture(icon, SignSide * 0.6f)).Sized(SignSide))
            .Sized(SignSide * 1.3f);

    /// <summary>The whole screen is its button. It may wait for hours, so the hand beckons a few times and then rests.</summary>
    public static SceneObject TapToContinue() =>
        Popup(Layer.TapToContinue, out var fade,
                Column(spacing: 30, Width,
                        Node("Beckon",
                                Picture(Icon.Ring, 190, Colors.White.WithAlpha(0.3f)).CenteredOn(Anchor.Center, -30, 112),
                                Picture(Icon.Ring, 110, Colors.White.WithAlpha(0.6f)).CenteredOn(Anchor.Center, -30, 112),
                                Picture(Icon.Hand, 260).Playing(Motions.Beckon))
                            .Sized(260),
                        Text("Tap to continue", TextStyles.Chunky(92)))
                    .Playing(Motions.OpenPanel))
            .Clickable(new Button(), out var anywhere)
            .With(new TapToContinuePopup { Fade = fade, CloseButton = anywhere });
}
