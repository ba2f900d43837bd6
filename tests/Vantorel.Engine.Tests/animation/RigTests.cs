using Vantorel.Engine.Animation.Checks;

namespace Vantorel.Engine.Tests.Animation;

public sealed class RigTests : PuppetTest
{
    readonly List<string> m_heard = [];
    readonly Rig m_rig;

    public RigTests()
    {
        m_rig = Spawn("Rig: {rig: puppet}").Require<Rig>();
        Puppeteer ear = m_rig.Entity.Add<Puppeteer>();
        ear.Listen(m_rig.EventFired, (_, name) => m_heard.Add($"{name}@{Time.Tick}"));
        ear.Listen(m_rig.Completed, entry => m_heard.Add($"{entry.Name} done@{Time.Tick}"));
    }

    string Heard => string.Join(", ", m_heard);

    [Fact]
    public void EventsPrecedeCompletionOnTheExactTickEvenWhenNothingShows()
    {
        (m_rig.Hidden, m_rig.Entity.LocalScale) = (true, Vector2.Zero);
        RigEntry attack = m_rig.Play("attack").OnComplete(() => m_heard.Add("own"));
        Assert.Equal(("attack", 0.5f), (m_rig.ClipName, attack.Duration));
        Tick(90);
        Assert.Equal("begin@1, hit@15, last@30, own, attack done@30", Heard);
        Assert.Equal("attack", m_rig.ClipName);
    }

    [Fact]
    public void ALoopCompletesEveryLapAndGivesWayToTheQueueAtTheEndOfOne()
    {
        m_rig.Play("idle", loop: true);
        Tick(130);
        m_rig.Queue("sway");
        m_rig.Queue("blip");
        Tick(200);
        Assert.Equal("idle done@60, idle done@120, idle done@180, sway done@240, blip done@241", Heard);
    }

    [Fact]
    public void AReplacedEntryNeverCompletesAndTakesItsQueueWithIt()
    {
        m_rig.PlayThen("attack", "sway").OnEvent("last", () => m_rig.Play("idle")).OnComplete(() => m_heard.Add("own"));
        m_rig.Play("sway", track: 1);
        m_rig.Clear(1, mix: 0.1f);
        Tick(200);
        Assert.Equal("begin@1, hit@15, last@30, idle done@90", Heard);
        Assert.Null(m_rig.Current(1));
    }

