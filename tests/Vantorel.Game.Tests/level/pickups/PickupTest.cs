/*
 * Gives the pickup tests the floating texts now in the scene and helpers that hurt the ball or
 * kill it and wait for its revival.
 */
using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Tests.Level.Pickups;

/// <summary>What the pickups' tests look at and do alike.</summary>
public abstract class PickupTest : LevelTest
{
    protected static string[] FloatingTexts =>
        [.. Scene.FindAll<FloatingText>().Select(text => text.Get<WorldText>()!.Text)];

    protected void Hurt(int points)
    {
        // These 1.1 seconds of play count towards any timing in the calling test.
        Play("wait 1.1");
        GameController.UpdateHealth(-points, checkMaxHealth: true);
    }

    protected void DieAndRevive()
    {
        Hurt(Health);
        PlayerView view = Find<PlayerView>();
        Session.TickUntil(() => !view.isDead);
    }
}
