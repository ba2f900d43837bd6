namespace Vantorel.Game.Level.Pickups.Rescues;

/// <summary>A cage that the ball opens by touch. The captive's skin becomes the level's reward.</summary>
public sealed class ObjectSaveBall : CagedCaptive
{
    const float CRY_EARSHOT = 10;

    [Authored]
    SoundClip? m_audioHelp;

    /// <summary>Freeing it earns nothing.</summary>
    [Authored]
    bool m_fakeRescue;

    protected override void Started()
    {
        base.Started();
        PlayHere(m_audioHelp, CRY_EARSHOT);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (IsFree || !other.HasTag(GameTag.PLAYER))
            return;
        BreakOpen();
        PlayHere(m_audioHelp, CRY_EARSHOT);
        if (!m_fakeRescue)
            GameController.SaveBall(Skin);
    }
}
