/*
 * Keeps the choices below the witch hidden from `Build` on, and reveals them with an effect each
 * when the player comes in.
 */
using Vantorel.Game.Level.Choices;

namespace Vantorel.Game.Level.Characters;

/// <summary>Conjures up things to choose from while she speaks.</summary>
public sealed class ObjectNPCWitch : ObjectNPC, IBuildable
{
    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audioConjure;

    /// <summary>The choices among her own pieces.</summary>
    List<ObjectChooseable> ChooseableObjects => Entity.GetAllInChildren<ObjectChooseable>();

    public void Build() => ChooseableObjects.ForEach(choice => choice.Entity.SetActive(false));

    protected override void PlayerIn()
    {
        isActived = true;
        PlayFunnyAnim();
        StartChat();
        SoundManager.PlaySound(m_audioConjure);
        // The list is looked up afresh here, and must include inactive children, since `Build` has
        // switched them off.
        foreach (ObjectChooseable choice in ChooseableObjects)
        {
            choice.Entity.SetActive(true);
            m_effect?.Instantiate(Entity, choice.Position);
        }
    }
}
