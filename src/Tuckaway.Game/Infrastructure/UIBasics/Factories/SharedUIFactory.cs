/*
 * Creates the shared elements under the roots of one canvas on the first PrepareSharedUI, and only
 * resets them after that. UIFactory calls RegisterFactories while the container is being built,
 * Init when there is a resolver, and PrepareSharedUI whenever a scene is left. The nested play
 * pass factory is registered and injected from here.
 */
using Autofac;

namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>Makes the screens and popups that both scenes use, once for the whole run.</summary>
public sealed class SharedUIFactory : BaseUIAssetFactory
{
    /// <summary>
    /// Becomes true only after the last creation call and is not cleared again, so later calls take
    /// the reset path.
    /// </summary>
    private bool prepared;

    public required string LoaderUIAsset { get; init; }

    public required string NotificationPopupAsset { get; init; }

    public required string PuzzleUIPopupAsset { get; init; }

    public required string PuzzleWellDonePopupAsset { get; init; }

    public required string PlayPassUIAsset { get; init; }

    public required string PlayPassDailyUIAsset { get; init; }

    public required string BadgeTutorPopupAsset { get; init; }

    public required PlayPassUIFactory PlayPassUIFactory { get; init; }

    public void RegisterFactories(ContainerBuilder builder) => builder.AddInstance(PlayPassUIFactory);

    public void Init(Resolver resolver) => resolver.Inject(PlayPassUIFactory);

    /// <summary>The first call makes the elements, hidden; every later one hides and resets them.</summary>
    public void PrepareSharedUI(RootCanvasController canvas)
    {
        if (prepared)
        {
            ResetInstances();
            return;
        }

        var isTablet = UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet;
        CreateHidden(LoaderUIAsset, canvas.MatchHeightRoot);
        CreateHidden(NotificationPopupAsset, canvas.MatchWidthRoot);
        CreateHidden(PlayPassUIAsset, canvas.MatchHeightRoot);
        CreateHidden(PlayPassDailyUIAsset, canvas.MatchWidthRoot);
        // The one element here whose root depends on the layout: scaled by height on a tablet, by
        // width on a phone.
        CreateHidden(BadgeTutorPopupAsset, isTablet ? canvas.MatchHeightRoot : canvas.MatchWidthRoot);
        CreateHidden(PuzzleUIPopupAsset, canvas.SafeAreaWidthRoot);
        CreateHidden(PuzzleWellDonePopupAsset, canvas.SafeAreaWidthRoot);
        prepared = true;
    }
}
