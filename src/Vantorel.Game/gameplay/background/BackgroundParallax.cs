namespace Vantorel.Game.Gameplay.Background;

/// <summary>One strip of a background. It follows a share of the camera's motion, which makes it look far away.</summary>
public sealed class BackgroundParallax : Component, IChecked
{
    const int WidthsPerJump = 3;

    /// <summary>1 moves with the camera; 0 stands in the world.</summary>
    [Authored]
    float m_parallaxEffect = 1;

    [Authored]
    SpritePivot m_pivot = SpritePivot.Center;

    [Authored]
    public bool fitHeight;

    public List<Renderer> renderers = [];

    float m_length;
    float m_startPosX;
    float m_lastCameraX;
    Vector2? m_baseScale;

    public void Init(Vector2 cameraPosition)
    {
        renderers = Entity.GetAllInChildren<Renderer>();
        m_startPosX = 0;
        m_lastCameraX = cameraPosition.X - 2;
        m_length = WidthsPerJump * FirstWidth();
    }

    /// <summary>Places the strip for this frame, and says whether its origin jumped to keep up with the camera.</summary>
    /// <param name="cameraSize">Half the view's height.</param>
    /// <param name="screenWidth">Half the view's width.</param>
    public bool Execute(float cameraSize, float screenWidth, Vector2 cameraPosition)
    {
        (float x, float y) = (cameraPosition.X, cameraPosition.Y);
        var rise = m_pivot switch
        {
            SpritePivot.Top => cameraSize,
            SpritePivot.Bot => -cameraSize,
            _ => 0,
        };
        Position = new Vector2(m_startPosX + m_parallaxEffect * x, y + rise);

        var ahead = (1 - m_parallaxEffect) * x - m_startPosX;
        if (MathF.Abs(ahead) <= screenWidth || MathF.Abs(x - m_lastCameraX) <= 1 || m_length <= 0)
            return false;
        m_startPosX += MathF.CopySign(m_length, ahead);
        if (MathF.Abs(ahead) - m_length <= screenWidth)
            m_lastCameraX = x;
        return true;
    }

    public void UpdateFit(float ratio) =>
        Entity.LocalScale = (m_baseScale ??= Entity.LocalScale) * new Vector2(1, ratio);

    public void SetAlpha(float alpha) => SetColor(Color.White.WithAlpha(alpha));

    public void SetColor(Color color)
    {
        foreach (Renderer renderer in renderers)
            renderer.Color = color;
    }

    public void Check(ContentCheck check)
    {
        var length = WidthsPerJump * FirstWidth();
        if (length <= 0)
            check.Error("a background strip needs a picture with a width");
        else if (
            Entity
                .GetAllInChildren<Backdrop>()
                .Exists(other => MathF.Abs(MathF.IEEERemainder(length, other.Period)) > 0.01f)
        )
            check.Error("the pictures of one strip must repeat at one distance, or they jump as the camera moves");
    }

    float FirstWidth() =>
        Entity.GetInChildren<Renderer>() switch
        {
            Backdrop endless => endless.Period,
            var other => other?.Bounds.Width ?? 0,
        };
}
