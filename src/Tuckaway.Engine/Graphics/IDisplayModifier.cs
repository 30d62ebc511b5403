namespace Tuckaway.Engine.Graphics;

/// <summary>A component that changes how its object and everything under it is shown.</summary>
internal interface IDisplayModifier
{
    void Modify(ref DisplayItem inherited);
}
