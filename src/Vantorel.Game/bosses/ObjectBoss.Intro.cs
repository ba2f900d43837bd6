using Vantorel.Game.Popups;

namespace Vantorel.Game.Bosses;

// The intro: the boss's camera watches the kind's entrance, then hands back to the player.
public abstract partial class ObjectBoss
{
    /// <summary>What an entrance waits for the view to arrive.</summary>
    protected const float CAMERA_TIME = 1;
    protected const float GROW_TIME = 0.5f;

    const float HAND_BACK_TIME = 2;

    [Authored]
    protected Entity m_virtualCamera = null!;

    [Authored]
    Entity? m_portal;

    [Authored]
    protected SoundClip? m_audioAppear;

    [Authored]
    SoundClip? m_audioPortal;

    Vector2 m_portalScale;
    Vector2 m_monsterScale;

    /// <summary>What it rests in once its entrance is over, until the fight begins.</summary>
    protected virtual string AnimAfterEntrance => animIdle;

    /// <summary>The kind's entrance, from the moment that its camera is switched on.</summary>
    protected abstract IEnumerator<Wait> IEnter();

    protected virtual void OnAppear()
    {
        if (Stage != BossStage.Hidden)
            return;
        Stage = BossStage.Appearing;
        // A boss that was made after the screen had opened has not been asked yet.
        Offer();
        Run(IVisible());
    }

    /// <summary>Shrinks the picture and the portal to nothing, and keeps the body out of play until the entrance is over.</summary>
    protected void Hide()
    {
        m_monsterScale = spine.Entity.LocalScale;
        m_portalScale = m_portal?.LocalScale ?? Vector2.One;
        spine.Entity.LocalScale = Vector2.Zero;
        m_portal?.LocalScale = Vector2.Zero;
        m_rigidbody.Simulated = false;
    }

    protected void OpenPortal()
    {
        SoundManager.PlaySound(m_audioPortal);
        m_portal?.SetActive(true);
        m_portal?.TweenScale(m_portalScale, GROW_TIME);
    }

    /// <summary>Brings the picture back to its size, with the boss's roar.</summary>
    protected void Show(float seconds)
    {
        SoundManager.PlaySound(m_audioAppear);
        spine.Entity.TweenScale(m_monsterScale, seconds).Eased(Ease.OutBack);
    }

    IEnumerator<Wait> IVisible()
    {
        m_virtualCamera.SetActive(true);
        yield return Wait.For(IEnter());

        spine.Play(AnimAfterEntrance, loop: true);
        m_portal?.TweenScale(Vector2.Zero, GROW_TIME).Then(() => m_portal.SetActive(false));
        m_rigidbody.Simulated = true;
        m_virtualCamera.SetActive(false);
        yield return Wait.Seconds(HAND_BACK_TIME);

        Stage = BossStage.Waiting;
        HandBack();
    }

    // Bosses that appear together share one panel and one start, which the last of them asks for.
    void HandBack()
    {
        List<ObjectBoss> bosses = [.. sameBossesInLevel];
        if (bosses.Exists(boss => boss.Stage == BossStage.Appearing))
            return;
        if (
            bosses.Exists(boss => boss.Stage == BossStage.Waiting && (boss.itemDamage.active || boss.itemHealth.active))
        )
            MainController.OpenPopup(PopupType.BoostItems, playAnim: true);
        else
            GameController.BossReady();
    }
}
