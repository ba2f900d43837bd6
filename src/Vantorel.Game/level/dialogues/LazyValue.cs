namespace Vantorel.Game.Level.Dialogues;

/// <summary>A value that is made when it is first read, unless it has been written by then.</summary>
public sealed class LazyValue<T>(Func<T> initializer)
{
    T m_value = default!;
    bool m_initialized;

    public T value
    {
        get
        {
            ForceInit();
            return m_value;
        }
        set => (m_value, m_initialized) = (value, true);
    }

    public void ForceInit()
    {
        if (!m_initialized)
            value = initializer();
    }
}
