namespace Tuckaway.Desktop.Windowing;

/// <summary>Sizes of the window that fit in the room a display has for it.</summary>
internal static class WindowSize
{
    /// <summary>Three by four, as tall as the room allows.</summary>
    public static (int Width, int Height) Default((int Width, int Height) room)
    {
        var unit = Math.Max(Math.Min(room.Height / 4, room.Width / 3), 1);
        return (3 * unit, 4 * unit);
    }

    /// <summary>The size asked for, or the largest of its aspect that fits.</summary>
    public static (int Width, int Height) Fit((int Width, int Height) asked, (int Width, int Height) room)
    {
        if (asked.Width <= room.Width && asked.Height <= room.Height)
        {
            return asked;
        }

        // In whole numbers, so that a size which scales exactly is not a pixel short.
        long width = asked.Width, height = asked.Height;
        return room.Width * height >= room.Height * width
            ? (Math.Max((int)(((room.Height * width) + (height / 2)) / height), 1), room.Height)
            : (room.Width, Math.Max((int)(((room.Width * height) + (width / 2)) / width), 1));
    }
}
