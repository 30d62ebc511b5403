/*
 * Steps a headless host frame by frame and checks when frame waits resume, how they are cancelled
 * or fail, and where tweens and curves end. Tests start waits as tasks, advance the host, then
 * read the recorded calls, errors or values. Nothing resumes until the host is stepped, so the
 * frame counts are exact.
 */
namespace Tuckaway.Engine.Tests.Tasks;

public sealed class WaitTests : EngineTest
{
    [Fact]
    public void Waits_resume_in_the_order_of_asking_and_never_in_the_frame_that_asked()
    {
        var start = Clock.Frame;
        Twice("until", () => Wait.Until(() => true)).Forget();
        Twice("end", () => Wait.EndOfFrame()).Forget();
        Twice("next", () => Wait.NextFrame()).Forget();
        Twice("zero", () => Wait.Seconds(0)).Forget();
        Twice("tenth", () => Wait.Seconds(0.1f)).Forget();

        Host.Step(20);

        // "end" was asked for before "next" yet resumes after "zero", as it belongs to the frame's
        // end. A second wait, asked for as frame 1 resumes, comes back in frame 2. A tenth of a
        // second takes six frames.
        Assert.Equal("until@1 next@1 zero@1 end@1 until@2 next@2 zero@2 end@2 tenth@6 tenth@12", TakeCalls());

        async Task Twice(string name, Func<FrameWait> wait)
        {
            for (var i = 0; i < 2; i++)
            {
                await wait();
                Calls.Add($"{name}@{Clock.Frame - start}");
            }
        }
    }

    [Fact]
    public void A_stall_counts_little_as_game_time()
    {
        var inGame = Await(Wait.Seconds(1));

        Host.Step(frameTime: 5);

        // The five-second frame must add less than one second of game time.
        Assert.False(inGame.IsCompleted);
    }

    [Fact]
    public void Nothing_waits_for_a_destroyed_owner_and_only_failures_are_logged()
    {
        var owner = Host.Add(Make(new HitArea())).Components[0];
        Await(Wait.Until(() => false, owner.Lifetime)).Forget();
        Await(Wait.Seconds(100, owner.Lifetime)).Forget();
        Await(Wait.Until(() => throw new InvalidOperationException("bad condition"))).Forget();

        owner.Object.Destroy();
        Host.Step(2);

        Assert.Equal(0, Host.App.WaitingTasks);
        // The two waits tied to the owner end silently, so the throwing condition leaves the sole
        // error.
        Assert.Contains("bad condition", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_restarted_tween_takes_over_and_ends_exactly_on_one()
    {
        var slot = new CancellationSlot();
        float first = 0, second = 0;
        Tween.Over(1, slot.Restart(), t => first = t).Forget();
        Host.Run(0.5f);

        // At six frames to 0.1 s, 0.11 s ends between frames, so the last step must be clamped to
        // give exactly 1.
        Tween.Over(0.11f, slot.Restart(), t => second = t).Forget();
        Host.Run(1);

        Assert.Equal(0.5f, first, 0.001f);
        Assert.Equal(1, second);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1.3f, 1)]
    public void A_curve_eases_between_its_keys_and_holds_its_ends(float time, float value)
    {
        Assert.Equal(value, Curve.EaseInOut.Evaluate(time), 1e-5f);
        Assert.Equal(Mathx.Clamp01(time), Curve.Linear.Evaluate(time), 1e-5f);
    }

    private static async Task Await(FrameWait wait) => await wait;
}
