using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Characters;

/// <summary>A character who stands in the level. Each kind decides what to do when the ball arrives.</summary>
public abstract class ObjectNPC : BallZone
{
    /// <summary>Seconds that each bubble stays.</summary>
    [Authored]
    float chatDuration = 2;

    [Authored]
    float m_chatScaleTime = 1.5f;

    /// <summary>What it says, a bubble each.</summary>
    [Authored]
    string[] lines = [];

    [Authored, Clips(Of = nameof(spine))]
    string animIdle = "idle";

    [Authored, Clips(Of = nameof(spine))]
    protected string[] funnyAnimations = [];

    [Authored]
    protected Rig spine = null!;

    [Authored]
    Entity m_chatBubble = null!;

    [Authored]
    WorldText m_chatText = null!;

    [Authored]
    SoundClip? m_audioVoice;

    /// <summary>It has done the one thing that it does.</summary>
    protected bool isActived;

    protected override void Created() => m_chatBubble.SetActive(false);

    protected override void Started() => spine.Play(animIdle, loop: true);

    protected sealed override void BallEntered(Collider ball)
    {
        if (!isActived)
            PlayerIn();
    }

    protected abstract void PlayerIn();

    /// <summary>The last bubble has gone.</summary>
    protected virtual void AllChatComplete() { }

    protected void PlayFunnyAnim()
    {
        if (funnyAnimations.Length == 0 || spine.ClipName != animIdle)
            return;
        spine.PlayThen(Rng.Cosmetic.Pick(funnyAnimations), animIdle);
        if (lines.Length == 0)
            SoundManager.PlaySound(m_audioVoice);
    }

    protected void StartChat()
    {
        if (lines.Length > 0)
            Run(IChat());
    }

    IEnumerator<Wait> IChat()
    {
        foreach (string line in lines)
        {
            SoundManager.PlaySound(m_audioVoice);
            m_chatText.Text = line;
            m_chatBubble.LocalScale = Vector2.Zero;
            m_chatBubble.SetActive(true);
            m_chatBubble.TweenScale(1, m_chatScaleTime);
            yield return Wait.Seconds(chatDuration);
            m_chatBubble.SetActive(false);
        }
        yield return Wait.Frame;
        AllChatComplete();
    }
}
