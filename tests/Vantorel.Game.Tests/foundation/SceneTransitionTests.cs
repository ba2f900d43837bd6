/*
 * Times the bars and the mask that cover a change of screen, a teleport or a cutscene. Tests start
 * a move through MainController, GameController or CutSceneController, advance the game by ticks
 * at 60 a second, and read the height of the top bar, whether a pointer at the centre hits the
 * overlay, and how often the move's action ran. The rule behind most of them is that the overlay
 * blocks input until the action has run, and that the action runs once even when another request
 * cuts in.
 */
using Vantorel.Game.Foundation.Transition;

namespace Vantorel.Game.Tests.Foundation;

public sealed class SceneTransitionTests : GameTest
{
    /// <summary>
    /// Each bar covers half the height when shut, which is 540 on the default display and 720 in
    /// the test with a window 1440 high.
    /// </summary>
    const float SHUT = 540;

    /// <summary>
    /// Counts the actions run by Move. LaunchClosed passes no action, so it leaves the count alone.
    /// </summary>
    int m_actions;

    static Entity Overlay => Scene.Find<SceneTransition>()!.Entity;

    static float Bars => Overlay.Find("top")!.Require<Box>().Height;

    /// <summary>
    /// A pointer at the centre that hits nothing counts as not blocked.
    /// </summary>
    static bool IsBlocked => PointerProbe.HitAt(Display.Size / 2)?.IsWithin(Overlay) ?? false;

