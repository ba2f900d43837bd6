/*
 * Actors are struck here by sending them "OnHit" with a hand-made DamageDealerInfo, which leaves
 * out the swing and its chance of a critical. The tests then read hit points, clip, velocity or
 * position from the actor. The last test instead walks the fighter into spikes and reads his own
 * hit points from STGameModel.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>What all that the fighter strikes has in common: hit points, the bar, the flinch, the knockback, the one death.</summary>
public sealed class StickActorTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    /// <summary>
    /// Four blows of 40 against 100 hit points. With a bar they leave 60, 20, then 0 instead of
    /// -20, and the death fires its key once; the fourth blow changes nothing. Without a bar the
    /// count stops at -20 and no key is fired, and with canBeKilled false nothing is lost.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 60f, 20f, 0f, 0f }, 1)]
    [InlineData(", canBeKilled: false", new[] { 100f, 100f, 100f, 100f }, 0)]
    [InlineData(", healthProgress: null", new[] { 60f, 20f, -20f, -20f }, 0)]
    public void HitsCostHitPointsAndOnlyTheBarredDieOnce(string overrides, float[] left, int deaths)
    {
        StartStick([FLAT], [$"{{stick-post: [6, 0], maxHP: 100, deadKeyTrigger: broken{overrides}}}"]);
        STObjectInteractive post = Find<STObjectInteractive>();
        int broken = 0;
        Listen(GameController.triggerEvent, (key, on, _) => broken += key == "broken" && on ? 1 : 0);
        DamageDealerInfo blow = new() { damage = 40, attackerTransform = Hero.Entity };

        List<float> seen = [];
        foreach (float _ in left)
        {
            post.Entity.Send("OnHit", blow);
            // Read before any tick, so the loss has to be complete by the time Send returns.
            seen.Add(post.currentHP);
            Tick(5);
        }

        Assert.Equal(left, seen);
        Assert.Equal(deaths, broken);
    }

    [Fact]
    public void AFlinchWithoutAClipNeverTakesThePlaceOfADeathOrOfAnAttack()
    {
        StartStick(
            [FLAT],
            [
                "{stick-post: [6, 0], name: dying, maxHP: 50, hitAnimation: ''}",
                "{stick-bandit: [12, 0], name: busy, hitAnimation: ''}",
            ]
        );
        (STObjectInteractive dying, STObjectInteractive busy) = (Actor("dying"), Actor("busy"));
        DamageDealerInfo blow = new() { damage = 30, attackerTransform = Hero.Entity };

        dying.Entity.Send("OnHit", blow);
        busy.Entity.Send("OnHit", blow);
        Tick(30);
        // The first blow left 20 of 50 hit points, so this one kills. The busy actor is not struck
        // again: its attack is put on by hand after its only blow, and 45 more ticks give a late
        // end of that flinch the chance to replace the clip.
        dying.Entity.Send("OnHit", blow);
        busy.bodyState = STObjectInteractive.State.Attacking;
        busy.spine.Play("attack2", loop: true);
        Tick(45);

        Assert.Equal(("dead", "attack2"), (dying.spine.ClipName, busy.spine.ClipName));
    }

    [Fact]
    public void ABlowThrowsAMovableActorAwayAndUpButNeverAFixedOne()
    {
        StartStick([FLAT], ["{stick-bandit: [3, 0], name: loose}", "{stick-post: [-3, 0], name: fixed}"]);
        Tick(30);
        DamageDealerInfo blow = new() { damage = 1, attackerTransform = Hero.Entity };
        Actor("loose").Entity.Send("OnHit", blow);
        Actor("fixed").Entity.Send("OnHit", blow);
        Tick();

        // The bandit stands on the fighter's right, so away from him means a positive X.
        Vector2 thrown = Actor("loose").Entity.Require<Body>().Velocity;
        Assert.True(thrown.X > 1 && thrown.Y > 0, $"thrown at {thrown}");
        Assert.Equal(-3, Actor("fixed").Position.X, 0.001f);
    }

    [Fact]
    public void ADamageAreaHurtsTheFighterOnlyAsHeEntersIt()
    {
        StartStick([FLAT], ["{stick-spikes: [4, 0], m_damage: 10}"]);
        Press(Key.Right);
        Session.TickUntil(() => STGameModel.hp < 200);
        Release(Key.Right);

        // Put back inside while he blinks, he stays there unhurt once it is over.
        Session.TickUntil(() => !Animator.GetBool("IsHurt"));
        (Hero.Position, Hero.Body.Velocity) = (new(4, 0.02f), Vector2.Zero);
        Session.TickUntil(() => !STGameModel.immunity, limit: 200);
        Tick(30);
        Assert.Equal(190, STGameModel.hp);

        // He has to leave the spikes and come back in for a second loss, which takes him from 190
        // to 180.
        Play("left for 0.5\nright for 0.4");
        Assert.Equal(180, STGameModel.hp);
    }

    STObjectInteractive Actor(string name) => Named(name).Require<STObjectInteractive>();
}
