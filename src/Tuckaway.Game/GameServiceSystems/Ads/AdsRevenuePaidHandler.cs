/*
 * Forwards the revenue reports of the ad mediation to Firebase as ad_impression events. Reports
 * flow from Init until Dispose, and Init must be called once, since a second call would subscribe
 * the handler again.
 */
namespace Tuckaway.Game.GameServiceSystems.Ads;

/// <summary>Reports what each ad impression paid.</summary>
public sealed class AdsRevenuePaidHandler(IAdMediation mediation, IFirebaseAnalytics firebase) : IDisposable
{
    public void Init() => mediation.RevenuePaid += HandleRevenuePaidEvent;

    public void Dispose() => mediation.RevenuePaid -= HandleRevenuePaidEvent;

    private void HandleRevenuePaidEvent(string adUnit, AdInfo info) => firebase.LogEvent(
        "ad_impression",
        ("ad_platform", "AppLovin"),
        ("ad_source", info.NetworkName),
        ("ad_unit_name", info.AdUnitIdentifier),
        ("ad_format", info.AdFormat),
        ("value", info.Revenue),
        ("currency", "USD"));
}
