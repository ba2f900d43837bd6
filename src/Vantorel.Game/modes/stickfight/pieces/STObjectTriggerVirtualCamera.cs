using Vantorel.Game.Gameplay.Cameras;
using Vantorel.Game.Level;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// Shows the hero something for a while with the controls off: a door that opened, say. Its key starts it, or, when it has
/// none, the hero walking in. It runs once.
/// </summary>
public sealed class STObjectTriggerVirtualCamera : Component
{
    const float BLEND_BACK = 1;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    float m_blendTime = 3;

    [Authored]
    float m_showTime = 3;

    [Authored]
    CameraBlendController m_blendController = null!;

    [Authored]
    Entity m_virtualCamera = null!;

    Vector2 m_virtualCameraPosition;
    bool m_actived;

    public void UpdateCamPos(Vector2 position)
    {
        m_virtualCameraPosition = position;
        m_virtualCamera.Position = position;
    }

    public Vector2 GetCamPos() => m_virtualCameraPosition;

    protected override void Started()
    {
        m_blendController.BlendTime = m_blendTime;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_key == "" && other.HasTag(GameTag.PLAYER))
            Show();
    }

    // A keyless cut waits for the hero, whatever empty key another piece raises.
    void OnTrigger(string key, bool state, Entity? source)
    {
        if (m_key != "" && key == m_key && state)
            Show();
    }

    void Show()
    {
        if (m_actived)
            return;
        m_actived = true;
        Run(IShow());
    }

    IEnumerator<Wait> IShow()
    {
        GameController.ActiveInput(false);
        m_virtualCamera.SetActive(true);
        yield return Wait.Seconds(m_blendTime + m_showTime);
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        m_virtualCamera.SetActive(false);
        GameController.UpdateBlendTime(BLEND_BACK);
    }
}
