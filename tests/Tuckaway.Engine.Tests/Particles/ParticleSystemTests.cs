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
}
