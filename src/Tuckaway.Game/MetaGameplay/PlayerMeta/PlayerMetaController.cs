/*
 * Holds two counters and a lives timer, tells listeners when they change, and converts them to and
 * from save data. The constructor registers the object with the save system and the updater, whose
 * calls then drive InitSave, Load, Save and Update. Changes to the counters go through SetCoins
 * and SetHints, which raise the events; InitSave and Load write the properties directly and raise
 * none. The lives timer also ends by the passing of time, so Update polls it.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.CoinsChangedMessage;
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.HintsChangedMessage;

namespace Tuckaway.Game.MetaGameplay.PlayerMeta;

/// <summary>What the player owns: coins, hints and time with infinite lives.</summary>
public sealed class PlayerMetaController : ISaveLoad<ISaveLoadData>, IPlainObjectUpdate
{
    private const int StartingCoins = 200;
    private const int StartingHints = 1;

    private readonly IPublisher<CoinsChangedMessage> coinsPublisher;
    private readonly IPublisher<HintsChangedMessage> hintsPublisher;
    private readonly PeriodClock clock;
    /// <summary>
    /// The state that Update last saw. It starts false, so when a loaded timer is still running,
    /// the first Update raises the events for it.
    /// </summary>
    private bool hasInfiniteLives;

    public PlayerMetaController(
        ISaveLoadSystem saveLoadSystem,
        PlainObjectUpdater updater,
        IPublisher<CoinsChangedMessage> coinsPublisher,
        IPublisher<HintsChangedMessage> hintsPublisher,
        PeriodClock clock)
    {
        this.coinsPublisher = coinsPublisher;
        this.hintsPublisher = hintsPublisher;
        this.clock = clock;
        LivesController = new InfiniteLivesController(clock);
        // Registration comes after the fields and LivesController are set, so a call back into
        // this object from here on finds them ready.
        saveLoadSystem.RegisterItem(this);
        updater.RegisterItem(this);
    }

    public event Action? OnStateChanged;

    public event Action? OnCoinsChanged;

    public event Action? OnHintsChanged;

    public event Action? OnInfiniteLivesChanged;

    public string Id => SaveDataIDs.PLAYER_META;

    public int Coins { get; private set; }

    public int Hints { get; private set; }

    public InfiniteLivesController LivesController { get; }

    /// <summary>
    /// The total is set before the message is published, so subscribers already read the new one:
    /// from 200, a delta of -50 leaves Coins at 150 and the message carries -50.
    /// </summary>
    public void ChangeCoins(int delta, CoinsChangedCategory category, SoftCurrencyChangeScreen screen)
    {
        SetCoins(Coins + delta);
        coinsPublisher.Publish(new CoinsChangedMessage(delta, category, screen));
    }

    public void ChangeHints(int delta, HintsChangedCategory category)
    {
        SetHints(Hints + delta);
        hintsPublisher.Publish(new HintsChangedMessage(delta, category));
    }

    /// <summary>
    /// Sets an absolute total and publishes no message. The events are raised even when the amount
    /// is the same as before.
    /// </summary>
    public void SetCoins(int amount)
    {
        Coins = amount;
        OnStateChanged?.Invoke();
        OnCoinsChanged?.Invoke();
    }

    public void SetHints(int amount)
    {
        Hints = amount;
        OnStateChanged?.Invoke();
        OnHintsChanged?.Invoke();
    }

    public void AddInfiniteLivesDurationTimer(TimeSpan duration)
    {
        LivesController.AddTimer(duration);
        RaiseInfiniteLivesChanged();
    }

    public void Update(float deltaTime)
    {
        if (hasInfiniteLives != LivesController.HasInfiniteLives)
        {
            // The two values were just found to differ, so flipping the flag brings it level and
            // the change is raised once.
            hasInfiniteLives = !hasInfiniteLives;
            RaiseInfiniteLivesChanged();
        }
    }

    public void InitSave()
    {
        Coins = StartingCoins;
        Hints = StartingHints;
    }

    public void Load(ISaveLoadData data)
    {
        // Data of another type, or null, leaves the present values as they are.
        if (data is not PlayerMetaSaveData saved)
        {
            return;
        }

        Coins = saved.Coins;
        Hints = saved.Hints;
        LivesController.StartedTime = saved.InfiniteLivesStartedTime;
        // The seconds are saved as a float, so rounding to whole milliseconds removes its error:
        // 0.1f times 1000.0 is slightly over 100 and becomes 100 ms.
        LivesController.Duration = TimeSpan.FromMilliseconds(Math.Round(saved.InfiniteLivesDurationTimeSeconds * 1000.0));

        // A file that does not hold the clock still holds the start of the lives, which the clock had passed.
        clock.Reach(saved.LastSeenTime);
        clock.Reach(saved.InfiniteLivesStartedTime);
    }

    public ISaveLoadData Save() => new PlayerMetaSaveData
    {
        Coins = Coins,
        Hints = Hints,
        InfiniteLivesStartedTime = LivesController.StartedTime,
        InfiniteLivesDurationTimeSeconds = (float)LivesController.Duration.TotalSeconds,
        LastSeenTime = clock.Now,
    };

    private void RaiseInfiniteLivesChanged()
    {
        OnInfiniteLivesChanged?.Invoke();
        OnStateChanged?.Invoke();
    }
}
