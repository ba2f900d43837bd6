/*
 * Builds one node for each level on the road to the next boss when the show event arrives, then
 * grows the strip and moves it to its end position. The star and coin display is off meanwhile.
 * The first left, right or jump input starts a delayed fade, after which Hide removes the strip
 * and brings the display back.
 */
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The strip that opens a campaign level: the road from the last boss to the next, and how far along it is.</summary>
public sealed class LevelProgressUI : Component
{
    const int SPECIAL = 0;
    const int NORMAL = 1;
    const float GROW_TIME = 0.25f;
    const float RISE_DELAY = 1;
    const float RISE_TIME = 0.5f;
    const float LEAVE_DELAY = 3;
    const float FADE_TIME = 0.25f;

    /// <summary>A longer road is drawn smaller, to stay clear of the widgets in the corners.</summary>
    const int FULL_SIZE_NODES = 9;

    [Authored]
    GamePlayScene m_gameplayScene = null!;

    [Authored]
    Entity m_content = null!;

    [Authored]
    WidgetGroup m_canvas = null!;

    [Authored]
    Entity m_endPos = null!;

    [Authored]
    Entity m_nodes = null!;

    [Authored]
    Entity m_nodeNormal = null!;

    [Authored]
    Entity m_nodeBonus = null!;

    [Authored]
    Entity m_nodeSkin = null!;

    [Authored]
    Image m_bossAvatar = null!;

    [Authored]
    Sprite[] m_spritesYellow = [];

    [Authored]
    Sprite[] m_spritesGreen = [];

    [Authored]
    SoundClip? m_audioShow;

    /// <summary>
    /// Set by the first input that finds the strip on screen, so that further inputs do not start
    /// the fade again.
    /// </summary>
    bool m_stop;

    protected override void Created()
    {
        Listen(GameController.showProgressLevelEvent, OnShow);
        Listen(InputController.leftAction, OnInput);
        Listen(InputController.rightAction, OnInput);
        Listen(InputController.jumpAction, OnInput);
    }

    void OnShow()
    {
        GameInfo info = MainModel.gameInfo;
        // The stored world may exceed the number of worlds, so it wraps: with 5 worlds, world 7 is
        // looked up as world 2.
        MapInfo current = new(info.world % ConfigLoader.worlds.Count, info.level);
        if (ConfigLoader.GetNextBossLevel(current.world, current.level) is not { } boss)
            return;

        m_content.SetActive(true);
        m_bossAvatar.Sprite =
            ConfigLoader.FindBossAvatar(ConfigLoader.GetBossName(PathOf(boss))) ?? m_bossAvatar.Sprite;
        List<MapInfo> road = Road(ConfigLoader.GetBeginLevelProgress(current.world, current.level), boss);
        // Is -1 when the level is not on the road, and then no node is marked as reached or
        // current.
        int reached = road.IndexOf(current);
        for (int i = 0; i < road.Count; i++)
            AddNode(PathOf(road[i]), isReached: i <= reached, isCurrent: i == reached);

        m_gameplayScene.ActivateStarAndCoinDisplay(false);
        SoundManager.PlaySound(m_audioShow);
        m_content.LocalScale = Vector2.Zero;
        // Nine nodes or fewer keep scale 1, while 12 give 9 / 12 = 0.75. The cast to float keeps
        // the division from dropping to 0.
        Tween
            .Sequence(this)
            .Add(m_content.TweenScale(MathF.Min(1, (float)FULL_SIZE_NODES / road.Count), GROW_TIME).Eased(Ease.OutBack))
            .Wait(RISE_DELAY)
            .Add(m_content.TweenY(m_endPos.Position.Y, RISE_TIME));
    }

    void AddNode(string levelPath, bool isReached, bool isCurrent)
    {
        Entity model =
            ConfigLoader.IsBonusLevel(levelPath) ? m_nodeBonus
            : ConfigLoader.IsSkinLevel(levelPath) ? m_nodeSkin
            : m_nodeNormal;
        Entity node = model.Copy(m_nodes);
        node.Name = $"node-{levelPath}";
        node.SetActive(true);
        node.Find("marker")!.SetActive(isCurrent);
        Image icon = node.Find("icon")!.Require<Image>();
        icon.Entity.SetActive(isReached);
        // Bonus and skin levels share the special sprite, so each array needs two entries, special
        // first.
        icon.Sprite = (isCurrent ? m_spritesYellow : m_spritesGreen)[model == m_nodeNormal ? NORMAL : SPECIAL];
    }

    void OnInput()
    {
        if (m_stop || !m_content.IsActiveSelf)
            return;
        m_stop = true;
        m_canvas.TweenAlpha(0, FADE_TIME).After(LEAVE_DELAY).Then(Hide);
    }

    void Hide()
    {
        m_content.SetActive(false);
        m_gameplayScene.ActivateStarAndCoinDisplay(true);
    }

    /// <summary>The levels from one place to another, going on from the last world to the first.</summary>
    static List<MapInfo> Road(MapInfo at, MapInfo end)
    {
        List<MapInfo> road = [];
        // The end must be an existing level, as reaching it is what stops the loop. A level number
        // past its world's last is not added but becomes level 0 of the next world: with 3 levels
        // in world 0, the road from (0, 1) to (1, 0) is (0, 1), (0, 2), (1, 0).
        while (road.Count == 0 || road[^1] != end)
        {
            if (at.level >= ConfigLoader.worlds[at.world].levels.Count)
            {
                at = new((at.world + 1) % ConfigLoader.worlds.Count, 0);
                continue;
            }
            road.Add(at);
            at = at with { level = at.level + 1 };
        }
        return road;
    }

    static string PathOf(MapInfo place) => ConfigLoader.GetLevel(place.world, place.level, PlayMode.Normal).levelPath;
}
