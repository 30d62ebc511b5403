namespace Tuckaway.Engine.Animation;

/// <summary>An authored movement: <paramref name="Pose"/> sets an object as it is at a share, 0 to 1, of the duration.</summary>
public sealed record AnimationClip(string Name, float Duration, Action<SceneObject, float> Pose, bool Loops = false);
