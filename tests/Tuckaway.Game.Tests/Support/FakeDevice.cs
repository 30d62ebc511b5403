/*
 * Gives the game fixed hardware figures and a platform, API level, network state and permissions
 * that the test can set. Haptic pulses are only listed in call order. Permission requests are
 * queued with their callbacks, and nothing is granted until the test acts.
 */
namespace Tuckaway.Game.Tests.Support;

/// <summary>A device of the test's choosing, which keeps its pulses and leaves its permission dialogs to the test.</summary>
public sealed class FakeDevice : IDeviceInfo, IHaptics, IPermissions
{
    public bool IsAndroid { get; set; }

    /// <summary>While set, reading the API level throws it.</summary>
    public Exception? ApiLevelFailure { get; set; }

    /// <summary>
    /// The value set is kept while ApiLevelFailure is set, and reads return it again once that is
    /// null.
    /// </summary>
    public int ApiLevel { get => ApiLevelFailure is null ? field : throw ApiLevelFailure; set; }

    public bool IsInternetReachable { get; set; } = true;

    public int MemoryMegabytes => 4096;

    public string GraphicsDeviceName => "Test graphics";

    public string ProcessorName => "Test processor";

    public int ProcessorCount => 4;

    public int ProcessorMegahertz => 2000;

    public (int Width, int Height) ScreenResolution => (1080, 1920);

    public float ScreenDotsPerInch => 400;

    public List<HapticType> Pulses { get; } = [];

    public HashSet<string> GrantedPermissions { get; } = [];

    public List<(IReadOnlyList<string> Permissions, PermissionCallbacks Answer)> PermissionRequests { get; } = [];

    public void PulseLight() => Pulses.Add(HapticType.light);

    public void PulseMedium() => Pulses.Add(HapticType.medium);

    public void PulseHeavy() => Pulses.Add(HapticType.heavy);

    public bool IsGranted(string permission) => GrantedPermissions.Contains(permission);

    /// <summary>
    /// Calls no callback: the test answers through the stored one, and adds to GrantedPermissions
    /// itself if IsGranted should turn true.
    /// </summary>
    public void Request(IReadOnlyList<string> permissions, PermissionCallbacks callbacks) =>
        PermissionRequests.Add((permissions, callbacks));
}
