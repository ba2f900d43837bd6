namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>Lets a timeline free a ball, whose skin becomes the level's reward.</summary>
public sealed class CutSceneRescue : Component
{
    [Authored]
    int m_skin;

    [Handler]
    public void OnRescue() => GameController.SaveBall(m_skin);
}
