namespace Vantorel.Engine.Ui.Layouts;

/// <summary>Puts the children side by side, from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitX;
}
