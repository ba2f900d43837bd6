/*
 * Instantiates dummyObject at its own position and under its own parent when destroyed, unless a
 * quit or scene opening was announced first.
 */
namespace Vantorel.Game.Level.Mechanisms.Cutscenes;

/// <summary>Leaves a replacement behind when it is destroyed during play.</summary>
public sealed class ObjectDummy : Component
{
    [Authored]
    public Template dummyObject = null!;

    bool m_isQuitting;

    protected override void Created()
    {
        Listen(GameController.quitEvent, (_, _) => m_isQuitting = true);
        Listen(MainController.openSceneEvent, _ => m_isQuitting = true);
    }

    protected override void Destroyed()
    {
        // A missing or inactive parent also means no replacement.
        if (!m_isQuitting && Entity.Parent is { IsActive: true } parent)
            dummyObject.Instantiate(parent, Position);
    }
}
