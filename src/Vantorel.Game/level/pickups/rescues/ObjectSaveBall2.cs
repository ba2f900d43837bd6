namespace Vantorel.Game.Level.Pickups.Rescues;

/// <summary>A captive that is freed by its guard's death. Its skin becomes the level's reward.</summary>
public sealed class ObjectSaveBall2 : Captive
{
    [Authored]
    SoundClip? m_audioHelp;

    /// <summary>What holds it, and is gone once it is free.</summary>
    [Authored]
    Entity? m_bonds;

    public void Rescue()
    {
        if (IsFree)
            return;
        PlayHere(m_audioHelp, NEAR_EARSHOT);
        GameController.SaveBall(Skin);
        m_bonds?.SetActive(false);
        Free();
    }
}
