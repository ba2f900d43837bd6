/*
 * Tests what the two balls have in common, such as health, revival and the boss start, and what
 * belongs to red alone. Saved values and skin settings go into Options before the level starts,
 * and event recorders are set up before the action that raises them. The tests then play input or
 * call the controller, wait for a visible state, and compare the shared counters with each ball's
 * position and followers.
 */
using Vantorel.Game.Gameplay.Skills;
using Vantorel.Game.Modes.RedBlue;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class SharedLifeTests : TwoBallTest
{
    [Fact]
    public void A_hurt_costs_the_pair_one_pip_and_both_balls_blink()
    {
        StartTwoBalls("{spikes: [4, 0], width: 1}");
        List<bool> hurts = Record(GameController.ballHurtEvent);
        Play("right until health < 3");
        List<(bool, bool)> shown = [];
        // Blinking alternates between shown and hidden, so a single sample could miss it. Thirty
        // ticks are kept, and one must have both balls hidden together.
        for (int tick = 0; tick < 30; tick++)
        {
            Tick();
            shown.Add((Red.IsShown, Blue.IsShown));
        }
        Assert.Equal([false], hurts);
        Assert.Equal((2, 2), (Health, LitPips));
        Assert.Contains((false, false), shown);
        // The sound plays twice although the event is raised once and one pip is lost.
        Assert.Equal(2, Speakers.Current.TimesPlayed("hurt"));
    }

    [Fact]
    public void With_no_heart_the_pair_is_offered_one_panel_and_a_video_brings_each_back_at_its_own_start()
    {
        Options.Saved[DataKey.USER_HEART] = 0;
        StartTwoBalls("{save-point: [2, 0]}", "{spikes-deadly: [8, 0], width: 2}");
        List<(PopupType, bool)> opened = Record(MainController.openPopupEvent);
        Play("right until dead");
        Session.TickUntil(() => Scene.Find<PanelReviveRedBlue>() is not null);
        Wait(0.5f);
        Assert.Equal("(10)", TextOf("countdown/time"));
        // The label reads 10 half a second after the panel is found and 9 a second later.
        Wait(1);
        Assert.Equal("(9)", TextOf("countdown/time"));

        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        Click("button-revive");
        Session.TickUntil(() => revivals.Count > 0 && Red.IsShown && Blue.IsShown);
        Assert.Equal([PopupType.ReviveRedBlue], opened.Select(popup => popup.Item1));
        // Full health with the heart count still at 0 shows that the video revival uses no heart.
        Assert.Equal((3, 0), (Health, MainModel.totalHeart));
        // Red rolled past the plain save point at 2 on its way to the spikes, yet it returns to
        // its start.
        Assert.InRange(Vector2.Distance(new(0, 0.5f), Red.Position), 0, 0.05f);
        Assert.InRange(Vector2.Distance(new(-3, 0.5f), Blue.Position), 0, 0.05f);
        Assert.True(Red.ShowsArrow && !Blue.ShowsArrow);
        Play("left for 0.5");
        Assert.True(Red.Position.X < -0.5f);
    }

    [Fact]
    public void Only_the_red_ball_wears_the_skins_skills_and_spends_its_free_life()
    {
        Options.Content.Put(
            "config/unique-skins.yaml",
            "{type: UniqueSkinConfig, configs: [{skinID: '1', skill: [FreeLive, TrailRainbow]}]}"
        );
        StartTwoBalls("{save-point: [2, 0]}");
        Assert.Equal(1, MainModel.freeLiveIngame);
        Assert.IsType<PassiveSkillHeart>(Assert.Single(Red.movement.GetAllFollowingObject()));
        Assert.Empty(Blue.movement.GetAllFollowingObject());
        // With two balls in the scene, a single trail means that only one of them received the
        // skill.
        Assert.Single(Scene.FindAll<PassiveSkillTrail>());

        Play("right until x > 3\nwait 1.1");
        List<long> resumed = Record(GameController.resumePlayerEvent);
        // Taking 3 empties the full health at once, which calls on the free life.
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Red.IsShown && Blue.IsShown && resumed.Count > 0);
        // The free life goes from 1 to 0, the three hearts stay, and health is full again.
        Assert.Equal((3, 0, 3), (MainModel.totalHeart, MainModel.freeLiveIngame, Health));
    }

    [Fact]
    public void Closing_the_boost_panel_having_taken_nothing_starts_the_fight_at_once()
    {
        StartTwoBalls();
        List<long> ready = Record(GameController.bossReadyEvent);
        GameController.BossAppear();
        MainController.OpenPopup(PopupType.BoostItems);
        Click("button-close");
        // Nothing is waited for after the click, so the event must come with the closing itself.
        Assert.NotEmpty(ready);
        Assert.True(Session.Spectator.InputIsOn);
        Play("right for 1");
        Assert.True(Red.Position.X > 3);
    }
}
