/*
 * The fighter is played by key presses, and each test waits on the animator's flags, Time.Scale or
 * STGameModel to know how far a swing, a hurt or a death has come. A plain blow costs a foe 10 and
 * a critical 40, and which one comes is left to chance, so tests either accept both sums or swing
 * until a critical turns up. Swing and SwingUntilFrozen do this waiting: the first returns after
 * the swing, the second in the middle of it, with time stopped.
 */
using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The fighter's swings, the freezes of a blow, his hurts, his death and his way back, by keys alone.</summary>
public sealed class StickCombatTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";
    /// <summary>
    /// Hit points enough for hundreds of swings and no knockback, so the foe neither dies nor
    /// leaves the blade's reach.
    /// </summary>
    const string SPARRING = "{stick-bandit: [1.1, 0], name: near, maxHP: 100000, knockbackStrength: 0}";

    [Fact]
    public void ASwingStrikesEveryFoeInReachOnceHoweverLongItsWindowStaysOpen()
    {
        StartStick([FLAT], [SPARRING, "{stick-bandit: [1.5, 0], name: far, maxHP: 100000, knockbackStrength: 0}"]);
        (STObjectInteractive near, STObjectInteractive far) = (Foe("near"), Foe("far"));
        for (int swing = 1; swing <= 2; swing++)
        {
            Swing();
            float taken = near.maxHP - near.currentHP;
            // One swing takes 10 or 40. After two, the sum is 10+10, 10+40 or 40+40, so a foe
            // struck twice in one swing would mostly give another number.
            Assert.Contains(taken, (float[])(swing == 1 ? [10, 40] : [20, 50, 80]));
            // Both foes lose the same, so plain or critical is settled for the swing and not for
            // each foe.
            Assert.Equal(taken, far.maxHP - far.currentHP);
        }
    }

    [Fact]
    public void ASwingStrikesOnlyWhatTheBladeMeetsNotTheCirclesInWhichFoesNoticeHim()
    {
        StartStick(
            [FLAT],
            [
                SPARRING,
                "{stick-skeleton: [4, 0], name: skeleton, maxHP: 100000}",
                "{stick-plinky: [6, 0], name: pod, maxHP: 100000}",
            ]
        );
        Swing();
        Assert.True(Foe("near").currentHP < Foe("near").maxHP);
        Assert.Equal((100000f, 100000f), (Foe("skeleton").currentHP, Foe("pod").currentHP));
    }

    [Fact]
    public void ACriticalStopsTimeForAMomentAndAPauseOpenedMeanwhileHolds()
    {
        StartStick([FLAT], [SPARRING]);
        SwingUntilFrozen();
        Play("click button-pause");
        // Long enough for the blow's own freeze to run out, so it is the pause that must be
        // holding time at 0 here.
        Tick(40);
        Assert.Equal((0f, true, PopupType.Pause), (Time.Scale, MainModel.paused, Session.Spectator.Popup));

        Play("click button-resume");
        Session.TickUntil(() => Time.Scale == 1, limit: 60);
        Swing();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ACriticalOnWhatIsNoMonsterStopsNothing()
    {
        StartStick([FLAT], ["{stick-post: [1.1, 0], maxHP: 100000}"]);
        STObjectInteractive post = Find<STObjectInteractive>();
        bool frozen = false;
        // Repeats until one swing costs exactly 40, the mark of a critical. The two values start
        // out equal, so the loop is entered at least once.
        for (float before = post.currentHP; before - post.currentHP != 40; )
        {
            before = post.currentHP;
            Tap(Key.S);
            Session.TickUntil(() => Animator.GetBool("IsFight"), limit: 5);
            // Time is looked at on every tick of the swing, because a freeze would be over again
            // by the end of it.
            for (int tick = 0; tick < 120 && Animator.GetBool("IsFight"); tick++, Tick())
                frozen |= Time.Scale == 0;
        }
        Assert.False(frozen);
    }

    [Fact]
    public void StrikingAWallThrowsHimBackOnceASwing()
    {
        StartStick("{sharp: [[-40, 0], [3, 0], [3, 10], [10, 10]], decor: false}");
        Play("right for 0.5");
        Tap(Key.S);
        Session.TickUntil(() => Speakers.Current.TimesPlayed("fighter-clang") > 0, limit: 30);
        Tick();
        Assert.Equal(-8.9f, Hero.Body.Velocity.X, 0.3f);
        // The rest of the swing is played out before counting, so a second clang from the same
        // swing would be caught.
        Session.TickUntil(() => !Animator.GetBool("IsFight"));
        Assert.Equal(1, Speakers.Current.TimesPlayed("fighter-clang"));
        // The throw has carried him off the wall, so he walks back into reach for the second
        // swing.
        Play("right for 0.3");
        Swing();
        Assert.Equal(2, Speakers.Current.TimesPlayed("fighter-clang"));
    }

    [Fact]
    public void ADeathInTheMiddleOfAFreezeGivesTimeBack()
    {
        StartStick([FLAT], [SPARRING]);
        SwingUntilFrozen();
        // Dealt straight through the controller while Time.Scale is still 0, and 500 is more than
        // his 200 hit points, so he dies inside the freeze.
        STGameController.HitPlayer(new() { damage = 500, attackerTransform = Foe("near").Entity });
        Tick(3);
        Assert.Equal(1, Time.Scale);
        Session.TickUntil(() => Animator.State == "Dead");
    }

    [Fact]
    public void ATouchThrowsHimBackHeBlinksAndThePainStopsTimeButNotAPause()
    {
        StartStick([FLAT], ["{stick-spikes: [3.5, 0]}"]);
        Press(Key.Right);
        Session.TickUntil(() => STGameModel.hp < 200);
        Release(Key.Right);
        Assert.Equal(170, STGameModel.hp);
        // One tick is needed before the throw is read: he ran in from the left, so it goes left
        // and up.
        Tick();
        Assert.Equal(-17.9f, Hero.Body.Velocity.X, 0.5f);
        Assert.Equal(8.9f, Hero.Body.Velocity.Y, 1f);

        // The freeze comes some ticks after the hit itself, so it is waited for before the pause
        // is opened over it.
        Session.TickUntil(() => Time.Scale == 0, limit: 10);
        Play("click button-pause");
        Tick(40);
        Assert.Equal((0f, true), (Time.Scale, MainModel.paused));
        Play("click button-resume");
        Session.TickUntil(() => Time.Scale == 1, limit: 60);

        Assert.True(Animator.GetBool("IsBlink") && STGameModel.immunity);
        Session.TickUntil(() => !STGameModel.immunity, limit: 90);
        Assert.False(Animator.GetBool("IsBlink"));
    }

    [Fact]
    public void WithAHeartHeComesBackWholeAtTheSavePoint()
    {
        // A damage of 200 is all he has, so a single touch kills. The save point lies on his way,
        // and he must pass it first.
        StartStick([FLAT], ["{save-point: [2, 0]}", "{stick-spikes: [7, 0], m_damage: 200}"]);
        int hearts = MainModel.totalHeart;
        Press(Key.Right);
        Session.TickUntil(() => Hero.isDead);
        Release(Key.Right);
        // Both conditions are needed: he must count as alive and his view must be shown again.
        Session.TickUntil(() => !Hero.isDead && Hero.Entity.Find("view")!.IsActive, limit: 600);

        Assert.Equal(200, STGameModel.hp);
        Assert.Equal(2, Hero.Position.X, 0.5f);
        Assert.Equal(hearts - 1, MainModel.totalHeart);
        // The controls come back later than his life does, and keys pressed before that would not
        // move him.
        Session.TickUntil(() => Session.Spectator.InputIsOn);
        Play("right for 0.3");
        Assert.True(Hero.Position.X > 3, "he takes the controls again once he lands");
    }

    [Fact]
    public void WithNoHeartTheStickRevivePanelOpens()
    {
        StartStick([FLAT], ["{stick-spikes: [4, 0], m_damage: 500}"]);
        MainController.UpdateHeart(-MainModel.totalHeart);
        Press(Key.Right);
        Session.TickUntil(() => Session.Spectator.Popup == PopupType.ReviveStick, limit: 400);
    }

    STObjectInteractive Foe(string name) => Named(name).Require<STObjectInteractive>();

    /// <summary>One swing, start to end.</summary>
    void Swing()
    {
        Tap(Key.S);
        // The flag rises only some ticks after the key. Without this wait, the next one would find
        // it still off and return before the swing had begun.
        Session.TickUntil(() => Animator.GetBool("IsFight"), limit: 5);
        Session.TickUntil(() => !Animator.GetBool("IsFight"), limit: 120);
    }

    // A critical comes six times in a hundred; the seed makes the wait the same each run.
    void SwingUntilFrozen()
    {
        // At six in a hundred, 300 swings without a critical have a chance of about one in a
        // hundred million.
        for (int swing = 0; swing < 300; swing++)
        {
            Tap(Key.S);
            Session.TickUntil(() => Animator.GetBool("IsFight"), limit: 5);
            for (int tick = 0; tick < 120 && Animator.GetBool("IsFight"); tick++, Tick())
            {
                // Returns at once, so the caller goes on with the swing unfinished and time still
                // stopped.
                if (Time.Scale == 0)
                    return;
            }
        }
        Assert.Fail("no swing was critical");
    }
}
