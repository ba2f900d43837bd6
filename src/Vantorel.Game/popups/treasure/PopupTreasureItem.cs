using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Home.Widgets;

namespace Vantorel.Game.Popups.Treasure;

/// <summary>One chest of the treasure: it bursts open, shows its gift, and sends a trail to the special skin's bar.</summary>
public sealed class PopupTreasureItem : Component
{
    const string OPEN = "open";
    const float TRAIL_LINGER = 0.5f;

    [Authored, Clips(OPEN)]
    Rig m_cover = null!;

    /// <summary>The gift is either an icon with an amount, or a skin in a burst of light.</summary>
    [Authored]
    Entity m_gift = null!,
        m_lightImage = null!,
        m_trailPartical = null!;

    [Authored]
    Image m_giftIcon = null!,
        m_skinIcon = null!;

    [Authored]
    Label m_text = null!;

    [Authored]
    SoundClip? m_audioUnlock,
        m_audioOpen;

    public void Open(string skin)
    {
        m_skinIcon.ShowAvatar(skin);
        Reveal(isSkin: true);
    }

    public void Open(Sprite sprite, int quantity)
    {
        m_giftIcon.Sprite = sprite;
        m_text.Text = $"+{quantity}";
        Reveal(isSkin: false);
    }

    public void MoveTrailEffect(Vector2[] path, float duration, Action completed)
    {
        m_trailPartical.SetActive(true);
        m_trailPartical.TweenPath(path, duration, smooth: true).Eased(Ease.InCubic);
        After(
            duration + TRAIL_LINGER,
            () =>
            {
                m_trailPartical.SetActive(false);
                completed();
            }
        );
    }

    void Reveal(bool isSkin)
    {
        m_lightImage.SetActive(isSkin);
        m_skinIcon.Entity.SetActive(isSkin);
        m_giftIcon.Entity.SetActive(!isSkin);
        SoundManager.PlaySound(m_audioUnlock);
        m_cover
            .Play(OPEN)
            .OnComplete(() =>
            {
                m_cover.Entity.SetActive(false);
                m_gift.SetActive(true);
                m_gift.Pop();
                SoundManager.PlaySound(m_audioOpen);
            });
    }
}
