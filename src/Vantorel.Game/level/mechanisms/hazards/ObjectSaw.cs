namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A blade that runs to and fro along a rail.</summary>
public class ObjectSaw : Component, IBuildable
{
    /// <summary>The rail, from where the saw is placed. With none the blade stays there.</summary>
    [Authored("path")]
    Vector2[] m_path = [];

    [Authored]
    float m_moveTime = 4;

    [Authored]
    float m_firstDelay;

    [Authored]
    int m_healthReduce = 20;

    [Authored]
    Entity m_saw = null!;

    [Authored]
    Line[] m_rails = [];

    [Authored]
    Template m_railJoint = null!;

    public int GetDamage() => m_healthReduce;

    public void Build()
    {
        m_saw.LocalPosition = m_path.FirstOrDefault();
        foreach (Line rail in m_rails)
            rail.Points.AddRange(m_path);
        foreach (Vector2 point in m_path)
            m_railJoint.Instantiate(Entity, joint => joint.LocalPosition = point);
    }

    protected override void Started()
    {
        if (m_path.Length > 1)
            m_saw.TweenLocalPath(m_path, m_moveTime).After(m_firstDelay).Eased(Ease.Linear).Looped(LoopType.Yoyo);
    }
}
