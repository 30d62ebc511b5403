using Autofac;

namespace Tuckaway.Game.Infrastructure.DependencyInjection;

/// <summary>The scope of one level: its rules, stars and hints, and the commands that work on them.</summary>
public sealed class GamePlayScopeContainer : Scope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.AddSingle<HiddenObjectGameplay>();
        builder.AddSingle<StarsProgressionOnLevelController>();
        builder.AddSingle<IAssetManager, KeyedAssetManager>();
        builder.AddSingle<HintsManager>();
        Parent!.Resolve<UIFactory>().SetupGameplayUIScope(this);
    }

    // The level's UI is injected within this frame, and must not find the previous level's commands in the runner.
    protected override void OnCreated()
    {
        base.OnCreated();
        var runner = Container.Resolve<CommandRunner>();
        runner.RegisterLocalScopeCommand<ContinueMissionCommand>(Container);
        runner.RegisterLocalScopeCommand<SetupHiddenObjectCommand>(Container);
        runner.RegisterLocalScopeCommand<UseHintCommand>(Container);
        runner.RegisterLocalScopeCommand<CompleteLocationCommand>(Container);

        // A tutorial that its level has left behind would keep the input locked.
        Own(runner.RegisterLocalScopeCommand<StartGameplayTutorialCommand>(Container));
        runner.RegisterLocalScopeCommand<ZoomUsedCommand>(Container);
        runner.RegisterLocalScopeCommand<SetupColoredLevel>(Container);
    }
}