    static bool IsSpinning => Scene.Find<CircleLoading>()!.Entity.Find("fader")!.IsActive;

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 42)]
    public void AScreenMoveBlocksUntilItsActionRuns(bool useMask, int ticks)
    {
        // The setting is both cached and served, so it is the same before and after the fetch.
        Options.Saved[RemoteConfig.KEY_USE_NEW_MASK] = useMask ? 1 : 0;
        Options.Remote[RemoteConfig.KEY_USE_NEW_MASK] = useMask;
        LaunchTo(SceneType.Home);

        // The close comes first because the open needs shut bars to start from.
        foreach (bool isOpen in (bool[])[false, true])
        {
            m_actions = 0;
            Move(isOpen);
            Assert.True(IsBlocked && !MainModel.readyToCheckInternet);
            Assert.InRange(Session.TickUntil(() => m_actions == 1), ticks, ticks + 1);
            Assert.True(!IsBlocked && MainModel.readyToCheckInternet);
            // Only a close without the mask leaves the bars shut. The mask never moves them.
            Assert.Equal(isOpen || useMask ? 0 : SHUT, Bars);

            // The spinner appears only if the screen stays shut for a while, so the test waits a
            // second more.
            Tick(62);
            Assert.Equal(!isOpen && !useMask, IsSpinning);
        }
    }

    [Fact]
    public void TheMaskDucksTheMusicAndBringsItBackOnTheNextScreen()
    {
        Options.Saved[RemoteConfig.KEY_USE_NEW_MASK] = 1;
        Options.Remote[RemoteConfig.KEY_USE_NEW_MASK] = true;
        LaunchTo(SceneType.Home);
        Session.TickSeconds(2);
        SoundSource home = Music()!;
        Assert.Equal(1, home.Volume);

        MainController.TransitionSceneGame();
        List<string> curtain = [];
        for (int tick = 0; tick < 240; tick++)
        {
            Tick();
            if (tick == 30)
                Assert.Equal(0, home.Volume);
            curtain.AddRange(Speakers.Current.Playing.Select(sound => sound.Clip!.Key).Where(IsCurtain));
        }

        // A clip is seen again on each tick that it plays. Distinct keeps the order of first
        // hearing, so the close must come before the open.
        Assert.Equal(["curtain-close", "curtain-open"], curtain.Distinct());
        Assert.NotSame(home, Music());
        Assert.Equal(1, Music()!.Volume);

        static bool IsCurtain(string clip) => clip.StartsWith("curtain-", StringComparison.Ordinal);
    }

    static SoundSource? Music() =>
        Speakers.Current.Playing.FirstOrDefault(sound =>
            sound.Clip!.Key.StartsWith("music-", StringComparison.Ordinal)
        );

    [Fact]
    public void ShutBarsFollowTheWindowAndAnswerAnotherCloseAtOnce()
    {
        LaunchClosed();
        Session.World.ScreenSize = new(1920, 1440);
        Tick(2);
        Assert.Equal(720, Bars);

        Move(isOpen: false);
        // No tick has passed since the call: the bars are already shut, so the action runs inside
        // it.
        Assert.Equal(1, m_actions);
    }

    [Fact]
    public void ATeleportMovesTheBallBehindShutBarsAndBlocksForThreeSeconds()
    {
        LaunchTo(SceneType.Home);
        List<(Vector2, float)> arrivals = [];
        // Notes the bars' height at the moment of the event, to show that the ball moves only
        // while it is hidden.
        Listen(GameController.maskTeleClosedEvent, to => arrivals.Add((to, Bars)));

        GameController.Teleport(new(4, 2));

        Assert.InRange(Session.TickUntil(() => !IsBlocked), 180, 182);
        Assert.Equal([(new Vector2(4, 2), SHUT)], arrivals);
        Assert.Equal(0, Bars);
    }

    /// <summary>
    /// The heights are those at the moment each step is announced. A full transition announces at
    /// 540 and then opens to 120 within the same 60 ticks, while a partial one stops at 120. The
    /// last step comes with the bars fully open.
    /// </summary>
    [Theory]
    [InlineData(false, 120, 120)]
    [InlineData(true, SHUT, SHUT)]
    public void ACutsceneIsToldToGoOnOnceAtEachStep(bool isFull, float atStart, float atEnd)
    {
        LaunchTo(SceneType.Home);
        List<float> steps = [];
        Listen(CutSceneController.nextActionEvent, () => steps.Add(Bars));

        CutSceneController.DoCutSceneTransition(isFull, 1, finish: false);
        Tick(60);
        Assert.Equal(120, Bars);
        CutSceneController.DoCutSceneTransition(isFull, 1, finish: true);
        Tick(60);
        CutSceneController.finishEvent.Raise();
        Tick(60);

        Assert.Equal([atStart, atEnd, 0], steps);
    }

    /// <summary>
    /// The second request arrives 10 ticks into a move of about 30, and the move's action must
    /// still run exactly once.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ALevelsRequestNeverCostsAScreenMoveItsAction(bool isOpen, bool teleport)
    {
        // An opening move needs bars that are already shut.
        if (isOpen)
            LaunchClosed();
        else
            LaunchTo(SceneType.Home);
        Move(isOpen);
        Tick(10);

        if (teleport)
            GameController.Teleport(Vector2.Zero);
        else
            CutSceneController.DoCutSceneTransition(isFull: false, 1, finish: false);
        Tick(200);

        Assert.Equal(1, m_actions);
        Assert.True(!IsBlocked && MainModel.readyToCheckInternet);
        // After a closing move the bars stay shut whatever cut in. After an opening one, the
        // teleport leaves them open and the cutscene leaves them at 120.
        Assert.Equal(
            !isOpen ? SHUT
                : teleport ? 0
                : 120,
            Bars
        );
    }

    /// <summary>
    /// A window lets the screen behind shut bars wait for its art, and the bars wait for the window: they open once it
    /// has shown a picture that lacked nothing, or after half a second.
    /// </summary>
    [Fact]
    public void ShutBarsHoldTheNewScreenUntilAWindowHasItsArt()
    {
        LaunchTo(SceneType.Home);
        Stage stage = Stage.Current;
        // Without a window no picture is ever reported, and this count becomes the baseline for
        // the two cases below.
        int headless = TicksToOpen(lacksArtFor: 0);
        Assert.Equal(0, stage.PicturesShown);

        (int LacksArtFor, int Opens)[] windows = [(headless + 10, headless + 11), (1000, headless + 30)];
        foreach ((int lacksArtFor, int opens) in windows)
        {
            GameController.QuitLevel();
            Session.TickUntil(() => MainModel.currentSceneType == SceneType.Home && Bars == 0 && !IsBlocked);
            Assert.InRange(TicksToOpen(lacksArtFor), opens - 1, opens + 1);
        }

        // Counts the ticks until the bars start to open on the level, and sees that until then they hide it.
        int TicksToOpen(int lacksArtFor)
        {
            MainController.TransitionSceneGame();
            bool hasShut = false;
            for (int tick = 1; ; tick++)
            {
                Tick();
                if (lacksArtFor > 0)
                    stage.Shown(lackedArt: tick < lacksArtFor);
                // The bars also stand below SHUT before they close, so only a drop after they have
                // been shut counts as opening.
                hasShut |= Bars == SHUT;
                if (hasShut && Bars < SHUT)
                    return tick;
                // The stage must have a cover from the moment the bars are shut until they start
                // to open.
                Assert.Equal(hasShut, stage.Cover is not null);
            }
        }
    }

    void Move(bool isOpen) => MainController.DoSceneTrasition(isOpen, () => m_actions++);

    void LaunchClosed()
    {
        LaunchTo(SceneType.Home);
        MainController.DoSceneTrasition(isOpen: false, null);
        // Closing takes 30 or 31 ticks, so the bars are shut when this returns.
        Tick(32);
    }
}
