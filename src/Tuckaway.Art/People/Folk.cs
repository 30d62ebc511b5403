using Tuckaway.Art.Planning;

namespace Tuckaway.Art.People;

/// <summary>A kind of people and how they dress. A place has its own, and makes its trades from them using <c>with</c>.</summary>
public sealed record Folk
{
    private static readonly SKColor[] Skins =
        [new(0xFFFBD3B0), new(0xFFFBD3B0), new(0xFFF3BC92), new(0xFFF3BC92), new(0xFFDDA070), new(0xFFC68A5E), new(0xFFA9714C)];

    private static readonly SKColor Silvered = new(0xFFE8E4E0);

    public IReadOnlyList<SKColor> Cloths { get; init; } =
        [Red, Red, Gold, Teal, Blue, Navy, Plum, Orange, Green, Pink, White, Coral];

    public IReadOnlyList<SKColor> Trousers { get; init; } = [Navy, Bark, Slate, Coal, Blue, Pine];

    public IReadOnlyList<Cut> MensCuts { get; init; } = [Cut.Shirt, Cut.Shirt, Cut.Shirt, Cut.Shirt, Cut.Coat];

    public IReadOnlyList<Cut> WomensCuts { get; init; } = [Cut.Dress, Cut.Dress, Cut.Dress, Cut.Shirt];

    /// <summary>Drawn inside the body; see <see cref="People.Patterns"/>.</summary>
    public IReadOnlyList<Attire> Patterns { get; init; } = People.Patterns.Everyday;

    /// <summary>Null stands for a bare head; see <see cref="People.Hats"/>.</summary>
    public IReadOnlyList<Attire?> Hats { get; init; } =
        [null, null, null, null, null, null, null, People.Hats.Straw, People.Hats.Cap, People.Hats.Beret, People.Hats.Kerchief];

    /// <summary>Drawn over the body, under the head. Null stands for none.</summary>
    public IReadOnlyList<Attire?> Neckwear { get; init; } =
        [null, null, null, null, People.Patterns.Neckerchief, People.Patterns.Collar];

    /// <summary>What passers-by have in their hands. Null stands for nothing.</summary>
    public IReadOnlyList<Held?> Belongings { get; init; } = [null, null, null, Held.Basket, Held.Bag, Held.Bouquet, Held.Parcel];

    public double ShortSleeveShare { get; init; } = 0.45;

    public double WomenShare { get; init; } = 0.5;

    public double ChildShare { get; init; }

    public Folk Children => this with { ChildShare = 1 };

    /// <summary>The same people, all in one hat and, if given, one colour.</summary>
    public Folk Wearing(Attire? hat, SKColor? cloth = null) =>
        this with { Hats = [hat], Cloths = cloth is { } color ? [color] : Cloths };

    /// <summary>One of them, to put on a lot. Faces right unless flipped.</summary>
    public Prop Person(Pose pose, Held? held = null) =>
        new(pen => Draw(pen, default, pose, held), 26, 26, ChildShare < 1 ? 100 : 76, PropKind.People);

    /// <summary>Draws one of them as a part of a prop, about 100 tall, with the feet at a point.</summary>
    public void Draw(Pen pen, SKPoint feet, Pose pose, Held? held = null, bool flip = false, double scale = 1)
    {
        var looks = Roll(pen.Dice);
        using (pen.At(feet, scale * (looks.IsChild ? pen.Dice.Between(0.66, 0.75) : pen.Dice.Between(0.92, 1.05)), flip: flip))
            new Figure(pen, looks, pose, held).Draw();
    }

    private Looks Roll(Dice dice)
    {
        var (isChild, isWoman) = (dice.Chance(ChildShare), dice.Chance(WomenShare));
        return new Looks
        {
            IsChild = isChild,
            IsWoman = isWoman,
            Skin = dice.Pick(Skins),
            Hair = dice.Pick(Cocoa, Cocoa, Bark, Gold, Terracotta, Coal, isChild ? Orange : Silvered),
            Cloth = dice.PickFrom(Cloths),
            Accent = dice.Pick(Red, Gold, Teal, Blue, Plum, Orange, Green, Rose),
            Trousers = dice.PickFrom(Trousers),
            Cut = dice.PickFrom(isWoman ? WomensCuts : MensCuts),
            HasShortSleeves = dice.Chance(ShortSleeveShare),
            Girth = !isChild && dice.Chance(0.25) ? 1.3 : dice.Between(0.9, 1.08),
            Pattern = dice.PickFrom(Patterns),
            Hat = dice.PickFrom(Hats),
            Neckwear = dice.PickFrom(Neckwear),
        };
    }
}
