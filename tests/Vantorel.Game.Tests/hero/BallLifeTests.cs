/*
 * Tests how the ball dies, revives, grows and changes its skin, with no regard to the widgets.
 * StartPastASavePoint sets up a place to return to, and Die then takes the ball through one whole
 * death and revival, so a test can compare hearts before and after. Events are recorded before the
 * action that raises them, and tick counts serve where the length of a sequence matters.
 */
using Vantorel.Game.Gameplay.Skills;

namespace Vantorel.Game.Tests.Hero;

public sealed class BallLifeTests : LevelTest
{
    PlayerView View => Ball.Entity.Require<PlayerView>();

    [Fact]
    public void A_ball_that_dies_big_comes_back_small_at_its_save_point_for_one_heart()
    {
        StartPastASavePoint();
        GameController.EatBigMikeObject(30, "", "", hasAds: false);
        Play("wait 1.5");
        Assert.Equal(4, Ball.Entity.LocalScale.X, 0.01f);

        Die();
        // The revive animation is checked on the first tick on which the ball is visible again,
        // before it gives way to the idle one.
        Session.TickUntil(() => View.IsShown);
        Rig face = Ball.Entity.Find("squash/view")!.Require<Rig>();
        Assert.Equal(("6_revive", 1), (face.ClipName, Speakers.Current.TimesPlayed("revive")));
        Play("wait 2");
        Assert.Equal((false, 1f, 3, 2), (View.BigMike, Ball.Entity.LocalScale.X, Health, MainModel.totalHeart));
        Assert.Equal("1_idle_ingame", face.ClipName);
        Assert.Equal(12, Ball.Position.X, 0.1f);
        Assert.True(View.IsShown && !View.isDead);
    }

    /// <summary>
    /// When the cutscene starts, 1.5 of the 3 seconds are spent. Its 5 seconds would use up the
    /// rest, so a ball that stays big for 120 more ticks shows that the countdown stood still.
    /// </summary>
    [Fact]
    public void A_cutscene_holds_the_big_balls_countdown()
    {
        StartWith();
        GameController.EatBigMikeObject(3, "", "", hasAds: false);
        Session.TickSeconds(1.5f);
        MainModel.inCutscene = true;
        GameController.ActiveInput(false);
        Session.TickSeconds(5);
        MainModel.inCutscene = false;
        GameController.ActiveInput(true);
        Assert.Equal(120, Session.TickUntil(() => !View.BigMike), 2f);

        Play("wait 1\nright for 1");
        // Resting at 0.5 and running at 7.2 show that the small ball's size and speed are back.
        Assert.Equal(0.5f, Ball.Position.Y, 0.05f);
        Assert.Equal(7.2f, Ball.playerRigidbody.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_skins_free_life_pays_for_one_death_and_its_crown_raises_the_pay()
    {
        Options.Content.Put(
            "config/unique-skins.yaml",
            "{type: UniqueSkinConfig, configs: [{skinID: '1', skill: [FreeLive, BonusCoin, TrailRainbow]}]}"
        );
        StartPastASavePoint();
        // Two coins at 5 each would pay 10, and the skin's bonus raises that to 13.
        Assert.Equal(13, MainModel.GetCoinPayout(2));
        Assert.NotNull(Scene.Find<PassiveSkillTrail>());

        Die();
        // The first death uses up the free life and leaves the 3 hearts alone. The second one has
        // to cost a heart.
        Assert.Equal((3, 0, true), (MainModel.totalHeart, MainModel.freeLiveIngame, View.IsShown));
        Assert.Empty(Ball.GetAllFollowingObject());

        Die();
        Assert.Equal(2, MainModel.totalHeart);
    }

    [Fact]
    public void A_ball_that_tumbles_home_as_it_dies_wins_and_owes_no_heart()
    {
        StartWith("{home: [9, 0]}");
        Play("right until x > 7");
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Won);
        // Three more seconds leave time for a late revival, which would take a heart.
        Session.TickSeconds(3);
        Assert.Equal(3, MainModel.totalHeart);
    }

    [Fact]
    public void Boosts_are_shown_one_after_the_other_before_the_fight_starts()
    {
        StartWith();
        Tick();
        List<long> ready = Record(GameController.bossReadyEvent);
        GameController.UseBoostItem(new BoostDamageItem { ratio = 2 });
        GameController.UseBoostItem(new BoostHealthItem { ratio = 2 });
        GameController.BoostItem();
        // The fight is announced only after both boosts have had their turn, 300 ticks in all.
        Assert.Equal(300, Session.TickUntil(() => ready.Count > 0));

        // With no boost left to show, the event is raised within the call itself, without a tick.
        GameController.BoostItem();
        Assert.Equal(2, ready.Count);
    }

    [Fact]
    public void A_rescued_skin_can_be_swapped_on_and_off_without_being_selected()
    {
        StartWith();
        Rig rig = Named("squash").GetInChildren<Rig>()!;
        GameController.BuySkinIngame("34", Ball.Position);
        Play("click button-swap-skin");
        // The rig wears the rescued skin while the selected one stays "1", so the swap does not
        // touch the player's choice.
        Assert.Equal(("34", "1"), (rig.Skin, MainModel.currentSkin));
        Play("click button-swap-skin");
        Assert.Equal("1", rig.Skin);
    }

    void StartPastASavePoint()
    {
        StartWith();
        GameController.SavePoint(new(12, 1));
        Play("wait 1");
    }

    void Die()
    {
        // A ball just revived cannot be hurt for a while, and a blow in that time would be lost,
        // leaving the wait below without an end.
        Session.TickUntil(() => !MainModel.gameInfo.immortal);
        // A new recording for each death keeps an earlier revival from ending the wait.
        List<long> resumed = Record(GameController.resumePlayerEvent);
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => resumed.Count > 0);
    }
}
