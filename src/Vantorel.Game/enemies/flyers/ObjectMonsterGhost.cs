namespace Vantorel.Game.Enemies.Flyers;

/// <summary>A ghost, which cannot bear light.</summary>
public class ObjectMonsterGhost : ObjectBase
{
    public bool IsCrying { get; private set; }

    public void Cry(bool autoResume) => IsCrying = true;

    public void Resume() => IsCrying = false;
}
