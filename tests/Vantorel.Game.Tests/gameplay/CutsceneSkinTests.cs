/*
 * Checks that a timeline can put a skin on the ball, and on dummies that sync with it, while other
 * dummies keep theirs. Trying a skin leaves the owned list alone; otherwise it is added without
 * changing the coins.
 */
namespace Vantorel.Game.Tests.Gameplay;

public sealed class CutsceneSkinTests : LevelTest
{
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "1,34")]
    public void ATimelineDressesTheBallAndTheDoublesThatFollowItsSkin(bool isTry, string owned)
    {
        Options.Saved[DataKey.CURRENT_SKIN] = GameConstant.DAILY_SKIN_2;
        StartWith();
        Rig follower = Spawn("{Rig: {rig: ball}, PlayerDummy: {m_syncSkin: true}}").Require<Rig>();
        Rig stranger = Spawn("{Rig: {rig: ball, skin: '2'}, PlayerDummy: {}}").Require<Rig>();
        Tick();
        Assert.Equal(GameConstant.DAILY_SKIN_2, follower.Skin);

        Spawn(
                $$"""
                CutSceneSkin: {m_skin: 34, m_isTry: {{(isTry ? "true" : "false")}} }
                Timeline:
                  tracks:
                    call: {0.1: OnSkin, 0.2: OnSkin}
                """
            )
            .Require<Timeline>()
            .Play();
        // Twenty ticks pass both calls, and the second must not list skin 34 twice.
        Tick(20);

        Assert.Equal(("34", "34", "2"), (Named("squash").GetInChildren<Rig>()!.Skin, follower.Skin, stranger.Skin));
        Assert.Equal((owned, 0), (Session.Store.GetString(DataKey.UNLOCK_SKINS, ""), MainModel.totalCoin));
    }
}
