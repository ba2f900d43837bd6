using Vantorel.Game.Gameplay.Skills;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// An element that dresses one of the two balls: it puts on the element's costume and leaves the element's sparks and
/// ribbon where the ball rolls.
/// </summary>
public abstract class BallElement : Component
{
    /// <summary>The sparks and ribbon, which keep to the ground under the ball.</summary>
    [Authored]
    Template m_trail = null!;

    [Authored]
    protected PlayerMovementRedBlue m_player = null!;

    /// <summary>The costume that the element puts on its ball.</summary>
    protected abstract string Skin { get; }

    protected override void Started() => Run(IDress());

    IEnumerator<Wait> IDress()
    {
        // The views take their own skins when they start, so the element's comes after them.
        yield return Wait.Frame;
        MainController.TrySkinRedBlue(Skin, m_player.playerType, tracking: false);
        m_trail.Instantiate<PassiveSkillTrail>(Entity.Parent, Position).Init(m_player);
    }
}
