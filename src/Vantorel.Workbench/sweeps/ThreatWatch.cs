using Vantorel.Game.Level.Mechanisms.Hazards;
using Vantorel.Game.Level.Mechanisms.Liquids;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Workbench.Sweeps;

/// <summary>
/// Counts the threats that a run meets: the pieces that a level places which can hurt the ball, namely those with a
/// collider on a layer of monsters, bosses, hazards or bullets, its liquids and its lasers. A run meets one when the ball
/// (or the fighter) passes within <see cref="NEAR"/> of its colliders, or of the piece itself if it has none.
/// </summary>
public sealed class ThreatWatch
{
    /// <summary>Close enough that a press made late would have touched it, or been touched.</summary>
    public const float NEAR = 3;

    /// <summary>Monsters and bosses appear as the level goes on, so the pieces are looked for again now and then.</summary>
    const int LOOK_AGAIN_TICKS = Time.TicksPerSecond;

    static readonly string[] s_threatLayers = ["monster", "monster-part", "boss", "hazard", "bullet"];

    readonly HashSet<Entity> m_met = [];
    List<Entity> m_threats = [];
    HashSet<Layer>? m_layers;
    int m_ticks;

    public int Met => m_met.Count;

    /// <summary>Called after every tick.</summary>
    public void Look(Spectator game)
    {
        if ((game.Ball?.Position ?? Scene.Find<STPlayerController>()?.Position) is not { } at)
            return;
        if (m_ticks++ % LOOK_AGAIN_TICKS == 0)
            m_threats = FindThreats();
        foreach (Entity threat in m_threats)
        {
            if (!threat.IsGone && !m_met.Contains(threat) && DistanceTo(threat, at) <= NEAR)
                m_met.Add(threat);
        }
    }

    List<Entity> FindThreats()
    {
        m_layers ??= [.. s_threatLayers.Select(Layer.Named)];
        return
        [
            .. Scene
                .Entities()
                .Where(entity =>
                    entity.IsActive
                    && (
                        entity.Get<Collider>() is not null && m_layers.Contains(entity.Layer)
                        || entity.Get<Liquid>() is not null
                        || entity.Get<ObjectLaser>() is not null
                    )
                )
                .Select(Hurt.PlacedPieceOf)
                .OfType<Entity>()
                .Distinct(),
        ];
    }

    static float DistanceTo(Entity threat, Vector2 point)
    {
        float nearest = Vector2.Distance(threat.Position, point);
        foreach (Collider collider in threat.GetAllInChildren<Collider>())
        {
            Rect area = collider.Bounds;
            nearest = Math.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
        }
        return nearest;
    }
}
