namespace Tuckaway.Engine.UI;

/// <summary>Makes an object's rectangle catch pointers. Images and labels never do.</summary>
public sealed class HitArea : Visual
{
    internal override bool CatchesPointers => true;
}
