namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A fan whose wind lifts the ball to a set height.</summary>
public sealed class ObjectFan : WindColumn, IBuildable
{
    public void Build() => UpdateHeight();

    // With the surface above the column the wind blows at full strength to the very top, and the ball bobs there.
    public void UpdateHeight() => Reach(m_height, m_height + 1);
}
