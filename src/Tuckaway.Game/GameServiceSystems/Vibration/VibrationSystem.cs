/*
 * Reads the switch from the preferences at each pulse, so a change made through HapticEnabled
 * takes effect with the next HapticOneShot.
 */
namespace Tuckaway.Game.GameServiceSystems.Vibration;

/// <summary>Gives haptic pulses while the player's vibration switch is on.</summary>
public sealed class VibrationSystem(Preferences preferences, IHaptics haptics)
{
    public const string HAPTIC_ENABLED = "HapticEnable";

    public event Action? OnHapticSettingsChanged;

    public bool HapticEnabled
    {
        // With nothing stored the default of 1 applies, so vibration starts switched on.
        get => preferences.GetInt(HAPTIC_ENABLED, 1) > 0;
        set
        {
            preferences.SetInt(HAPTIC_ENABLED, value ? 1 : 0);
            // Raised at each assignment, even if the value stays the same.
            OnHapticSettingsChanged?.Invoke();
        }
    }

    public void HapticOneShot(HapticType type)
    {
        if (!HapticEnabled)
        {
            return;
        }

        switch (type)
        {
            case HapticType.light:
                haptics.PulseLight();
                break;
            case HapticType.medium:
                haptics.PulseMedium();
                break;
            case HapticType.heavy:
                haptics.PulseHeavy();
                break;
        }
    }
}
