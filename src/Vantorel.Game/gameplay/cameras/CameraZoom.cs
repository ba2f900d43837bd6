using Vantorel.Game.Gameplay.Background;

namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>The level camera's lens: zooms on request, tidies up after blends, and keeps the background fitted to the view.</summary>
public sealed class CameraZoom : Component
{
    const float DEFAULT_BLEND_TIME = 1;
    const float SETTLE_TIME = 0.25f;

    /// <summary>This level's normal view, as a multiple of the player camera's authored size.</summary>
    [Authored]
    float m_scale = 1;

    [Authored]
    VirtualCamera m_camera = null!;

    [Authored]
    CameraBrain m_brain = null!;

    [Authored]
    CameraBackground m_backdrop = null!;

    float m_baseSize;
    float m_targetSize;
    float m_currentParallaxSize;
    bool m_zoomed;
    Tween? m_tweener;

    /// <summary>The player camera's size as a multiple of its authored size.</summary>
    public float Widening => m_camera.Size / m_baseSize;

    protected override void Created()
    {
        m_baseSize = m_camera.Size;
        OnZoom(1, 0);
        Listen(GameController.zoomCameraEvent, OnZoom);
        Listen(GameController.updateBlendTimeEvent, time => m_brain.BlendTime = time);
        Listen(m_brain.Activated, OnVirtualCameraActive);
        Listen(m_brain.Placed, FitBackground);
    }

    protected override void Started() => m_backdrop.Init(Position);

    void FitBackground(Camera view)
    {
        if (view.Size != m_currentParallaxSize)
            m_backdrop.UpdateParallax((m_currentParallaxSize = view.Size) / m_baseSize);
        m_backdrop.Place(view.Size, view.Position);
    }

    void OnZoom(float ratio, float time)
    {
        m_zoomed = !MathX.Approximately(ratio, 1);
        m_targetSize = m_baseSize * m_scale * ratio;
        m_tweener?.Kill();
        if (time <= 0)
            m_camera.Size = m_targetSize;
        else
            m_tweener = Tween
                .Value(this, m_camera.Size, m_targetSize, time, size => m_camera.Size = size)
                .Eased(Ease.Linear);
    }

    void OnVirtualCameraActive(VirtualCamera to, VirtualCamera? from)
    {
        if (from is null)
            return;
        m_tweener?.Kill();
        if (to != m_camera)
            return;
        if (m_brain.IsBlending)
            m_tweener = Tween.Call(this, m_brain.BlendDuration, FinishInterruptedReturn);
        else
            m_brain.BlendTime = DEFAULT_BLEND_TIME;
    }

    // A return to the normal size that another camera cut off is finished; a zoom away from it is not.
    void FinishInterruptedReturn()
    {
        if (!m_zoomed && !MathX.Approximately(m_camera.Size, m_targetSize))
            OnZoom(1, SETTLE_TIME);
    }
}
