using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Buildings;

/// <summary>The ways a place builds. Each house draws its own from these lists.</summary>
public sealed record HouseStyle(Folk Residents)
{
    public IReadOnlyList<(SKColor Color, Walling Walling)> Walls { get; init; } =
    [
        (Cream, Walling.HalfTimber), (White, Walling.HalfTimber), (Terracotta, Walling.Brick), (Butter, Walling.Plaster),
        (Coral, Walling.Plaster), (Pink, Walling.Plaster), (Mint, Walling.Boards), (Sky, Walling.Boards), (Butter, Walling.Boards),
    ];

    public IReadOnlyList<SKColor> RoofColors { get; init; } = [Red, Terracotta, Terracotta, Teal, Slate];

    public IReadOnlyList<RoofForm> Roofs { get; init; } = [RoofForm.Eaves, RoofForm.Gable, RoofForm.Hipped];

    public IReadOnlyList<Roofing> Roofings { get; init; } = [Roofing.Scales, Roofing.Scales, Roofing.Slates];

    /// <summary>For doors, shutters and shop fronts.</summary>
    public IReadOnlyList<SKColor> Paints { get; init; } = [Teal, Red, Blue, Pine, Plum];

    /// <summary>Whether there are window boxes and creepers.</summary>
    public bool HasFlowers { get; init; } = true;

    /// <summary>A house whose door faces down-left. About 230 by 200 is usual.</summary>
    public Prop House(double width, double depth, int floors = 2) => Build(width, depth, floors, isShop: false);

    /// <summary>A house with a shop window and an awning, which reaches 32 beyond its footprint.</summary>
    public Prop Shop(double width, double depth, int floors = 2) => Build(width, depth, floors, isShop: true);

    private Prop Build(double width, double depth, int floors, bool isShop) => new(pen =>
    {
        var house = new House(this, pen.Dice, width, depth, floors, isShop);
        using var corner = pen.At(Iso(-width / 2, -depth / 2));
        new Facade(pen, house).Draw();
        new HouseRoof(pen, house).Draw();
    }, width, depth, 120 + floors * 88, PropKind.Building);
}