    [Fact]
    public void EmptyMissingAndThrowingThingsNeitherHangNorStallTheRig()
    {
        m_rig.Play("blip", loop: true, track: 1);
        m_rig.PlayThen("nope", "idle").OnComplete(() => throw new InvalidOperationException());
        Tick(2);
        Assert.Equal("nope done@1, blip done@1, blip done@2", Heard);
        Assert.Equal("idle", m_rig.ClipName);
        Assert.Equal(2, TakeErrors().Length);
    }

    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 0.25f)]
    [InlineData(1, 0, true, 0)]
    [InlineData(0.5f, 4, false, 0.5f)]
    public void TimeFollowsTheClockAndTheRigsOwnScale(float clock, float own, bool realTime, float expected)
    {
        (Time.Scale, m_rig.TimeScale, m_rig.RealTime) = (clock, own, realTime);
        RigEntry entry = m_rig.Play("idle");
        Tick(15);
        Assert.Equal(expected, entry.Time, 0.001f);
    }

    [Fact]
    public void TracksLayerOverEachOtherAndFollowTheEntity()
    {
        m_rig.Play("sway");
        m_rig.Play("attack", track: 1);
        Tick(45);
        AssertNear(-1, 2, m_rig.Bone("hand").Position);

        m_rig.Entity.SetLocalPlacement(new(10, 0), 0, new(-2, 2));
        Entity follower = Spawn("{Rig: {rig: puppet}, children: {tip: {BoneFollower: {rig: .., bone: hand}}}}");
        AssertNear(12, 4, m_rig.Bone("hand").Position);
        AssertNear(1, 1, follower.Find("tip")!.Position);
    }

    [Fact]
    public void ANewClipBlendsInAndAClearedTrackBlendsOut()
    {
        m_rig.Play("idle");
        Tick();
        m_rig.Play("sway");
        m_rig.Play("aside");
        Tick(15);
        AssertNear(0.5f, 0, m_rig.Bone("body").Position);
        Tick(15);
        m_rig.Clear(0, mix: 1);
        Tick(45);
        AssertNear(0.25f, 0, m_rig.Bone("body").Position);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(-1, 130)]
    public void AimingAndUprightBonesHoldUnderAnyPlacement(float facing, float rotation)
    {
        m_rig.Entity.SetLocalPlacement(new(5, 5), rotation, new(facing, 1));
        m_rig.Bone("target").Position = new(8, 9);
        AssertNear(5.6f, 5.8f, m_rig.Bone("muzzle").Position);
        Assert.Equal(0, m_rig.Bone("lamp").Rotation, 0.01f);
    }

    [Theory]
    [InlineData("", "puppet/body puppet/arm puppet/mouth.open")]
    [InlineData("nobody", "puppet/body puppet/arm puppet/mouth.open")]
    [InlineData("gold+armed", "puppet/body:gold puppet/arm puppet/mouth.open puppet/sword:armed")]
    [InlineData("7", "puppet/body puppet/arm puppet-skin-7/mouth.open")]
    public void SkinsCombineAndDressTheVariantsThatClipsSwapIn(string skin, string drawn)
    {
        m_rig.Play("slow");
        Tick(59);
        Assert.Contains("puppet/mouth", Drawn());
        Tick(2);
        m_rig.Skin = skin;
        Assert.Equal(drawn.Split(' '), Drawn());
    }

    [Fact]
    public void UnderACanvasASheetUnitIsACanvasUnitAndGroupsFadeAndClipIt()
    {
        Spawn(
            """
            Canvas:
            children:
              frame:
                Box: {size: [100, 100]}
                ClipMask:
                WidgetGroup: {alpha: 0.5}
                children: {puppet: {Rig: {rig: puppet}}}
            """
        );
        m_rig.Hidden = true;
        Tick();
        DrawList list = new();
        Stage.Current.Draw(list);
        DrawCommand body = list.Commands[0];
        Assert.Equal((3, 0.5f), (list.Commands.Length, body.Paint.Tint.A));
        AssertNear(256, 256, body.Bounds.Size);
        AssertNear(100, 100, body.Clip.Size);
    }

    [Fact]
    public void ARigExtendsAnotherAndReplacesBonesAndClipsByName()
    {
        Files.Put(
            "rigs/tall.yaml",
            "{extends: puppet, bones: {arm/hand: [256, -128]}, clips: {attack: {arm.turn: {1: 90}}}}"
        );
        Rig tall = Spawn("Rig: {rig: tall, clip: slow, loop: false}").Require<Rig>();
        Tick(130);
        AssertNear(0, -1, tall.Bone("hand").Position);
    }

    [Fact]
    public void PlayingDrawingAndAfterImagesAllocateNothing()
    {
        Entity puppet = Spawn("{Rig: {rig: puppet, clip: attack}, AfterImages: {emitting: true}}");
        DrawList list = new();
        long Run()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 120; i++)
            {
                Tick();
                list.Reset(new(100));
                puppet.Require<Rig>().Draw(list);
                puppet.Require<AfterImages>().Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Run();
        Assert.Equal(0, Run());
        Assert.True(list.Commands.Length > 9);
    }

    [Theory]
    [InlineData("clips: {a: {amr.turn: 3}}", "unknown bone 'amr'; did you mean 'arm'?")]
    [InlineData("clips: {a: {arm.trun: 3}}", "unknown property 'trun'")]
    [InlineData("clips: {a: {moth: open}}", "unknown part 'moth'")]
    [InlineData("clips: {a: {mouth: opem}}", "did you mean 'open'?")]
    [InlineData("clips: {a: {arm.move: 3}}", "expected two numbers")]
    [InlineData("clips: {a: {arm.x: {1: 3 Outbak}}}", "did you mean 'OutBack'?")]
    [InlineData("clips: {a: {arm.x: {1: 3, 0.5: 0}}}", "in order of time")]
    [InlineData("clips: {a: {length: 1, events: {2: hit}}}", "beyond the clip's length")]
    [InlineData("clips: {a: {like: b}, b: {like: a}}", "cycle")]
    [InlineData("bones: {leg/foot: [0, 0]}", "unknown bone 'leg'")]
    [InlineData("bones: {hand/body: [0, 0]}", "must come after its parent")]
    [InlineData("bones: {leg: [0, 0, shoe]}", "unknown part 'shoe'")]
    public void ABrokenRigNamesItsLine(string line, string problem)
    {
        ContentFile file = Files.Put("rigs/broken.yaml", $"extends: puppet\n{line}");
        string message = Assert.Single(ContentCheck.Run(file)).Message;
        Assert.Contains("broken.yaml:2", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void TheCheckFindsWhatAComponentNeedsAndItsRigLacks()
    {
        ContentFile file = Files.Put(
            "templates/puppeteer.yaml",
            "{Rig: {rig: puppet, clip: idel}, Puppeteer: {m_rig: ., m_faces: [sway, grin]}}"
        );
        string[] missing =
        [
            .. ContentCheck.Run(file).Select(problem => problem.Message.Split(" has no ")[1].Split(';')[0]).Order(),
        ];
        Assert.Equal(
            ["bone 'tail'", "clip 'dead'", "clip 'grin'", "clip 'idel'", "event 'idle/hit'", "skin 'ice'"],
            missing
        );
    }

    string[] Drawn()
    {
        DrawList list = new();
        list.Reset(new(100));
        m_rig.Draw(list);
        return [.. list.Commands.ToArray().Select(command => ((Sprite)command.Art!).Key)];
    }

    public sealed class Puppeteer : Component
    {
        [
            Authored,
            Clips("idle", "dead"),
            ClipEvents("hit", "slow/hit", "idle/hit"),
            Bones("hand", "tail"),
            Skins("7", "ice")
        ]
        Rig? m_rig;

        [Authored, Clips(Of = nameof(m_rig))]
        string[] m_faces = [];

        public override string ToString() => $"{m_rig} {m_faces.Length}";
    }
}
