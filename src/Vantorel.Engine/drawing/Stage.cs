namespace Vantorel.Engine.Drawing;

/// <summary>Knows all that can be seen in a world, and puts it into a <see cref="DrawList"/> in order.</summary>
public sealed class Stage : TickSystem
{
    readonly List<Renderer> m_renderers = [];
    readonly List<Renderer> m_watched = [];
    readonly List<IOverlay> m_overlays = [];
    readonly List<Sorted> m_inView = [];
    long m_lastSerial;
    MaskMode m_maskInUse;

    /// <summary>The present world's stage.</summary>
    public static Stage Current => World.Current.Get<Stage>();

    /// <inheritdoc/>
    protected internal override TickPhase Phase => TickPhase.Visibility;

    /// <summary>
    /// An overlay that hides all that is drawn before it, such as one with a shut transition. A window then shows
    /// pictures without waiting for the art under it, and says meanwhile that it <see cref="IsPreparing"/>.
    /// </summary>
    public IOverlay? Cover { get; set; }

    /// <summary>Whether the last picture that a window showed lacked art that is in view.</summary>
    public bool IsPreparing { get; private set; }

    /// <summary>How many pictures a window has shown of this world. Without one, none.</summary>
    public int PicturesShown { get; private set; }

    /// <summary>The enabled renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => m_renderers;

    internal List<Camera> Cameras { get; } = [];

    internal List<PointLight> Lights { get; } = [];

    internal List<SpriteMask> Masks { get; } = [];

    /// <summary>Draws an overlay over the world, from the next picture on, until it is removed.</summary>
    public void AddOverlay(IOverlay overlay) => m_overlays.Add(overlay);

    /// <summary>Stops drawing an overlay; one that was never added is ignored.</summary>
    public void RemoveOverlay(IOverlay overlay) => m_overlays.Remove(overlay);

    /// <summary>Fills a list with the screen: the world through the main camera, then the overlays.</summary>
    /// <param name="lookAhead">Also lists what is this many world units out of view, for a device to prepare.</param>
    /// <param name="list">Receives the picture; it is reset first, to the size of the display.</param>
    public void Draw(DrawList list, float lookAhead = 0)
    {
        list.Reset(Display.Size);
        if (Camera.Main is { } camera)
            DrawWorld(list, camera.View, lookAhead);

        SortOverlays();
        Matrix3x2 view = list.View;
        foreach (IOverlay overlay in m_overlays)
        {
            if (overlay == Cover)
                list.CoveredCommands = list.Commands.Length;
            (list.View, list.Opacity) = (view, 1);
            overlay.Draw(list);
        }
    }

    /// <summary>Fills a list that was just reset with an area of the world, without overlays.</summary>
    public void DrawWorld(DrawList list, Rect area, float lookAhead = 0)
    {
        list.Background = Camera.Main?.Background ?? list.Background;
        list.View = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(list.Size / area.Size);

        area = area.Grown(lookAhead);
        foreach (Renderer renderer in m_renderers)
        {
            if (renderer.Alpha > 0 && area.Overlaps(renderer.Bounds) && renderer.Entity.GetInParent<IOverlay>() is null)
                Gather(renderer);
        }
        DrawInOrder(list, m_inView);
        UseMask(list, MaskMode.None);
    }

    /// <summary>
    /// Lists the picture of one renderer of each kind in a tree outside the scene, such as <see cref="Template.Rehearse"/>
    /// builds, into a list that nobody shows, so that the first real picture of those kinds finds their code ready.
    /// </summary>
    public static void Rehearse(Entity tree)
    {
        DrawList list = new();
        list.Reset(Vector2.One);
        HashSet<Type> kinds = [];
        foreach (Renderer renderer in tree.GetAllInChildren<Renderer>())
        {
            if (!kinds.Add(renderer.GetType()))
                continue;
            try
            {
                renderer.Draw(list);
            }
            catch (Exception)
            {
                // A part that needs its hooks to have run cannot draw yet. The real picture will say so if it still can't.
            }
        }
    }

    /// <summary>For the window that plays the world: it has shown a picture, which may have lacked some art.</summary>
    public void Shown(bool lackedArt) => (PicturesShown, IsPreparing) = (PicturesShown + 1, lackedArt);

    /// <inheritdoc/>
    protected internal override void Run()
    {
        m_watched.RemoveAll(static renderer => renderer.IsGone);
        Rect? view = Camera.Main?.View;
        for (int i = 0; i < m_watched.Count; i++)
            m_watched[i].ReportVisibility(view);
    }

    internal void Number(Sorted item)
    {
        if (item.Serial == 0)
            item.Serial = ++m_lastSerial;
    }

    internal void Add(Renderer renderer)
    {
        Number(renderer);
        renderer.Slot = m_renderers.Count;
        m_renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        Renderer last = m_renderers[^1];
        m_renderers[last.Slot = renderer.Slot] = last;
        m_renderers.RemoveAt(m_renderers.Count - 1);
        renderer.Slot = -1;
    }

    internal void Watch(Renderer renderer) => m_watched.Add(renderer);

    void Gather(Sorted item)
    {
        SortingGroup? group = item.FindGroup();
        if (group is { Members.Count: 0 })
            Gather(group);
        (group?.Members ?? m_inView).Add(item);
    }

    void DrawInOrder(DrawList list, List<Sorted> items)
    {
        items.Sort(Sorted.Compare);
        float opacity = list.Opacity;
        foreach (Sorted item in items)
        {
            if (item is SortingGroup group)
            {
                list.Opacity = opacity * group.Opacity;
                DrawInOrder(list, group.Members);
            }
            else if (item is Renderer renderer)
            {
                UseMask(list, renderer.Mask);
                DrawGuarded(list, renderer);
            }
            list.Opacity = opacity;
        }
        items.Clear();
    }

    static void DrawGuarded(DrawList list, Renderer renderer)
    {
        try
        {
            renderer.Draw(list);
        }
        catch (Exception error)
        {
            Log.Error(error, renderer);
        }
    }

    /// <summary>Neighbours in the order that are masked alike share one drawing of the masks.</summary>
    void UseMask(DrawList list, MaskMode mode)
    {
        if (mode == m_maskInUse)
            return;
        if (m_maskInUse != MaskMode.None)
            list.EndMask();
        m_maskInUse = mode;
        if (mode == MaskMode.None)
            return;

        float opacity = list.Opacity;
        list.Opacity = 1;
        list.BeginMask();
        foreach (SpriteMask mask in Masks)
            mask.Draw(list);
        list.UseMask(mode == MaskMode.Inside);
        list.Opacity = opacity;
    }

    /// <summary>An insertion sort, because it keeps equal orders as they were added.</summary>
    void SortOverlays()
    {
        for (int i = 1; i < m_overlays.Count; i++)
        {
            for (int j = i; j > 0 && m_overlays[j - 1].Order > m_overlays[j].Order; j--)
                (m_overlays[j - 1], m_overlays[j]) = (m_overlays[j], m_overlays[j - 1]);
        }
    }
}
