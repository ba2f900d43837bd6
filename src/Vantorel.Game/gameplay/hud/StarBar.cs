/*
 * Keeps the star slots in step with the level: a map load empties them with the mode's sprites,
 * the UI event gives the number of stars, and each point event fills one slot. Given a start
 * position and a visible bar, a star flies over and Land fills the slot; otherwise it is filled at
 * once.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>A slot for each of the level's stars, filled by a star that flies in from where it was taken.</summary>
public sealed class StarBar : Component
{
    const int FILLED = 0;
    const int EMPTY = 1;
    const float START_SCALE = 2;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    Image m_pointTemp = null!;

    [Authored]
    Entity m_pointObject = null!;

    [Authored]
    Image[] m_points = [];

    [Authored]
    Sprite[] m_spriteStars = [];

    [Authored]
    Sprite[] m_spriteRamadanStar = [];

    [Authored]
    SoundClip? m_audioArrive;

    int m_maxPoint;

    Sprite[] Sprites => MainModel.gameInfo.playMode == PlayMode.Ramadan ? m_spriteRamadanStar : m_spriteStars;

    protected override void Created()
    {
        Listen(GameController.loadMapEvent, UpdateDefaultStarSprites);
        Listen(GameController.initUIEvent, maxPoint => m_maxPoint = maxPoint);
        Listen(GameController.updatePointEvent, OnUpdatePoint);
    }

    void UpdateDefaultStarSprites()
    {
        m_pointObject.SetActive(MainModel.gameInfo.playMode is PlayMode.Normal or PlayMode.Ramadan or PlayMode.RedBlue);
        m_pointTemp.Sprite = Sprites[FILLED];
        foreach (Image slot in m_points)
            slot.Sprite = Sprites[EMPTY];
    }

    void OnUpdatePoint(int remainPoint, Vector2? startPos, int direction)
    {
        // Slots fill from the first: with 3 stars and 2 remaining, 3 - 2 - 1 = 0. An index outside
        // the row, such as -1 while none is taken, yields null and changes nothing.
        if (m_points.ElementAtOrDefault(m_maxPoint - remainPoint - 1) is not { } slot)
            return;
        if (startPos is not { } taken || !m_pointObject.IsActiveSelf)
        {
            slot.Sprite = Sprites[FILLED];
            return;
        }
        Image star = m_flight.Launch(m_pointTemp, m_flight.Over(taken), START_SCALE);
        Tween flight = m_flight.Fly(star, slot, direction).Then(() => Land(star, slot));
        // Takes the flight's own duration, so the star reaches normal size just as it lands.
        star.Entity.TweenScale(1, flight.Duration);
    }

    void Land(Image star, Image slot)
    {
        star.Entity.Destroy();
        slot.Sprite = Sprites[FILLED];
        m_flight.Celebrate(slot);
        SoundManager.PlaySound(m_audioArrive);
    }
}
