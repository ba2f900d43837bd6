namespace Vantorel.Game.Level.Mechanisms.Cutscenes;

/// <summary>Plays a timeline once, when the ball enters or its key is raised, while the player plays on.</summary>
public sealed class ObjectCutsceneIndependent : BallZone
{
    [Authored, HearsKey]
    string m_triggerKey = "";

    [Authored]
    Timeline m_playable = null!;

    bool m_played;

    protected override void Started() => this.ListenForKeyOnce(m_triggerKey, Play);

    protected override void BallEntered(Collider ball) => Play();

    void Play()
    {
        if (m_played)
            return;
        m_played = true;
        m_playable.Play();
    }
}
