/*
 * Answers the game's questions about the machine from the runtime, SDL, Processor and the game
 * window. It stores no answer, so each read asks its source again, and the graphics and display
 * facts go through the window given to the constructor.
 */
using System.Net.NetworkInformation;
using SDL;
using Tuckaway.Desktop.Windowing;
using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>The facts about this machine, each looked up only when the game asks.</summary>
internal sealed class DesktopDeviceInfo(GameWindow window) : IDeviceInfo
{
    private const float UnscaledDotsPerInch = 96;

    public bool IsAndroid => false;

    public int ApiLevel => 0;

    public bool IsInternetReachable
    {
        get
        {
            try
            {
                // True means that some network interface is up, not that a server on the internet
                // answers.
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public int MemoryMegabytes => SDL3.SDL_GetSystemRAM();

    public string GraphicsDeviceName => window.Renderer.GraphicsDeviceName;

    public string ProcessorName => Processor.Describe().Name;

    public int ProcessorCount => Environment.ProcessorCount;

    public int ProcessorMegahertz => Processor.Describe().Megahertz;

    public (int Width, int Height) ScreenResolution => window.DisplayResolution;

    /// <summary>
    /// A display scale of 1.5 gives 144 dots per inch.
    /// </summary>
    public float ScreenDotsPerInch => window.DisplayScale * UnscaledDotsPerInch;
}
