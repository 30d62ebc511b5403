/*
 * Measures the screen, keeps the result in a static property that other UI code reads, and
 * activates the root of the matching setup. GetSetup works in that order because the activation
 * and the returned setup both depend on the stored type.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>Chooses the phone or the tablet layout by the shape of the screen.</summary>
public sealed class UIFactoryAdaptor : Component
{
    private const float NarrowestTablet = 0.59f;

    /// <summary>
    /// Reads as Phone, the zero value, until DetectAspectRatio has run.
    /// </summary>
    public static DeviceUIType CurrentUIType { get; private set; }

    public required AdaptorSetup TabletSetup { get; init; }

    public required AdaptorSetup MobileSetup { get; init; }

    public AdaptorSetup CurrentSetup => CurrentUIType == DeviceUIType.Tablet ? TabletSetup : MobileSetup;

    public AdaptorSetup GetSetup()
    {
        DetectAspectRatio();
        EnableCurrentUIType();
        return CurrentSetup;
    }

    public void DetectAspectRatio()
    {
        var ratio = Screen.Width / Screen.Height;
        // The limit itself counts as a tablet: 0.5625 gives Phone, while 0.59 and 0.75 give
        // Tablet.
        CurrentUIType = ratio >= NarrowestTablet ? DeviceUIType.Tablet : DeviceUIType.Phone;
        Log.Info(FormattableString.Invariant($"Detected UI ratio {ratio} {CurrentUIType}"));
    }

    public void EnableCurrentUIType() => CurrentSetup.RootObject.Active = true;
}
