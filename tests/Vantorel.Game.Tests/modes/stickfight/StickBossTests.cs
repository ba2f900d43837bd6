using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>What every stick-fight boss does: it wakes as the fighter nears, and pays three stars once it has fallen.</summary>
public sealed class StickBossTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    // A sparring post that plays the boss, enough to show the boss's life cycle without a fight.
    const string BOSS = """
        tag: monster
        layer: boss
        Body: {type: Static}
        BoxCollider: {size: [0.5, 1.6], offset: [0, 0.8]}
        STObjectBoss:
          {spine: view, center: center, healthProgress: bar, maxHP: 10, knockbackStrength: 0, hitAnimation: hit,
           deadAnimation: dead, animIdle: idle, visibleCollider: range, visibleRange: 4, m_coinPhysic: coins, coin: 50}
        children:
          view: {Rig: {rig: stick-post, clip: idle, sortingLayer: enemies}}
          center: {at: [0, 1], children: {bar: {extends: health-bar, at: [0, 1]}}}
          range: {layer: monster-part, Body: {type: Kinematic}, CircleCollider: {isTrigger: true}, BossVisibleRange: {}}
          coins: {extends: coin-burst, active: false, at: [0, 1], m_valueCoins: 25, m_autoCollect: true}
        """;

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void AFallenBossPaysThreeStarsUnlessTheAttemptEndsMeanwhile(bool restart, int starsAfter)
    {
        Options.Content.Put("templates/test-stick-boss.yaml", BOSS);
        StartStick([FLAT], ["{test-stick-boss: [8, 0], name: the-boss}"]);
        Assert.Equal(3, MainModel.levelResult!.maxPoint);
        int appeared = 0;
        Listen(GameController.bossAppearEvent, () => appeared++);
        Tick(30);
        Assert.Equal(0, appeared);
        Press(Key.Right);
        Session.TickUntil(() => appeared > 0, limit: 200);
        Release(Key.Right);
        Assert.InRange(Hero.Position.X, 3f, 4.6f);

        STObjectBoss boss = Named("the-boss").Require<STObjectBoss>();
        boss.Entity.Send("OnHit", new DamageDealerInfo { damage = 10, attackerTransform = Hero.Entity });
        Session.TickUntil(() => Stars > 0, limit: 120);
        if (restart)
        {
            // From the pause panel, which holds game time: the rest of the pay-out waits out the change of attempt.
            STPlayerController before = Hero;
            Play("click button-pause");
            GameController.RestartGame(force: true);
            Session.TickUntil(() => Scene.Find<STPlayerController>() is { } hero && hero != before, limit: 300);
        }
        Tick(60);

        Assert.Equal(starsAfter, MainModel.levelResult!.point);
    }
}
