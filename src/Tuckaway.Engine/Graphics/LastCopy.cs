namespace Tuckaway.Engine.Graphics;

/// <summary>
/// What a visual drew its sprite from the last time, and at what scale. Easing in and out, a picture may keep its size in whole
/// pixels for a frame or two while its scale goes on changing: only the same scale tells that it rests.
/// </summary>
internal readonly record struct LastCopy(RasterKey Key, float Scale);
