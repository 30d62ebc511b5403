using System.Collections.Concurrent;
using SDL;

namespace Tuckaway.Desktop.Probe;

/// <summary>Does on the frame loop what a test asks for on standard input.</summary>
internal sealed class Orders : Component
{
    private readonly ConcurrentQueue<string> orders = [];

    protected override void OnCreated() => new Thread(Listen) { IsBackground = true }.Start();

    protected override void OnFrame()
    {
        if (!orders.TryDequeue(out var order))
        {
            return;
        }

        switch (order.Split(' '))
        {
            case ["finger", var phase, var id, var x, var y]:
                PushTouch(phase, ulong.Parse(id), float.Parse(x), float.Parse(y));
                break;
            case ["sound"]:
                PlayHalfSecond().Forget();
                break;
            case ["fail"]:
                App.Current.Fail("The lobby cannot be loaded.");
                break;
            case ["echo", var word]:
                Console.WriteLine(word);
                break;
        }
    }

    private static unsafe void PushTouch(string phase, ulong id, float x, float y)
    {
        var type = Enum.Parse<SDL_EventType>($"SDL_EVENT_FINGER_{phase}", ignoreCase: true);
        var touch = new SDL_Event
        {
            tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)id, x = x, y = y },
        };
        SDL3.SDL_PushEvent(&touch);
    }

    private static async Task PlayHalfSecond()
    {
        var voice = App.Current.Audio.Play(new AudioClip("hum", [.. Enumerable.Repeat<short>(8192, AudioClip.SampleRate / 2)]));
        await Wait.Until(() => !voice.IsPlaying);
        Console.WriteLine("sound ended");
    }

    private void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            orders.Enqueue(line);
        }
    }
}
