namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>Sits on a cutscene's, boss's or zone's camera and says how long the blend into it takes.</summary>
public sealed class CameraBlendController : Component
{
    [Authored]
    float m_blendTime = 1;

    /// <summary>Whether the camera switches itself off when a cutscene begins to finish.</summary>
    [Authored]
    bool m_hasToBeDisable;

    public float BlendTime
    {
        get => m_blendTime;
        set => m_blendTime = value;
    }

    protected override void Created()
    {
        if (m_hasToBeDisable)
            Listen(CutSceneController.beginFinishEvent, () => Entity.SetActive(false));
    }

    protected override void Enabled() => GameController.UpdateBlendTime(m_blendTime);
}
