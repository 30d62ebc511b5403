namespace Tuckaway.Game.Thirdparty;

/// <summary>Starts the ad service, at the first frame so that whoever listens for it already does.</summary>
public sealed class ApplovinSdkInitializer : Component, IInjectable
{
    private IAdMediation mediation = null!;

    public void Construct(IAdMediation mediation) => this.mediation = mediation;

    protected override void OnFirstFrame() => mediation.Initialize();
}
