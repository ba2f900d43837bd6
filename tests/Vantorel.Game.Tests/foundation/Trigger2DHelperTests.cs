/*
 * Checks a trigger component that passes physics contacts on to handlers named in content. One
 * test spawns real colliders and looks at what the handlers received; the other runs only the
 * content check over a template. Both build their content with Piece, which puts the relay on a
 * child and the listener on its parent.
 */
using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Tests.Foundation;

public sealed class Trigger2DHelperTests : GameTest
{
    /// <summary>
    /// Registered before launch so that content can name RelayListener, a component defined in this
    /// test assembly.
    /// </summary>
    public Trigger2DHelperTests() => Options.Assemblies.Add(GetType().Assembly);

    [Fact]
    public void ContactsOfTheChosenLayersReachTheirHandlersBareOrWithTheSender()
    {
        LaunchHubs();
        Entity owner = Spawn(
            Piece(
                "m_layerMask: player, m_onTriggerEnter2D: [OnBare], m_onTriggerExit2D: [{method: OnWrapped, sender: .}]"
            )
        );
        Spawn("{layer: box, BoxCollider: {}}");
        Collider ball = Spawn("{layer: player, CircleCollider: {}}").Require<Collider>();
        Tick();
        // Disabling the collider ends the contact, which raises the exit handler without moving
        // anything. The box, on a layer outside the mask, must add no entry.
        ball.IsEnabled = false;
        Tick();
        Assert.Equal([ball, new CollisionData(owner.Find("seat")!, ball)], owner.Require<RelayListener>().Received);
    }

    [Theory]
    [InlineData("m_onTriggerStay2D: [OnBare]", null)]
    [InlineData("m_onTriggerStay2D: [OnBear]", "OnBear")]
    [InlineData("m_onTriggerEnter2D: [{method: OnBare, gameObject: .}]", "'seat' has no")]
    [InlineData("m_onTriggerExit2D: [OnWrapped]", "takes a Collider")]
    [InlineData("m_onCollisionEnter2D: [OnBare]", "takes a Collision")]
    public void TheCheckFindsHandlersThatAreMissingOrTakeSomethingElse(string relay, string? problem)
    {
        LaunchHubs();
        IReadOnlyList<ContentException> found = ContentCheck.Run(
            Options.Content.Put("templates/relay.yaml", Piece(relay))
        );
        if (problem is null)
            Assert.Empty(found);
        else
            Assert.Contains(problem, Assert.Single(found).Message);
    }

    /// <summary>
    /// With two dollar signs only the double braces are filled in; the single ones stay as content
    /// syntax.
    /// </summary>
    static string Piece(string relay) =>
        $$"""
            RelayListener: {}
            children:
              seat: {layer: zone, BoxCollider: {isTrigger: true}, Trigger2DHelper: { {{relay}} } }
            """;

    public sealed class RelayListener : Component
    {
        public List<object> Received { get; } = [];

        [Handler]
        void OnBare(Collider other) => Received.Add(other);

        [Handler]
        void OnWrapped(CollisionData contact) => Received.Add(contact);
    }
}
