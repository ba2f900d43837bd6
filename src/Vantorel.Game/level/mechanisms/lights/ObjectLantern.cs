/*
 * Finds the tagged player once at start, then copies its position each late frame; without one,
 * the light stays put.
 */
namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>A light that stays on the ball.</summary>
public sealed class ObjectLantern : Component
{
    Entity? m_player;

    protected override void Started() => m_player = Scene.FindWithTag(GameTag.PLAYER);

    protected override void LateFrame()
    {
        if (m_player.Exists())
            Position = m_player.Position;
    }
}
