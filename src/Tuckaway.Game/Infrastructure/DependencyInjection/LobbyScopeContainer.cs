using Autofac;

namespace Tuckaway.Game.Infrastructure.DependencyInjection;

/// <summary>The scope of one visit to the lobby.</summary>
public sealed class LobbyScopeContainer : Scope
{
    protected override void Configure(ContainerBuilder builder) => builder.AddScoped<LobbyScreenStatesChecker>();

    protected override void OnFirstFrame() => Container.Resolve<LobbyScreenStatesChecker>().Init();
}
