namespace Tuckaway.Art.Planning;

/// <summary>Finds room for hidden objects on the ground and the water, right beside the things that stand there.</summary>
internal static class Nooks
{
    private const double Size = 14;
    private const double Gap = Size / 2 + 1;

    /// <summary>An invisible prop, so that the depth sort says what lies before and behind the spot.</summary>
    public static Prop Of(Perch perch) => new(pen => pen.Offer(perch), Size, Size, 0, PropKind.Flat) { Reach = 40 };

    public static void Add(Stage stage)
    {
        var dice = stage.Dice;
        var hosts = stage.Placements.Where(
            host => host.Prop is { Kind: not (PropKind.People or PropKind.Overhead), Height: >= 24 });
        foreach (var host in hosts.ToList())
        {
            var ground = host.Footprint;
            SKPoint[] beside =
            [
                Point(ground.Left - Gap, ground.Bottom - dice.Between(2, 22)),
                Point(ground.Right - dice.Between(2, 22), ground.Top - Gap),
                Point(dice.Between(ground.Left, ground.Right), ground.Bottom + Gap),
                Point(ground.Right + Gap, dice.Between(ground.Top, ground.Bottom)),
            ];
            foreach (var position in beside)
            {
                var nook = stage.Propose(
                    Of(stage.Landscape.At(position).IsWater ? Perch.Water : Perch.Ground), position, host.Z, false);
                var body = SKRect.Create(nook.Foot.X - 16, nook.Foot.Y - 50, 32, 40);
                if (Frame.Playable.Contains(body) && !stage.Clearance.HasFace(body) && stage.Supports(nook, 10)
                    && stage.IsFree(nook.Footprint))
                    stage.Add(nook);
            }
        }
    }
}
