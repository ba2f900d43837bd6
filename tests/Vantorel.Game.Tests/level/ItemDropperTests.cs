/*
 * Drops two items from one dropper and checks their keys, their place, their push and that they
 * live on when the dropper is destroyed.
 */
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Tests.Level;

public sealed class ItemDropperTests : GameTest
{
    [Fact]
    public void EachRowThrowsOneItemWithItsKeysAndOutlivesTheDropper()
    {
        // Without gravity the velocity read later comes from the throw alone.
        Options.Content.Put("templates/item.yaml", "{Dropable: {}, Body: {gravityScale: 0}}");
        LaunchHubs();
        Entity owner = Spawn(
            """
            ItemDropper:
              itemList:
                - {itemPrefab: item, yForce: 700, keyTrigger: one, secondKeyTrigger: two}
                - {itemPrefab: item, xForce: 120, hasAds: true}
            """
        );
        owner.Require<ItemDropper>().Drop(new(3, 4));
        owner.Destroy();
        List<Dropable> items = Scene.FindAll<Dropable>();
        Assert.Equal(
            [("one", "two", false), ("", "", true)],
            items.Select(item => (item.keyTrigger, item.secondKeyTrigger, item.hasAds))
        );
        // Items appear one unit above the point given to Drop.
        Assert.All(items, item => Assert.Equal(new Vector2(3, 5), item.Position));

        Tick(5);
        // Dividing by the step turns the speed back into the scale of yForce and xForce. The
        // second item may go to either side, so xForce is checked as a limit both ways.
        Vector2[] pushes = [.. items.Select(item => item.Entity.Require<Body>().Velocity / Time.Step)];
        Assert.Equal(0, pushes[0].X);
        Assert.InRange(pushes[0].Y, 600, 700);
        Assert.InRange(pushes[1].X, -120, 120);
        Assert.InRange(pushes[1].Y, -100, 0);
        Assert.DoesNotContain(items, item => item.IsGone);
    }
}
