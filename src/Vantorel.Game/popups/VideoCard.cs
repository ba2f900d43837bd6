namespace Vantorel.Game.Popups;

/// <summary>A store's card that is earned step by step, and whose bar fills with each step.</summary>
public abstract class VideoCard : Component
{
    const float FILL_TIME = 1;

    [Authored]
    protected Entity m_getButton = null!;

    [Authored]
    Image m_getProcess = null!,
        m_mask = null!;

    [Authored]
    Label m_conditionText = null!;

    [Authored]
    SoundClip? m_audioProcess,
        m_audioClaim;

    readonly SoundSlot m_sound = new();

    public int AdsWatched { get; private set; }
    public bool IsEarned => AdsWatched >= Condition;

    /// <summary>The steps that it takes.</summary>
    protected abstract int Condition { get; }

    float Progress => (float)AdsWatched / Math.Max(1, Condition);

    /// <summary>Darkens the card.</summary>
    public void UpdateMaskColor(float alpha, float fadeTime)
    {
        if (fadeTime == 0)
            m_mask.Alpha = alpha;
        else
            m_mask.TweenAlpha(alpha, fadeTime);
    }

    protected override void Destroyed() => m_sound.Stop();

    protected void ShowSteps(int adsWatched)
    {
        AdsWatched = adsWatched;
        m_getProcess.Fill = Progress;
        UpdateInfor();
    }

    protected void CountStep()
    {
        AdsWatched++;
        UpdateInfor();
    }

    /// <summary>Lets the bar catch up with the count. A bar that ends full is followed by the claim's show.</summary>
    protected void FillBar()
    {
        m_sound.Play(m_audioProcess);
        m_getProcess.KillTweens();
        m_getProcess.TweenFill(Progress, FILL_TIME).Then(IsEarned ? ClaimEffect : null);
    }

    protected virtual void ClaimEffect()
    {
        m_sound.Play(m_audioClaim);
        m_getButton.SetActive(false);
    }

    void UpdateInfor() => m_conditionText.Text = Condition > 1 ? $"{AdsWatched}/{Condition}" : "";
}
