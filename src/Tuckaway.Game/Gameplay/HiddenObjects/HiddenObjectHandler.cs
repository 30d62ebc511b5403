namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>One object hidden in the picture. It can be tapped once.</summary>
public sealed class HiddenObjectHandler
    : Component, IInjectable, IPointerClickListener, IPointerDownListener, IDragListener, IEndDragListener
{
    /// <summary>
    /// Seconds after a find in which the object's tap area still takes presses, and lets them count for nothing: the second
    /// press of a double-click is part of the find, not a miss on the place where the object was.
    /// </summary>
    public const float SECOND_PRESS_TIMER = 0.3f;

    private IPublisher<HiddenObjectClickedMessage> clickedPublisher = null!;
    private IPublisher<HiddenObjectHintedMessage> hintedPublisher = null!;
    private CommandRunner commandRunner = null!;
    private IAudioService audioService = null!;
    private VibrationSystem vibrationSystem = null!;
    private HiddenObjectGameplay gameplay = null!;
    private AsynchronousOperationsBatchesManager batches = null!;
    private bool subscribed;
    private bool clickBlockedByDrag;
    private bool alreadyClicked;

    /// <summary>Unique within the level.</summary>
    public required string Id { get; set; }

    /// <summary>The piece of the picture that lies in front of the object.</summary>
    public SceneObject? Cover { get; set; }

    public SceneObject? Shadow { get; set; }

    /// <summary>The area to tap. Hints and the tutorial point at its object.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Shown in the object's cell.</summary>
    public required Sprite ObjectIcon { get; set; }

    /// <summary>Flies to the object's cell.</summary>
    public required Sprite ObjectSprite { get; set; }

    public required SpriteRenderer ObjectRenderer { get; set; }

    /// <summary>The fixed place of the object's cell, or -1 for none.</summary>
    public int IconSiblingIndex { get; set; } = -1;

    public bool IsBadge { get; set; }

    public required HiddenObjectView HiddenObjectView { get; set; }

    public bool Badge => IsBadge;

    public Sprite IconSprite => ObjectIcon;

    public int CurrentIconIndex => IconSiblingIndex;

    public void Construct(
        IPublisher<HiddenObjectClickedMessage> clickedPublisher,
        IPublisher<HiddenObjectHintedMessage> hintedPublisher,
        ISubscriber<string, HideOnSetupHiddenObjectMessage> hideRequests,
        ISubscriber<string, HiddenObjectHintedMessage> hints,
        CommandRunner commandRunner,
        IAudioService audioService,
        VibrationSystem vibrationSystem,
        HiddenObjectGameplay gameplay,
        AsynchronousOperationsBatchesManager batches)
    {
        this.clickedPublisher = clickedPublisher;
        this.hintedPublisher = hintedPublisher;
        this.commandRunner = commandRunner;
        this.audioService = audioService;
        this.vibrationSystem = vibrationSystem;
        this.gameplay = gameplay;
        this.batches = batches;
        if (!subscribed)
        {
            subscribed = true;
            Own(hints.Subscribe(Id, _ => AnnounceHint()));
            Own(hideRequests.Subscribe(Id, _ => HideAtOnce()));
        }
    }

    public void Setup(
        string id,
        Sprite objectIcon,
        Sprite objectSprite,
        SpriteRenderer objectRenderer,
        bool isBadge,
        SceneObject? cover,
        SceneObject? shadow)
    {
        Id = id;
        ObjectIcon = objectIcon;
        ObjectSprite = objectSprite;
        ObjectRenderer = objectRenderer;
        IsBadge = isBadge;
        Cover = cover;
        Shadow = shadow;
    }

    public void SetupIcon(Sprite sprite) => ObjectIcon = sprite;

    public void SetupSiblingIndex(int index) => IconSiblingIndex = index;

    public void SetupHiddenObjectsView(HiddenObjectView view) => HiddenObjectView = view;

    public void SetColliderActive(bool active) => Collider.Enabled = active;

    /// <summary>Leaves the object as scenery: a tap on it is a miss.</summary>
    public void DisableCollision() => SetColliderActive(false);

    /// <summary>Makes the object one of those to find, from the next frame on. The scene's load waits for that.</summary>
    public void InvokeInit() => InitAsync().Forget();

    // A drag that only passed over the object never ends on it.
    public void OnPointerDown(PointerEvent pointer) => clickBlockedByDrag = false;

    public void OnDrag(PointerEvent pointer) => clickBlockedByDrag = true;

    public void OnEndDrag(PointerEvent pointer) => clickBlockedByDrag = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickBlockedByDrag || alreadyClicked || !gameplay.AcceptsTaps)
        {
            return;
        }

        alreadyClicked = true;
        clickedPublisher.Publish(new HiddenObjectClickedMessage(Id, IsBadge, ObjectSprite, ObjectRenderer, Object.WorldPosition));
        audioService.PlaySoundOneShot(SoundsKeys.ITEM_ARPEGGIO, HiddenObjectsSoundPitchController.PitchDelta);
        vibrationSystem.HapticOneShot(HapticType.medium);
        HiddenObjectsSoundPitchController.IncreasePitch();
        DisableCollisionLater().Forget();
        HiddenObjectView.UpdateCover();
        HiddenObjectView.AnimateShadowOnClick();
        HiddenObjectView.AnimateObjectRenderer();
    }

    protected override void OnCreated() => HiddenObjectView.Setup(Cover, Shadow, ObjectRenderer, Object);

    private async Task InitAsync()
    {
        await Wait.NextFrame(Lifetime);
        var payload = new SetupHiddenObjectPayload(Id, ObjectIcon, IsBadge, Collider.Object, this);
        var setUp = commandRunner.Require<SetupHiddenObjectCommand>().ExecuteAsync(payload);
        await batches.GetOrCreateOperationBatch(AsynchronousBatchKey.LoadResourcesOperation).PerformTask(setUp);
    }

    private async Task DisableCollisionLater()
    {
        await Wait.Seconds(SECOND_PRESS_TIMER, Lifetime);
        DisableCollision();
    }

    private void AnnounceHint() => hintedPublisher.Publish(new HiddenObjectHintedMessage(Collider.Object));

    private void HideAtOnce()
    {
        DisableCollision();
        HiddenObjectView.DisableImmediate();
    }
}
