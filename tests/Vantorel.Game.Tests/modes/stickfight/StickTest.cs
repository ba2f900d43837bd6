/*
 * Builds a stick-fight level from lines of ground and pieces and offers the key presses and waits
 * that its tests share. StartStick returns once the fighter has landed. Tap, Press and Release
 * only queue a key, so a tick must follow before it shows, while TapJump and Land tick by
 * themselves.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>A stick-fight level, and the fighter in it, steered key by key.</summary>
public abstract class StickTest : LevelTest
{
    protected STPlayerController Hero => Find<STPlayerController>();
    protected Animator Animator => Hero.Entity.Require<Animator>();

    /// <summary>Starts at (0, 0.5) with the given ground and pieces.</summary>
    protected void StartStick(params string[] ground) => StartStick(ground, []);

    protected void StartStick(string[] ground, string[] pieces)
    {
        StartYaml(
            $$"""
            extends: level-stick
            bounds: [-30, -30, 200, 40]
            ground:
            {{string.Join('\n', ground.Select(piece => $"  - {piece}"))}}
            pieces:
            {{string.Join('\n', pieces.Select(piece => $"  - {piece}"))}}
              - {home: [190, 0]}
            """
        );
        Land();
    }

    protected void Land()
    {
        // One tick comes first, so that a jump just tapped is not mistaken for a landing.
        Tick();
        Session.TickUntil(() => Animator.GetBool("IsGround") && Hero.Body.Velocity.Y == 0);
    }

    /// <summary>Taps jump and tells whether he took off.</summary>
    protected bool TapJump()
    {
        // The rise is measured against the speed before, so a jump made while falling counts too:
        // from -5, anything above -4 is a take-off.
        float before = Hero.Body.Velocity.Y;
        Tap(Key.Space);
        Tick();
        return Hero.Body.Velocity.Y > before + 1;
    }

    protected static void Tap(Key key) => InputQueue.Current.Tap(key);

    protected static void Press(Key key) => InputQueue.Current.Press(key);

    protected static void Release(Key key) => InputQueue.Current.Release(key);
}
