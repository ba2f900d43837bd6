namespace Vantorel.Engine.Tests.Animation;

public sealed class AnimatorTests : PuppetTest
{
    const string FIGHTER = """
        at: [3, 0]
        scale: 2
        Prompter:
        Animator:
          parameters: {Speed: 0, Ground: true, Dead: false, Hurt: trigger, Blink: false}
          any: {dead: Dead, hurt: Hurt and not Dead}
          states:
            idle: {to: {run: [Speed > 0.1 and Ground, Speed < -0.1]}}
            run: {to: {idle: Speed = 0}}
            hurt: {scale: {0.5: 3 Linear}, call: {0.5: {call: Note, with: ouch}}, to: {idle: end}}
            dead:
          layers:
            - states: {solid: {to: {blink: Blink}}, blink: {length: 1, loop: true, y: 1}}
        """;

    [Fact]
    public void StatesFollowParametersTriggersAndTheirOwnEnds()
    {
        Animator animator = Spawn(FIGHTER).Require<Animator>();
        animator.SetNumber("Speed", 1);
        animator.SetBool("Ground", false);
        Tick(2);
        animator.SetBool("Ground", true);
        Tick();
        animator.SetNumber("Speed", 0);
        animator.SetTrigger("Hurt");
        Tick(10);
        animator.SetTrigger("Hurt");
        Tick(40);
        animator.SetBool("Dead", true);
        animator.SetTrigger("Hurt");
        Tick(10);
        Assert.Equal(
            "+idle@1 +solid@1 -idle@3 +run@3 -run@4 +hurt@4 -hurt@14 +hurt@14 ouch@43 -hurt@44 +idle@44 -idle@54 +dead@54",
            animator.Entity.Require<Prompter>().Heard
        );
    }

    [Fact]
    public void AStateMovesOnlyWhatItKeysAndPutsItBackOnLeaving()
    {
        Entity original = Spawn(FIGHTER);
        Entity fighter = original.Copy(null);
        Animator animator = fighter.Require<Animator>();
        animator.Play("hurt");
        animator.SetBool("Blink", true);
        Tick(15);
        fighter.Position += new Vector2(4, 0);
        AssertNear(4, 4, fighter.LocalScale);
        AssertNear(2, 2, original.LocalScale);
        Tick(30);
        AssertNear(2, 2, fighter.LocalScale);
        AssertNear(7, 1, fighter.Position);
    }

    [Fact]
    public void TheCheckFindsUnknownStatesAndParameters()
    {
        ContentFile file = Files.Put("templates/fighter.yaml", FIGHTER.Replace("{idle: end}", "{idel: Sped > 1}"));
        Assert.Collection(
            ContentCheck.Run(file),
            problem => Assert.Contains("unknown state 'idel'", problem.Message),
            problem => Assert.Contains("unknown parameter 'Sped'", problem.Message)
        );
    }

    [Theory]
    [InlineData(true, 45)]
    [InlineData(false, 100)]
    public void AClipPlayerStopsWhereItIsAndStartsOverFromWhereItRested(bool loop, float angle)
    {
        Entity gear = Spawn(
            $"rotation: 10\nClipPlayer: {{loop: {(loop ? "true" : "false")}, clip: {{turn: {{1.5: 90 Linear}}}}}}"
        );
        ClipPlayer player = gear.Require<ClipPlayer>();
        Tick(125);
        Assert.Equal(loop, player.IsPlaying);
        player.Stop();
        Tick(10);
        Assert.Equal(angle, gear.Rotation, 0.01f);
        player.Play();
        Tick(5);
        Assert.Equal(15, gear.Rotation, 0.01f);
    }
}
