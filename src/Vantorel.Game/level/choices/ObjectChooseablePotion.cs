/*
 * Applies a potion's hidden effect once it is chosen, then removes the potion.
 */
using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Choices;

/// <summary>A potion that gives coins or hearts, or hurts. Only drinking it tells which.</summary>
public sealed class ObjectChooseablePotion : ObjectChooseable
{
    public enum PotionType
    {
        Coin = 0,
        Heart = 1,
        Damage = 2,
    }

    /// <summary>
    /// Selects which `GameController` call receives `m_value` in `Chosen`.
    /// </summary>
    [Authored]
    PotionType m_type;

    /// <summary>Coins, hearts or health points.</summary>
    [Authored]
    int m_value;

    [Authored]
    Template m_textCointEffect = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audioDrink;

    protected override void Chosen()
    {
        SoundManager.PlaySound(m_audioDrink);
        // The effect hangs from the parent so that it outlives the potion, which is destroyed at
        // the end of this method.
        m_effect?.Instantiate(Entity.Parent, activeRange.Bounds.Center);
        switch (m_type)
        {
            case PotionType.Damage:
                // Damage is authored as a positive number and negated here: 20 becomes a health
                // change of -20.
                GameController.UpdateHealth(-m_value, true);
                break;
            case PotionType.Heart:
                GameController.UpdateHeart(m_value, Position);
                break;
            case PotionType.Coin:
                GameController.RewardCoins(m_value, Position);
                m_textCointEffect
                    .Instantiate<FloatingText>(Entity.Parent, Position)
                    .Show(FloatingText.ForCoins(m_value));
                break;
        }
        // Destruction comes last because the branches above still read the potion's position and
        // parent.
        Entity.Destroy();
    }
}
