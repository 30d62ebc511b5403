/*
 * Settles a house's look once, in the constructor, where later rolls lean on earlier ones (roof
 * colour on the wall, paint on both), so that facade and roof are drawn from the same choices.
 */
namespace Tuckaway.Art.Buildings;

/// <summary>The measures and materials of one house.</summary>
internal sealed class House
{
    public const double GroundFloor = 118;
    public const double Storey = 87;

    public House(HouseStyle style, Dice dice, double width, double depth, int floors, bool isShop)
    {
        (Style, Width, Depth, Floors, IsShop) = (style, width, depth, floors, isShop);
        (Wall, Walling) = dice.PickFrom(style.Walls);
        // False sorts before true and the sort is stable, so this is a random colour unlike the
        // wall's; the wall's own colour is taken only when the list holds no other.
        RoofColor = dice.Shuffled(style.RoofColors).OrderBy(color => color == Wall).First();
        Paint = dice.Shuffled(style.Paints).OrderBy(color => color == Wall || color == RoofColor).First();
        Form = dice.PickFrom(style.Roofs);
        Roofing = dice.PickFrom(style.Roofings);
        Window = new WindowStyle(Paint, IsArched: dice.Chance(0.4), HasShutters: Walling != Walling.HalfTimber && dice.Chance(0.6));
        // Two floors give 118 + 87 = 205 before the roll, so about 209 to 221.
        Height = GroundFloor + (floors - 1) * Storey + dice.Between(4, 16);
    }

    public HouseStyle Style { get; }

    public double Width { get; }

    public double Depth { get; }

    public int Floors { get; }

    public bool IsShop { get; }

    public SKColor Wall { get; }

    public Walling Walling { get; }

    public SKColor RoofColor { get; }

    public SKColor Paint { get; }

    public RoofForm Form { get; }

    public Roofing Roofing { get; }

    public WindowStyle Window { get; }

    /// <summary>To the eaves.</summary>
    public double Height { get; }

    /// <summary>From the eaves to the ridge.</summary>
    public double RoofHeight => Form switch
    {
        RoofForm.Eaves => Depth * 0.42,
        RoofForm.Hipped => Math.Min(Width, Depth) * 0.48,
        RoofForm.Gable => Width * 0.42,
        _ => Width * 0.48,
    };
}
