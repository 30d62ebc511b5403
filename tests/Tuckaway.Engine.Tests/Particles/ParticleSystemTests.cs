namespace Tuckaway.Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// A win screen plays its stars' bursts and its confetti, and every flight starts and stops its trail: each call reaches the
    /// effects under the object without making anything once their particles have had room.
    /// </summary>
    [Theory]
    [InlineData("play")]
    [InlineData("stop")]
    [InlineData("clear")]
    public void Playing_stopping_and_clearing_an_effect_again_makes_nothing(string call)
    {
        var sprite = new DrawnSprite(new Vector2(10), canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var effect = new ParticleEffect { Sprite = sprite, Burst = 20, Lifetime = (2, 2) };
        var outer = new ParticleSystem { Effect = effect };
        var inner = new ParticleSystem { Effect = effect };
        Box(Box(Ui, 500, 500, 10, 10, outer), 0, 0, 10, 10, inner);
        Act(outer);
        outer.Clear();
        Host.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Act(outer);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(call == "clear" ? (0, 0) : (20, 20), (outer.Count, inner.Count));

        void Act(ParticleSystem system)
        {
            switch (call)
            {
                case "play":
                    system.Play();
                    break;
                case "stop":
                    system.Play();
                    system.Stop();
                    break;
                default:
                    system.Play();
                    system.Clear();
                    break;
            }
        }
    }

    /// <summary>
    /// The stars' bursts and a flight's trail first play in the frames of the win screen and of the find: the room for what one
    /// start puts in the air at once is taken as the system is made.
    /// </summary>
    [Theory]
    [InlineData(60, 0f, float.PositiveInfinity)]
    [InlineData(0, 40f, float.PositiveInfinity)]
    [InlineData(12, 90f, 0.5f)]
    public void A_first_burst_or_emission_finds_room_for_its_particles(int burst, float rate, float duration)
    {
        var sprite = new DrawnSprite(new Vector2(10), canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var effect = new ParticleEffect { Sprite = sprite, Burst = burst, Rate = rate, Duration = duration, Lifetime = (1, 2) };
        var system = new ParticleSystem { Effect = effect };
        var earlier = new ParticleSystem { Effect = effect };
        Box(Ui, 500, 500, 10, 10, system);
        Box(Ui, 500, 500, 10, 10, earlier);
        Host.Step();

        // What the first effect of all makes once, such as its static callbacks, another has made already.
        earlier.Play();
        for (var frame = 0; frame < 150; frame++)
        {
            earlier.Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var most = 0;
        system.Play();
        for (var frame = 0; frame < 150; frame++)
        {
            system.Frame();
            most = Math.Max(most, system.Count);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(most, burst + (0.9 * rate * Math.Min(duration, 1)), double.MaxValue);
    }
}
