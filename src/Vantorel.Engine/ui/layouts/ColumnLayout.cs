namespace Vantorel.Engine.Ui.Layouts;

/// <summary>Puts the children below one another.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitY;
}
