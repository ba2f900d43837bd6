namespace Vantorel.Game.Level.Pickups;

/// <summary>The HUD's chest, which fills while the player plays.</summary>
public class IdleChestManager : Component
{
    /// <summary>The reward is being paid out, so a cutscene must leave the chest on screen.</summary>
    public bool m_claiming;
}
