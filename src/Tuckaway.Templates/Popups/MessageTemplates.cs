namespace Tuckaway.Templates.Popups;

/// <summary>The small popups that say one thing and wait for an answer.</summary>
public static class MessageTemplates
{
    private const float Width = 900;
    private const float TextWidth = Width - (2 * Padding);

    public static SceneObject Confirmation() =>
        Popup(Layer.Confirmation, out var fade,
                TitledPanel(Width, "", out var title,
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

    public static SceneObject Notification() =>
        Popup(Layer.Notification, out var fade,
                TitledPanel(width: 820, "", out var title,
                    Paragraph("", TextStyles.Body, width: 620, out var description),
                    TextButton("OK", ButtonStyle.Primary, out var ok, width: 400)))
            .With(new NotificationPopup { Fade = fade, Title = title, Description = description, OkButton = ok });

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
