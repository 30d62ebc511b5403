namespace Tuckaway.Engine.Graphics;

/// <summary>
/// What a visual drew its sprite from the last time, and over how many pixels exactly. Easing in and out, or growing by less
/// than a pixel a frame, a picture may keep its size in whole pixels for a frame or two while it goes on changing: only the
/// same exact size tells that it rests.
/// </summary>
internal readonly record struct LastCopy(RasterKey Key, Vector2 Pixels);
