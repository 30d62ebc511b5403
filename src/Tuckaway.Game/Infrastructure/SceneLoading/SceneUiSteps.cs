namespace Tuckaway.Game.Infrastructure.SceneLoading;

/// <summary>The UI outlives the scenes, so a load exchanges it in two steps of its own.</summary>
/// <param name="Clear">Runs behind the curtain while the old scene's services still exist.</param>
/// <param name="Build">Runs in the frame in which the new scene and its scope were created.</param>
public sealed record SceneUiSteps(Func<Task> Clear, Func<Task> Build);
