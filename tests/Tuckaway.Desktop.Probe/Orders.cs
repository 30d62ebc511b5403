/*
 * Lets a test steer the running probe by lines on standard input. A background thread reads them
 * into a queue, and the frame loop takes out at most one per frame and carries it out, so engine
 * calls stay on the loop's thread. Some orders answer with a line on standard output, at once or
 * when their work has ended.
 */
using System.Collections.Concurrent;
using SDL;
using SkiaSharp;

namespace Tuckaway.Desktop.Probe;

/// <summary>Does on the frame loop what a test asks for on standard input.</summary>
internal sealed class Orders : Component
{
    /// <summary>
    /// The only state that both threads touch.
    /// </summary>
    private readonly ConcurrentQueue<string> orders = [];
    private int picturesToShow;

    public static Sprite BluePicture() => new DrawnSprite(new Vector2(3, 4), canvas => canvas.Clear(SKColors.Blue));

    /// <summary>
    /// A background thread, because one blocked in `ReadLine` would otherwise keep the process
    /// alive after the window closes.
    /// </summary>
    protected override void OnCreated() => new Thread(Listen) { IsBackground = true }.Start();

    protected override void OnFrame()
    {
        // Comes before the queue is read, so the first picture appears in the frame after its
        // order.
        if (picturesToShow > 0)
        {
            ShowAnotherPicture();
        }

        if (!orders.TryDequeue(out var order))
        {
            return;
        }

        // An order that fits no pattern is ignored; a number that cannot be parsed throws.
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
            case ["pictures", var count]:
                picturesToShow = int.Parse(count);
                break;
        }
    }

    // A new picture in each frame at another size, the old one let go, as a level's copies come and go while it is zoomed.
    private void ShowAnotherPicture()
    {
        var image = Object.Get<Image>()!;
        var shown = image.Sprite;
        image.Sprite = BluePicture();
        // Disposed only once the image shows the new sprite. The first time there may be none.
        shown?.Dispose();
        // Counts down before use: "pictures 3" gives size deltas of -4, -2 and 0, so the last
        // picture has its full size again.
        Object.SizeDelta = new Vector2(-2 * --picturesToShow);
        if (picturesToShow == 0)
        {
            Console.WriteLine("pictures shown");
        }
    }

    private static unsafe void PushTouch(string phase, ulong id, float x, float y)
    {
        // Builds the SDL name from the order's word, so "down" becomes `SDL_EVENT_FINGER_DOWN` in
        // any case. An unknown phase throws.
        var type = Enum.Parse<SDL_EventType>($"SDL_EVENT_FINGER_{phase}", ignoreCase: true);
        var touch = new SDL_Event
        {
            tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)id, x = x, y = y },
        };
        SDL3.SDL_PushEvent(&touch);
    }

    private static async Task PlayHalfSecond()
    {
        // A constant level at a quarter of full scale, 8192 of 32768.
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
