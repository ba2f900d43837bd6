namespace Vantorel.Game.Home.Widgets;

/// <summary>
/// Throws a few sparks from a button as it is pressed. They fly on the button's canvas, so that they outlive a button that
/// the press hides.
/// </summary>
public sealed class PressSparkle : Component
{
    [Authored]
    Button m_button = null!;

    [Authored]
    Template m_effect = null!;

    protected override void Started() => Listen(m_button.Click, Throw);

    void Throw() => m_effect.Instantiate(Entity.GetInParent<Canvas>()?.Entity ?? Entity.Parent, Position);
}
