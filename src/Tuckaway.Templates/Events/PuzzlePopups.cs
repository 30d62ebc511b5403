/*
 * Builds two popups: the hunt's window, with the puzzle board, three cups and a progress bar, and
 * the notice that presents a cup. Puzzle and WellDone each nest their nodes inside Popup, gather
 * the controls through out variables and pass them to a component of their own. Cup, Progress,
 * Notch and Verdict make the smaller parts of the first window, where CupPitch ties the places of
 * the cups to the length of the bar.
 */
namespace Tuckaway.Templates.Events;

/// <summary>The window of the badge hunt, and the popup that presents a cup.</summary>
internal static class PuzzlePopups
{
    private const float Width = 940;
    private const float Inside = Width - (2 * Padding);
    private const float CupSize = 132;
    /// <summary>
    /// Also the size from which a cup in the row starts its animation, so the two popups agree on
    /// how large the presented cup is.
    /// </summary>
    private const float PresentedCupSize = 440;

    // Each goal has a third of the bar, and its cup stands at the end of that third.
    private const float CupPitch = 184;

    /// <summary>
    /// The timer and the two verdicts take the same spot at the foot of the board and would overlap
    /// if shown together, so the component gets all three objects. The cups' centres stand at -184,
    /// 0 and 184. Progress is 4 * 184 = 736 wide with a bar of 552 at its left, from -368 to 184,
    /// so the bar's thirds end at the same three places.
    /// </summary>
    public static SceneObject Puzzle() =>
        Popup(Layer.Puzzle, out var fade,
                TitledPanel(Width, "Clover Hunt", out _,
                        PuzzleBoard.Create(out var blocks).Holding(
                            TimerPill(320, 80, out var timer).CenteredOn(Anchor.Bottom, y: 6).As(out var timeLeft),
                            Verdict("All cups won!", Colors.Green).As(out var completed),
                            Verdict("The cup race is over", Colors.Plum).As(out var notCompleted)),
                        Node("Cups",
                                Surface(Plate.Well).OutOfLayout(),
                                Row(CupPitch - CupSize, CupSize,
                                    Cup(Icon.BronzeCup, out var bronze),
                                    Cup(Icon.SilverCup, out var silver),
                                    Cup(Icon.GoldenCup, out var golden)),
                                Progress(out var bar, out var counter, out var complete))
                            .Sized(Inside, 0)
                            .With(new StackLayout { Axis = Axis.Vertical, Spacing = 8, Padding = Edges.All(22), FitsContent = true }))
                    .Holding(
                        TextButton("Play", ButtonStyle.Primary, out var play, 420, 132).CenteredOn(Anchor.Bottom).OutOfLayout(),
                        RoundButton(Icon.Info, ButtonStyle.Secondary, out var info, size: 112)
                            .CenteredOn(Anchor.TopLeft, 28, -22)
                            .OutOfLayout())
                    .WithCloseButton(out var close))
            .With(new PuzzleUIPopup
            {
                Fade = fade,
                PuzzleBlocks = blocks,
                CloseButton = close,
                InfoButton = info,
                PlayButton = play,
                BronzeCup = bronze,
                SilverCup = silver,
                GoldenCup = golden,
                ProgressBar = bar,
                ProgressText = counter,
                CompleteIcon = complete,
                NotCompletedTextSceneObject = notCompleted,
                CompletedTextSceneObject = completed,
                TimerSceneObject = timeLeft,
                TimerDisplayerUI = timer,
            });

    /// <summary>
    /// The button that fills the popup comes before the panel, so it lies behind it. It is listed
    /// in CloseButtons beside Collect, so the component treats the two alike.
    /// </summary>
    public static SceneObject WellDone() =>
        Popup(Layer.WellDone, out var fade,
                Node("Anywhere").Filling().Clickable(new Button(), out var anywhere),
                TitledPanel(OverTheHunt, "Well done!", out _,
                    Node("Cup",
                            Picture(Icon.Rays, 860, Colors.Gold),
                            Picture(Icon.GoldenCup, PresentedCupSize, out var cup).Playing(Motions.PopIn))
                        .Sized(760),
                    Paragraph("", TextStyles.Heading, 660, out var description),
                    TextButton("Collect", ButtonStyle.Primary, out var collect)),
                Node("Confetti").With(new ParticleSystem { Effect = Effects.Confetti with { Burst = 70 }, PlaysWhenShown = true }))
            .With(new PuzzleWellDonePopup
            {
                Fade = fade,
                IconImage = cup,
                DescriptionText = description,
                CloseButtons = [collect, anywhere],
            });

    /// <summary>
    /// The lower inset of the text equals the plate's lip, 8, so the words are centred on the face
    /// above the lip.
    /// </summary>
    private static SceneObject Verdict(string text, Color color) =>
        Surface(new Plate(color, 36) { Lip = 8 }, BoxedText(text, TextStyles.Chunky(42), out _).Filling(new Edges(28, 0, 28, 8)))
            .Sized(560, 88)
            .CenteredOn(Anchor.Bottom, y: 6);

    // The counter hangs on the bar, and goes with it when the time is over.
    private static SceneObject Progress(out RectSizeProgressBar bar, out Label counter, out SceneObject complete) =>
        Node("Progress",
                Bar(Colors.Green, 3 * CupPitch, 56, out bar).Holding(
                    Notch(-CupPitch / 2),
                    Notch(CupPitch / 2),
                    Picture(Icon.Clover, 84).CenteredOn(Anchor.Left, x: 18),
                    EventParts.CheckMark(64).CenteredOn(Anchor.Right, x: -20).As(out complete),
                    BoxedText("", TextStyles.Inked(46), out counter).Sized(160, 56).CenteredOn(Anchor.Right, x: 104)))
            .Sized(4 * CupPitch, 0)
            .With(new StackLayout { Axis = Axis.Vertical, Alignment = Vector2.Zero, FitsContent = true });

    /// <summary>
    /// x counts from the bar's middle: -92 and 92 on a bar of 552 leave 184 to either end and 184
    /// between them, which makes three equal goals.
    /// </summary>
    private static SceneObject Notch(float x) => EventParts.Wash(Colors.Ink).Sized(5, 50).CenteredOn(Anchor.Center, x);

    /// <summary>
    /// Stacks three pictures of one cup, for a goal still open, missed or won, and gives all three
    /// to CupUI.
    /// </summary>
    private static SceneObject Cup(Icon icon, out CupUI cup)
    {
        var inProgress = Picture(icon, CupSize * 0.9f, Colors.White.WithAlpha(0.45f));
        var missed = Picture(icon, CupSize * 0.9f, out var grey)
            .Holding(Picture(Icon.Miss, 52).CenteredOn(Anchor.BottomRight, -14, 20));
        // Greying is a property of the image, which Picture hands out apart from the scene object.
        grey.Greyed = true;
        return Node("Cup", inProgress, missed, Picture(icon, CupSize, out var won))
            .Sized(CupSize)
            .With(
                new CupUI
                {
                    InProgressIcon = inProgress,
                    FoundIcon = won,
                    NotFoundIcon = missed,
                    AnimationTime = 1.2f,
                    AnimationDelay = 0.2f,
                    AnimationInitialScale = new Vector2(PresentedCupSize),
                    AnimationTargetScale = new Vector2(CupSize),
                },
                out cup);
    }
}
