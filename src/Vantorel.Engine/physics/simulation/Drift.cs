namespace Vantorel.Engine.Physics.Simulation;

/// <summary>
/// Foresees how tweens will move solid things. A tween writes the transform after the step, so the
/// solver would only ever see a platform jump. Instead a steady move is taken to go on, and the
/// step plays it ahead: the platform pushes and grips as a moving thing does, and what touches it
/// ends the step where the platform is about to be drawn.
/// </summary>
internal sealed class Drift
{
    readonly Dictionary<Entity, Trail> m_trails = [];

    /// <summary>Starts to follow an entity and its ancestors, any of which may be the one that is tweened.</summary>
    public void Watch(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
            if (!m_trails.ContainsKey(entity))
                m_trails[entity] = new Trail { Pose = Pose.Of(entity) };
    }

    /// <summary>The move that an entity is expected to be given after this step.</summary>
    public Motion Of(Entity? entity)
    {
        for (; m_trails.Count > 0 && entity is not null; entity = entity.Parent)
            if (m_trails.TryGetValue(entity, out Trail? trail))
                return trail.Expected;
        return default;
    }

    public void BeforeStep()
    {
        foreach ((Entity? entity, Trail? trail) in m_trails)
        {
            if (entity.IsGone)
            {
                m_trails.Remove(entity);
                continue;
            }
            var pose = Pose.Of(entity);
            Motion move = new Motion(
                pose.Position,
                pose.Position - trail.Pose.Position,
                Pose.Turn(trail.Pose.Angle, pose.Angle)
            ).Travelled();
            bool steady = Vector2.Dot(move.Shift, trail.Last.Shift) + move.Turn * trail.Last.Turn > 0;
            trail.Expected = steady ? move : default;
            trail.Last = move;
        }
    }

    /// <summary>Notes where the step left everything, so that only moves from outside it count.</summary>
    public void AfterStep()
    {
        foreach ((Entity? entity, Trail? trail) in m_trails)
            trail.Pose = Pose.Of(entity);
    }

    sealed class Trail
    {
        public Pose Pose;
        public Motion Last;
        public Motion Expected;
    }
}
