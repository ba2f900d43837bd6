/*
 * Keeps a padded box, the berth, for each collider in a tree, and runs casts and overlap queries
 * against it. Changed colliders wait in a queue until a refresh, which every query runs first, so
 * answers include what was enqueued before them. The tree only supplies candidates; the outlines
 * decide. Colliders whose berths overlap are also listed as each other's neighbours, and both
 * lists must change together.
 */
using nkast.Aether.Physics2D.Collision;
using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics.Simulation;

/// <summary>Knows which colliders are where, and answers the queries. A collider at rest costs it nothing.</summary>
internal sealed class ColliderIndex
{
    /// <summary>
    /// Slack around a collider's path. While the path stays inside the berth, neither tree nor
    /// neighbours need work.
    /// </summary>
    const float BERTH_MARGIN = 0.5f;

    readonly DynamicTree<Presence> m_tree = new();
    readonly List<Presence> m_queue = [];
    /// <summary>
    /// Shared by all tree queries: the next one overwrites it, so no loop over it may start
    /// another.
    /// </summary>
    readonly List<Presence> m_found = [];
    readonly List<Collider> m_overlaps = [];
    readonly BroadPhaseQueryCallback m_collect;

    public ColliderIndex() =>
        m_collect = node =>
        {
            // Returning true lets the tree go on to the next node.
            m_found.Add(m_tree.GetUserData(node));
            return true;
        };

    public bool HitsStartingCollider { get; set; } = true;

    /// <summary>The colliders that have moved or changed since triggers were last tested.</summary>
    public List<Presence> Stirred { get; } = [];

    /// <summary>Room for the shape of one query at a time.</summary>
    public Outline Scratch { get; } = new();

    public List<Hit> ScratchHits { get; } = [];

    public void Enqueue(Presence presence)
    {
        // The flag keeps a presence from being queued twice before the next refresh.
        if (!presence.AwaitsIndex)
            m_queue.Add(presence);
        presence.AwaitsIndex = true;
    }

    public void Remove(Presence presence)
    {
        if (presence.TreeNode is { } node)
        {
            // A freed node keeps its data, and through one collider a whole level.
            m_tree.SetUserData(node, null!);
            m_tree.RemoveProxy(node);
        }
        // Neighbours list each other, so both sides must forget the pair.
        foreach (Presence neighbour in presence.Near)
            neighbour.Near.Remove(presence);
        presence.Near.Clear();
    }

    public void Refresh()
    {
        foreach (Presence presence in m_queue)
        {
            // Cleared even for one that has left, so that it can be queued again.
            presence.AwaitsIndex = false;
            if (presence.HasLeft)
                continue;
            if (!presence.IsStirred)
                Stirred.Add(presence);
            presence.IsStirred = true;

            // Covers where the shape is and, swept back by its travel, where it came from.
            Rect path = presence.Outline.Swept(-presence.Travel).Grown(Touch.Reach);
            // One infinite or NaN side spoils the sum, so a single test keeps such boxes out of
            // the tree.
            if (!float.IsFinite(path.Width + path.Height))
            {
                Log.Error($"{presence.Collider} has no finite shape and is switched off.");
                presence.Collider.IsEnabled = false;
            }
            else if (
                presence.TreeNode is null
                || !presence.Berth.Contains(path.Min)
                || !presence.Berth.Contains(path.Max)
            )
                Rehouse(presence, path.Grown(BERTH_MARGIN));
        }
        m_queue.Clear();
    }

    /// <summary>
    /// Fills the list with the nearest hit first. The direction must be of unit length, since
    /// distances are measured along it.
    /// </summary>
    public int Cast(Outline shape, Vector2 direction, float distance, ContactFilter filter, List<Hit> hits)
    {
        Refresh();
        hits.Clear();
        foreach (Presence presence in Within(shape.Swept(direction * distance)))
        {
            Collider collider = presence.Collider;
            if (!filter.Accepts(collider) || !presence.Outline.HasExtent)
                continue;
            // A sweep ignores what it starts in, so overlap is tested first. Such a hit has
            // distance 0, the shape's own centre as its point and a normal against the cast; if
            // starting colliders are not wanted, it is dropped and not swept.
            if (shape.Touches(presence.Outline))
            {
                if (HitsStartingCollider)
                    Insert(hits, new Hit(collider, shape.Bounds.Center, -direction, 0));
            }
            else if (distance > 0 && shape.Sweep(direction, distance, presence.Outline, out Impact impact))
                Insert(hits, new Hit(collider, impact.Point, impact.Normal, impact.Distance));
        }
        return hits.Count;
    }

    /// <summary>
    /// First in the tree's order, not the nearest; the whole overlap list is still built.
    /// </summary>
    public Collider? FirstOverlap(Outline shape, ContactFilter filter, Collider? asker = null) =>
        Overlap(shape, filter, m_overlaps, asker) > 0 ? m_overlaps[0] : null;

    /// <summary>Lists what overlaps a shape. A collider that asks also finds what it rests against.</summary>
    public int Overlap(Outline shape, ContactFilter filter, List<Collider> found, Collider? asker = null)
    {
        Refresh();
        found.Clear();
        foreach (Presence presence in Within(shape.Bounds))
        {
            Collider collider = presence.Collider;
            // An asker finds neither itself nor other colliders of its own body.
            if (collider == asker || (asker?.Body is { } body && collider.Body == body) || !filter.Accepts(collider))
                continue;
            // The skins bridge the margin at which the solver holds resting shapes apart: 0.01 +
            // 0.01 for two shapes with corners, 0.01 if one is round.
            if (
                presence.Outline.HasExtent
                && shape.Touches(presence.Outline, asker is null ? 0 : shape.Skin + presence.Outline.Skin)
            )
                found.Add(collider);
        }
        return found.Count;
    }

    /// <summary>
    /// Searches from the back, and equal distances keep the order they were found in: a 3 put into
    /// 1, 3, 5 goes in at index 2.
    /// </summary>
    static void Insert(List<Hit> hits, in Hit hit)
    {
        int place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }

    static AABB ToSolver(Rect area) => new(area.Min.ToSolver(), area.Max.ToSolver());

    List<Presence> Within(Rect area)
    {
        m_found.Clear();
        AABB box = ToSolver(area);
        m_tree.Query(m_collect, ref box);
        return m_found;
    }

    /// <summary>
    /// Changes only the neighbours that differ between the old and new berth. The old berth must
    /// therefore stay in place until both loops are done.
    /// </summary>
    void Rehouse(Presence presence, Rect berth)
    {
        List<Presence> near = presence.Near;
        // Backwards, because removing an entry shifts those after it.
        for (int i = near.Count - 1; i >= 0; i--)
        {
            if (near[i].Berth.Overlaps(berth))
                continue;
            near[i].Near.Remove(presence);
            near.RemoveAt(i);
        }

        foreach (Presence other in Within(berth))
        {
            // Whoever overlapped the old berth is listed already, and adding it again would make a
            // duplicate. Without a tree node there is no old berth to compare with.
            bool known = other == presence || (presence.TreeNode is not null && other.Berth.Overlaps(presence.Berth));
            if (known || !other.Berth.Overlaps(berth))
                continue;
            near.Add(other);
            other.Near.Add(presence);
        }

        presence.Berth = berth;
        AABB box = ToSolver(berth);
        if (presence.TreeNode is { } node)
        {
            m_tree.MoveProxy(node, ref box, default);
            return;
        }
        presence.TreeNode = m_tree.AddProxy(ref box);
        m_tree.SetUserData(presence.TreeNode.Value, presence);
    }
}
