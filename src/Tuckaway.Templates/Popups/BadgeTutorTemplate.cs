/*
 * Builds the popup that teaches the clover hunt as three numbered rows, each with a square picture
 * on the left and a heading and explanation on the right. Step gives the rows their common shape
 * and size, while Framed, Covers and Cups supply the pictures. Nothing on it depends on the
 * player's progress, so BadgeTutorPopup receives just the fade and the two closing buttons.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Popups;

/// <summary>Explains the clover hunt in three pictures.</summary>
public static class BadgeTutorTemplate
{
    private const float PictureSide = 290;
    private const float TextWidth = 500;
    private const float Frame = 6;
    private const int PiecesAcross = 3;

    private static readonly Sprite Garden = Sprites.Backdrop(Backdrops.DrawCloverHunt);
    private static readonly Sprite Puzzle = Sprites.Backdrop(Backdrops.DrawPuzzle);
    /// <summary>
    /// Cells of a grid of three by three, counted from 0 at the bottom left. These four are the
    /// bottom row and the right end of the middle row, which leaves five pieces of the picture in
    /// view.
    /// </summary>
    private static readonly (int Column, int Row)[] CoveredPieces = [(2, 1), (0, 0), (1, 0), (2, 0)];

    public static SceneObject Create() =>
        Popup(Layer.BadgeTutor, out var fade,
                TitledPanel(OverTheHunt, "Clover Hunt", out _,
                        Step(1, Framed(Garden), "Spot the clover",
                            "Some levels hide a clover badge. Tap it, then win the level to keep it."),
                        Step(2, Framed(Puzzle, Covers()), "Fill the puzzle",
                            "Every few clovers uncover another piece of the picture."),
                        Step(3, Cups(), "Win the cups",
                            "Gather clovers before time runs out for bronze, silver and gold."),
                        TextButton("Got it!", ButtonStyle.Primary, out var gotIt))
                    .WithCloseButton(out var close))
            .With(new BadgeTutorPopup { Fade = fade, CloseButtons = [gotIt, close] });

    /// <summary>
    /// Sets the picture's size itself, so Framed and Cups return theirs without one. The number's
    /// centre is 16 units in from the picture's top left corner, and its disc of 78 therefore
    /// sticks out by 39 - 16 = 23 on both sides of it.
    /// </summary>
    private static SceneObject Step(int number, SceneObject picture, string heading, string explanation) =>
        Row(spacing: 36, PictureSide,
            picture.Sized(PictureSide).Holding(Number(number).CenteredOn(Anchor.TopLeft, 16, -16)),
            Column(spacing: 10, TextWidth,
                Paragraph(heading, TextStyles.Heading, TextWidth, out _, TextAlign.Left),
                Paragraph(explanation, TextStyles.Plain(40), TextWidth, out _, TextAlign.Left)));

    private static SceneObject Number(int number) =>
        Surface(new Plate(Colors.Orange, 38), Text($"{number}", TextStyles.Chunky(44))).Sized(78);

    /// <summary>
    /// The picture is inset by the frame's 6 units, and whatever goes over it is placed within that
    /// smaller square of 278, not within the full 290.
    /// </summary>
    private static SceneObject Framed(Sprite picture, params IEnumerable<SceneObject> over) =>
        Surface(Plate.Flat(Colors.Ink, 30),
            Node("Picture", over).Filling(Frame).With(new Image { Sprite = picture, CornerRadius = 24 }));

    /// <summary>
    /// The covers are made as the sequence is walked, so a second walk would make a second set of
    /// objects.
    /// </summary>
    private static IEnumerable<SceneObject> Covers()
    {
        // One piece is (290 - 2 * 6) / 3, about 92.7 units, so three fill the picture exactly
        // inside its frame. The piece (2, 1) is centred at 2.5 * 92.7 = 232 across and 1.5 * 92.7
        // = 139 up. Covers are 4 units larger than a piece, so neighbours overlap and no line of
        // the picture shows between them.
        const float Side = (PictureSide - (2 * Frame)) / PiecesAcross;
        return CoveredPieces.Select(piece =>
            Surface(new Plate(Colors.Mint, 16) { Edge = 4, Lip = 6 },
                    Picture(Icon.Clover, Side * 0.56f).CenteredOn(Anchor.Center, y: 3))
                .Sized(Side + 4)
                .CenteredOn(Anchor.BottomLeft, (piece.Column + 0.5f) * Side, (piece.Row + 0.5f) * Side));
    }

    /// <summary>
    /// The small cups come after the golden one and so stand in front of its foot. Their centres
    /// are 148 apart and they are 116 wide, which leaves 32 units between them.
    /// </summary>
    private static SceneObject Cups() =>
        Surface(new Plate(Colors.Plum, 30),
            Picture(Icon.Rays, PictureSide - 16, Colors.Butter.WithAlpha(0.7f)),
            Picture(Icon.GoldenCup, 170).CenteredOn(Anchor.Center, y: 38),
            Picture(Icon.BronzeCup, 116).CenteredOn(Anchor.Center, -74, -68),
            Picture(Icon.SilverCup, 116).CenteredOn(Anchor.Center, 74, -68));
}
