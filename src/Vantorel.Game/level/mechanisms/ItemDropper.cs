/*
 * Instantiates each row's prefab just above a given point, hands it its keys, ad flag and
 * collector, then throws it with a random force. HandOver moves the rows to another entity's
 * dropper, and Check reports prefabs that Drop could not use.
 */
using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Level.Mechanisms;

/// <summary>Makes pickups burst out of its owner: one for each row of its list.</summary>
public sealed class ItemDropper : Component, IChecked
{
    const float DROP_HEIGHT = 1;
    const float UPWARD_SCATTER = 100;

    [Authored]
    ItemToDrop[] itemList = [];

    public void Drop(Vector2 startPos, Entity? collector = null)
    {
        foreach (ItemToDrop row in itemList)
        {
            Dropable item = row.itemPrefab.Instantiate<Dropable>(
                Entity.Parent,
                startPos + new Vector2(0, DROP_HEIGHT),
                0
            );
            item.SetKey(row.keyTrigger, row.secondKeyTrigger);
            item.hasAds = row.hasAds;
            item.collector = collector ?? item.collector;
            // A yForce of 300 pushes up by 200 to 300; an item without a Body gets no push.
            item.Get<Body>()
                ?.AddForce(new(Rng.Range(-row.xForce, row.xForce), Rng.Range(row.yForce - UPWARD_SCATTER, row.yForce)));
        }
    }

    /// <summary>Passes its items to what takes its owner's place.</summary>
    public void HandOver(Entity heir)
    {
        // The heir keeps its own rows first; emptying this list stops both from dropping the same
        // items.
        ItemDropper dropper = heir.Get<ItemDropper>() ?? heir.Add<ItemDropper>();
        (dropper.itemList, itemList) = ([.. dropper.itemList, .. itemList], []);
    }

    public void Check(ContentCheck check)
    {
        foreach (ItemToDrop row in itemList.Where(row => row.itemPrefab.Prototype.Get<Dropable>() is null))
            check.Error($"'{row.itemPrefab.Key}' cannot be dropped: it has no {nameof(Dropable)}");
    }
}
