/*
 * Pulses until a ball touches it, then reports one treasure key to GameController and destroys
 * itself.
 */
namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>A treasure key, which is simply counted.</summary>
public sealed class ObjectKeySpecial : BallZone
{
    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_stop;

    protected override void Started() => KeyPulse.Start(Entity);

    protected override void BallEntered(Collider ball)
    {
        if (m_stop || ball.Get<PlayerMovement>() is not { } movement)
            return;
        // Set before the key is counted, so a second ball that enters cannot count it twice.
        m_stop = true;
        SoundManager.PlaySound(m_audio);
        m_effect?.Instantiate(Entity.Parent, Position);
        GameController.UpdateKeyTreasure(1, Position, movement.faceDirection);
        Entity.Destroy();
    }
}
