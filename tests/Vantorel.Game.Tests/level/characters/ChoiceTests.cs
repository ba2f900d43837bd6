/*
 * Walks the ball to chests, potions and doors that ask for a choice, and checks what the choice
 * pays and what remains to choose. A choice is made with button-choice while the ball stands at
 * the piece, so the scripts roll there first. PointerProbe tells afterwards whether that button
 * can still be reached.
 */
using Vantorel.Game.Level.Choices;
using Vantorel.Game.Tests.Gameplay.Hud;

namespace Vantorel.Game.Tests.Level.Characters;

public sealed class ChoiceTests : HudTest
{
    /// <summary>
    /// Declining the offer pays just the chest that was picked, 100 coins or a heart; claiming all
    /// pays 300 coins and a heart.
    /// </summary>
    [Theory]
    [InlineData("chest-1", "button-no-thanks", 100, 0)]
    [InlineData("chest-3", "button-no-thanks", 0, 1)]
    [InlineData("chest-2", "button-claim-all", 300, 1)]
    public void TheLuckyRoomShufflesPaysOnceAndFreesTheBall(string chest, string answer, int coins, int hearts)
    {
        Open("{lucky-room: [9, 0]}", "{lucky-room: [70, 0]}");
        int before = MainModel.totalHeart;
        List<long> ready = Record(GameController.luckyChestReadyEvent);
        Play("roll to 9");
        // Either event ends the wait. If a choice were offered before the chests are ready, the
        // list would still be empty and the next line would fail.
        Session.TickUntil(() => ready.Count > 0 || MainModel.currentChoice is not null);
        Assert.NotEmpty(ready);
        Assert.Equal(
            [6f, 9, 12],
            Scene.FindAll<ObjectLuckyChestItem>().Select(item => MathF.Round(item.Position.X, 2)).Order()
        );

        Play($"roll to {chest}.x\nclick button-choice");
        // While the answer is awaited, steering must not move the ball.
        float held = Ball.Position.X;
        Play("left for 1");
        Assert.Equal(held, Ball.Position.X);

        Click(answer);
        Play("wait until popup is none");
        // A second claim after the popup has closed must not pay again.
        GameController.LuckyChestClaimOne();
        Play("right until x > 16\nwait 2");
        Assert.Equal((coins, before + hearts), (Coins, MainModel.totalHeart));
        Assert.Empty(Scene.FindAll<ObjectLuckyChestItem>());
        Assert.Null(PointerProbe.Reach("button-choice"));
    }

    [Theory]
    [InlineData("choice-potion", 20, 0, 3)]
    [InlineData("choice-potion-heart", 0, 1, 3)]
    [InlineData("choice-potion-bad", 0, 0, 2)]
    public void OfTwoOverlappingPotionsOnlyTheLastReachedIsDrunk(string potion, int coins, int hearts, int health)
    {
        // Both potions are in reach at 6, and the one at 5.5 was reached last. The other is worth
        // 7, a sum that no row expects, so drinking the wrong one or both would show. It must also
        // be the one left over.
        Open("{choice-potion: [4, 0], m_value: 7}", $"{{{potion}: [5.5, 0]}}");
        int before = MainModel.totalHeart;
        Play("roll to 6\nwait 2\nclick button-choice\nwait 0.2");
        Assert.Equal((coins, before + hearts, health), (Coins, MainModel.totalHeart, Health));
        Assert.Single(Scene.FindAll<ObjectChooseablePotion>());
    }

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    public void ChoosingADoorClosesTheOthersOfTheGroup(string grouped, bool offered)
    {
        // The first door carries the ball to 12. The door at 16 is still offered only if it stands
        // outside the group.
        Open("{choice-door: [3, 0], m_destination: [12, 0.5]}", $"{{choice-door: [16, 0], m_group: {grouped}}}");
        Play("roll to 3\nclick button-choice\nwait until x > 11\nwait 1\nroll to 16");
        Assert.Equal(offered, PointerProbe.Reach("button-choice") is not null);
    }
}
