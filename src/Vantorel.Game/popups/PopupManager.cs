using Vantorel.Game.Home.Maps;

namespace Vantorel.Game.Popups;

/// <summary>Shows the popups of both screens one at a time over a shared backdrop, and queues those that must wait.</summary>
public sealed partial class PopupManager : Component
{
    const float MOVE_TIME = 0.25f;
    const string PANEL = "panel";

    [Authored]
    Image m_mask = null!;

    [Authored]
    SoundClip? m_audioOpen,
        m_audioClose;

    /// <summary>What the popups stand over in the levels of the modes, each of which has a world of its own.</summary>
    [Authored]
    Sprite? m_backdropRamadan,
        m_backdropRedBlue,
        m_backdropStickFight;

    readonly Queue<PopupType> m_queue = [];

    /// <summary>The kinds that are loading, open or closing.</summary>
    readonly List<PopupType> m_prev = [];

    /// <summary>The popups that can still be closed.</summary>
    readonly Dictionary<PopupType, Entity> m_popups = [];
    readonly Dictionary<PopupType, Template> m_loaded = [];

    /// <summary>The popup in front, from the moment it is asked for until it has gone.</summary>
    public PopupType? Current => m_prev is [.., var last] ? last : null;

    protected override void Created()
    {
        Listen(MainController.openPopupEvent, OnOpenPopup);
        Listen(MainController.closePopupEvent, ClosePopup);
        Listen(MainController.clearAllPrevPopupEvent, OnClearAllPrevPopup);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.openSceneEvent, OnOpenScene);
        Listen(MainController.openSceneEvent, ShowLevelWorld);
    }

    // The video offer is the one popup that does not wait: it opens over the store that asked for it.
    void OnOpenPopup(PopupType type, bool playAnim)
    {
        m_mask.Entity.SetActive(true);
        if (type != PopupType.WatchAds && m_prev.Count > 0)
            m_queue.Enqueue(type);
        else if (!m_prev.Contains(type))
            Run(IOpen(type, playAnim));
    }

    void OnClearAllPrevPopup()
    {
        m_queue.Clear();
        m_prev.Clear();
    }

    void OnWorldChange(bool init) => m_mask.ShowWorld(ConfigLoader.worldLevel);

    // Over a campaign level the backdrop is the world that the level belongs to, which a replay may leave behind the one
    // the campaign stands at, and over a mode's level it is that mode's own; Home puts the campaign's world back.
    void ShowLevelWorld(SceneType scene)
    {
        if (scene == SceneType.Home)
            m_mask.ShowWorld(ConfigLoader.worldLevel);
        if (scene != SceneType.Game || MainModel.gameInfo is not { } level)
            return;
        if (level.playMode == PlayMode.Normal)
            m_mask.ShowWorld(level.world);
        else if (ModeBackdrop(level.playMode) is { } backdrop)
            m_mask.Sprite = backdrop;
    }

    Sprite? ModeBackdrop(PlayMode mode) =>
        mode switch
        {
            PlayMode.Ramadan => m_backdropRamadan,
            PlayMode.RedBlue => m_backdropRedBlue,
            PlayMode.StickFight => m_backdropStickFight,
            _ => null,
        };

    IEnumerator<Wait> IOpen(PopupType type, bool playAnim)
    {
        (AssetReference<Template>? reference, m_mask.Color) = KindOf(type);
        m_prev.Add(type);
        if (!m_loaded.TryGetValue(type, out Template? template))
        {
            Load<Template>? load = reference?.Load();
            yield return load is null ? Wait.Frame : Wait.For(load);
            template = load?.Result;
        }
        if (template is null || TryBuild(type, template) is not { } popup)
        {
            Log.Warn($"The popup {type} cannot be shown.");
            OnGone(type);
            yield break;
        }
        m_loaded[type] = template;
        if (playAnim && m_popups.ContainsKey(type))
            Scale(popup, 0, 1, m_audioOpen).Eased(Ease.OutBack);
    }

    Entity? TryBuild(PopupType type, Template template)
    {
        // One is left over only when the open list was cleared under it.
        if (m_popups.Remove(type, out Entity? forgotten))
            forgotten.Destroy();
        try
        {
            // Registered before its hooks run, in case one of them closes it.
            return template.Instantiate(Entity, popup => m_popups[type] = popup);
        }
        catch (ContentException error)
        {
            Log.Error(error, this);
            m_popups.Remove(type);
            return null;
        }
    }

    void ClosePopup(PopupType type)
    {
        if (!m_popups.Remove(type, out Entity? popup))
            return;

        // A second click on a shrinking claim button must not pay again.
        (popup.Get<WidgetGroup>() ?? popup.Add<WidgetGroup>()).Interactable = false;
        Scale(popup, 1, 0, m_audioClose)
            .Eased(Ease.InBack)
            .Then(() =>
            {
                popup.Destroy();
                OnGone(type);
            });
    }

    void OnGone(PopupType type)
    {
        m_prev.Remove(type);
        if (m_prev.Count > 0)
            return;
        if (m_queue.TryDequeue(out PopupType next))
        {
            Run(IOpen(next, playAnim: true));
            return;
        }
        m_mask.Entity.SetActive(false);
        MainController.FinishPopup();
    }

    // The manager owns the tween, so that the queue goes on whatever the popup does to its own.
    Tween Scale(Entity popup, float from, float to, SoundClip? sound)
    {
        Entity panel = popup.Find(PANEL) ?? popup;
        panel.LocalScale = new(from);
        SoundManager.PlaySound(sound);
        return Tween.Value(this, from, to, MOVE_TIME, scale => panel.LocalScale = new(scale)).InRealTime();
    }
}
