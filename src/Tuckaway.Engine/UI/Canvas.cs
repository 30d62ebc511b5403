namespace Tuckaway.Engine.UI;

/// <summary>Covers the screen with UI, scaled so that one side of the screen is always the same number of units long.</summary>
public sealed class Canvas : Component, ILayout, IDisplayModifier
{
    public required Axis Matches { get; init; }

    /// <summary>The length of the matched side, in the units that templates are written in.</summary>
    public required float ReferenceLength { get; init; }

    /// <summary>Screen pixels to a unit.</summary>
    public float ScaleFactor => Screen.Size[(int)Matches] / ReferenceLength;

    public void Arrange()
    {
        Object.Scale = ScaleFactor;
        Object.SizeDelta = Screen.Size / ScaleFactor;
        Object.LocalPosition = Screen.Size / 2;
    }

    void IDisplayModifier.Modify(ref DisplayItem inherited)
    {
        inherited.View = Matrix3x2.Identity;
        inherited.ToScreen = Object.LocalToWorld;
        inherited.Layer = Math.Max(inherited.Layer, 0);
    }

    protected override void OnCreated() => Arrange();
}
