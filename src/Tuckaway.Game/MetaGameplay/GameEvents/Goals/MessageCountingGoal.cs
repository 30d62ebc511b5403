namespace Tuckaway.Game.MetaGameplay.GameEvents.Goals;

/// <summary>A goal that is fed by messages, which count only while it is the current goal of a running event.</summary>
public abstract class MessageCountingGoal<TMessage> : GameEventGoal, IDisposable
{
    private readonly CancellationTokenSource disposal = new();
    private readonly IDisposable subscription;

    protected MessageCountingGoal(GameEvent owner, GameEventGoalData data, ISubscriber<TMessage> subscriber)
        : base(owner, data) => subscription = subscriber.Subscribe(message => Handle(message).Forget());

    public void Dispose()
    {
        subscription.Dispose();
        disposal.Cancel();
    }

    /// <summary>Must end in a later frame: moving on at once would let the next goal count the same message again.</summary>
    protected abstract Task Count(TMessage message, CancellationToken token);

    private async Task Handle(TMessage message)
    {
        if (Owner is not { EventInProgress: true, IsEventTimeOver: false, IsEventCompleted: false } || Owner.CurrentGoal != this)
        {
            return;
        }

        await Count(message, disposal.Token);
        Owner.CheckGoalComplete();
        Owner.InvokeStateChanged();
    }
}
