namespace Tuckaway.Engine.UI.Layouts;

/// <summary>A component that sizes its object or places its children.</summary>
public interface ILayout
{
    /// <summary>Called after the children have been arranged, whenever anything changed. Must be safe to repeat.</summary>
    void Arrange();
}
