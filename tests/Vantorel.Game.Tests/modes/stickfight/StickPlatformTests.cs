/*
 * Puts the fighter on a keyed lift, alone or beside a cloud or a lever, and follows both heights
 * as the key goes on and off. Riding is a matter of the entity tree: while he rides he is within
 * the lift's entity, and he must be out of it once he steps off or the lift is reset. The tests
 * therefore check that link as well as the positions, since a link left behind would carry him
 * along on the lift's next trip.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The fighter riding lifts and clouds, and what a revival does to them.</summary>
public sealed class StickPlatformTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";
    const string LIFT = "{stick-elevator: [5, 0], name: lift, path: [[0, 0], [0, 6]], m_key: lift, canReset: true}";

    Entity Lift => Named("lift");

    [Fact]
    public void TheLiftCarriesHimUpOnItsKeyAndBackDownWhenTheKeyGoesOff()
    {
        StartStick([FLAT], [LIFT]);
        Play("right until hero.x > 4.6");
        Land();
        Assert.True(Hero.Entity.IsWithin(Lift), "standing on the lift, he rides it");

        // The key is sent twice on purpose: a repeated "on" must neither turn the lift round nor
        // carry it past its upper node at 6.
        GameController.DoTrigger("lift", true, null);
        GameController.DoTrigger("lift", true, null);
        Session.TickUntil(() => Lift.Position.Y > 5.8f, limit: 600);
        Tick(30);
        Assert.Equal(6, Lift.Position.Y, 0.1f);
        Assert.Equal(6, Hero.Position.Y, 0.15f);

        GameController.DoTrigger("lift", false, null);
        Session.TickUntil(() => Lift.Position.Y < 0.2f, limit: 600);
        Tick(30);
        Assert.Equal(0, Hero.Position.Y, 0.15f);
    }

    [Fact]
    public void ARevivalSendsALiftListedForResetBackToItsFirstNodeAndItsLeverBackToOff()
    {
        // From x = 5.2 he stands on the lift and still reaches the lever at 6.7, so his own blow
        // sends him up.
        StartStick([FLAT], ["{save-point: [2, 0]}", LIFT, "{stick-lever: [6.7, 0], name: lever, m_keys: [lift]}"]);
        STObjectSwitch lever = Named("lever").Require<STObjectSwitch>();
        Play("right until hero.x > 5.2");
        Land();
        Tap(Key.S);
        Session.TickUntil(() => Lift.Position.Y > 5.8f, limit: 600);
        Assert.True(lever.IsOn);

        // The damage is far above his 200 health, so one hit kills him while the lift is at the
        // top.
        STGameController.HitPlayer(new() { damage = 1000, attackerTransform = Lift });
        Session.TickUntil(() => Session.Spectator.InputIsOn && !Hero.isDead, limit: 900);
        Tick(10);
        Assert.Equal(0, Lift.Position.Y, 0.01f);
        Assert.False(Hero.Entity.IsWithin(Lift), "the lift lets him go as it is put back");
        Assert.False(lever.IsOn, "its lever is back at off, so that the next blow sends the lift up again");

        // No "off" is sent first: after the reset the lift must take a plain "on" as new.
        GameController.DoTrigger("lift", true, null);
        Session.TickUntil(() => Lift.Position.Y > 5.8f, limit: 600);
    }

    [Fact]
    public void ACloudThatHeStepsOntoFromALiftShakesVanishesAndComesBackWithoutHandingHimToTheLift()
    {
        // The floor drops by 4 from x = 3.4 on, so he can cross at height 0 only by lift and
        // cloud, and he has somewhere to land when the cloud vanishes.
        StartStick(
            ["{sharp: [[-40, 0], [3.4, 0]], decor: false}", "{sharp: [[3.4, -4], [200, -4]], decor: false}"],
            [
                "{stick-elevator: [5, 0], name: lift, path: [[0, 0], [0, 6]], m_key: lift}",
                "{stick-cloud: [8, 0], name: cloud}",
            ]
        );
        Collider cloud = Named("cloud").Require<BoxCollider>();
        Play("right until hero.x > 7.9");
        Land();
        Assert.Equal(0, Hero.Position.Y, 0.15f);
        Assert.False(Hero.Entity.IsWithin(Lift), "the lift let him go as he stepped off it");

        // The lift leaves while he stands on the cloud. Were he still tied to it, he would rise
        // with it instead of falling to -4.
        GameController.DoTrigger("lift", true, null);
        Session.TickUntil(() => !cloud.IsEnabled, limit: 300);
        Session.TickUntil(() => Hero.Position.Y < -3.9f && Animator.GetBool("IsGround"), limit: 300);
        // A wait of 180 ticks gives a wrong link time to show itself by moving him.
        Tick(180);
        Assert.Equal(-4, Hero.Position.Y, 0.1f);
        Assert.Null(Hero.Entity.GetInParent<STPlatformCatcher>());

        Session.TickUntil(() => cloud.IsEnabled, limit: 600);
        Assert.Equal("idle", Named("cloud").Require<Rig>().ClipName);
    }
}
